/*
 * Holds one game's details and passes a tap to whoever set OnClickCall; the button is wired up in
 * OnStarted, and a tap does nothing while no handler is set.
 */
namespace Ravelmoor.Game.UI;

/// <summary>One game in the list of <see cref="Window_MoreGame"/>.</summary>
public sealed class Window_MoreGameItem : Component
{
    public string m_GameName = "";
    public Picture m_BigSprite = null!;
    public int m_ID;
    public string m_Url = "";
    public string m_IOSUrl = "";
    public string m_GooglePlayUrl = "";
    public string m_TapTapUrl = "";
    public string m_3839Url = "";

    public int m_Index { get; private set; }
    public Action<Window_MoreGameItem>? OnClickCall { get; set; }

    public void SetIndex(int index)
    {
        m_Index = index;
        // Shows the index from 1, so 0 reads "#1". Needs a child named Text that carries a Label.
        Node.FindChild("Text")!.Get<Label>().Text = $"#{index + 1}";
    }

    public void OnClick() => OnClickCall?.Invoke(this);

    protected override void OnStarted() => Node.Get<Button>().OnClick.AddListener(OnClick);
}
