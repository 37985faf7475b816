namespace Ravelmoor.Game.Scene;

/// <summary>Numbered tiles to be put in one of several right orders. The numbers fade once they are.</summary>
public class LockSwapBase : ExchangeLock
{
    public Label[] m_Texts = [];

    /// <summary>Every right order, as the tiles' numbers one after another.</summary>
    public string[] m_Keys = [];
    public int[] m_MyKey = [];

    public override int[] Tiles
    {
        get => m_MyKey;
        protected set => m_MyKey = value;
    }

    protected override bool IsWon => m_NowSelect == None && m_Keys.Contains(string.Concat(m_MyKey));

    public override void OpenInit()
    {
        base.OpenInit();
        foreach (var text in m_Texts)
            text.InVisiable();
    }

    protected override void ShowTile(int tile, int value) => m_Texts[tile].Text = $"{value}";

    protected override void OnLockOpen()
    {
        Choose(None);
        base.OnLockOpen();
        foreach (var text in m_Texts)
            text.Hide();
    }

    protected override IEnumerable<string?> Check() =>
        [
            Expect.Count(m_Texts, m_MyKey.Length),
            Expect.That(m_Keys.Length > 0, "there is no answer"),
            .. m_Keys.Select(answer => Expect.Rearranged(string.Concat(m_MyKey).Digits(), answer.Digits())),
        ];
}
