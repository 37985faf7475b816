namespace Ravelmoor.Game.Core;

/// <summary>Puts a text into a label, in the current language, each time it is enabled.</summary>
public class SetTextId : Component
{
    [TextId]
    public string textId = "";

    /// <summary>By default the label on the same node.</summary>
    public Label? m_text;

    public virtual void RestText() => Apply(LanguageManager.GetText);

    protected void Apply(Func<string, string> translate)
    {
        m_text ??= Node.Find<Label>();
        if (m_text != null && textId != "")
            m_text.Text = translate(textId);
    }

    protected override void OnEnabled() => RestText();
}
