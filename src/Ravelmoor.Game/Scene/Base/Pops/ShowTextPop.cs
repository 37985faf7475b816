namespace Ravelmoor.Game.Scene;

/// <summary>A close-up with writing on it that the player can have set out in full.</summary>
public class ShowTextPop : PopBase
{
    [TextId]
    public string m_LanguageKey = "";

    public void Btn_ShowText() => UIRoot.Instance.ShowGameText(LanguageManager.GetText(m_LanguageKey));
}
