namespace Ravelmoor.Game.Scene;

/// <summary>
/// The panel that a failed real-time game shows: start again for nothing, go on for 1 gold, or skip for 4. It takes
/// the price, or opens the gold-not-enough page and stays up when the balance is short, and only then runs the game's
/// handler; so those handlers neither check nor take gold. A game with no way to go on hides that button.
/// </summary>
public sealed class GameOverPanel : GameBase
{
    public const int ContinuePrice = 1;
    public const int SkipPrice = 4;

    public Signal m_RestartCall = new();
    public Signal m_ContinueCall = new();
    public Signal m_SkipCall = new();
    public bool m_CanContinue = true;
    public Node? m_ContinueButton;
    public Label? m_ContinuePriceText;
    public Label? m_SkipPriceText;

    /// <summary>One choice a showing: a second tap during the game's black fade must not pay twice.</summary>
    bool chosen;

    public bool IsShown => Node.ActiveSelf;

    public void Show()
    {
        chosen = false;
        m_ContinueButton?.SetActive(m_CanContinue);
        Node.SetActive(true);
    }

    public void Hide() => Node.SetActive(false);

    public void Btn_Restart() => Choose(0, m_RestartCall);

    public void Btn_Continue()
    {
        if (m_CanContinue)
            Choose(ContinuePrice, m_ContinueCall);
    }

    public void Btn_Skip() => Choose(SkipPrice, m_SkipCall);

    protected override void OnCreated()
    {
        m_ContinueButton?.SetActive(m_CanContinue);
        m_ContinuePriceText?.Text = $"{ContinuePrice}";
        m_SkipPriceText?.Text = $"{SkipPrice}";
    }

    void Choose(int price, Signal call)
    {
        if (chosen || !Purse.TryPay(price))
            return;
        chosen = true;
        call.Invoke();
    }
}
