/*
 * Shows the attribute values and a speech bubble between an opening and a closing clip. Open
 * blocks touches until OpenEnd allows them, and Close only starts the clip, leaving base.Close to
 * CloseEnd. Both End methods therefore have to be called when their clips finish. m_ChatSeq holds
 * the current bubble, so that a new line or the closing can finish it early.
 */
namespace Ravelmoor.Game.UI;

/// <summary>The doctor in the mirror, with her four attributes. She says something when tapped.</summary>
public sealed class Window_CharacterAttribute : WindowBase
{
    public Label[] m_AttributeText = [];
    public Animator m_Animator = null!;
    public Image m_ChatBg = null!;
    public Label m_ChatText = null!;
    public Node m_CloseButton = null!;
    public string[] m_ChatId = ["Z_007", "Z_008", "Z_009", "Z_010", "Z_011", "Z_012"];

    Sequence? m_ChatSeq;

    public override void Open()
    {
        base.Open();
        m_Animator.Play("Open");
        InitAttributeText();
        CanUITouch = false;
    }

    /// <summary>Only begins the closing clip, whose end hides the window.</summary>
    public override void Close()
    {
        PlayEffect("WindowClose");
        m_Animator.Play("Close");
        m_ChatSeq?.Complete();
    }

    public void OpenEnd()
    {
        CanUITouch = true;
        if (!DataMgr.IsGuide2())
            Window_Chat.StartChat("D0_034", _ => PickUpCloseCharacterAttribute(), true, false);
    }

    public void CloseEnd()
    {
        base.Close();
        Window_Clinic.GetWindow()?.GuideArrange();
    }

    /// <summary>
    /// The labels' order has to match the attribute numbers, as the index serves for both.
    /// </summary>
    public void InitAttributeText()
    {
        foreach (var (attribute, text) in m_AttributeText.Index())
            text.Text = $"{PlayerAttributes.Get(attribute)}";
    }

    public void OnClickPlayer() => CharacterAttribute(m_ChatId[World.Random.Next(m_ChatId.Length)]);

    public void CharacterAttribute(string id)
    {
        // The earlier bubble is completed first, or two sequences would drive the same node.
        CloseChat();
        // An ID without a text is shown as it is.
        m_ChatText.Text = GameDataManager.ConfigChatText.GetChatTextById(id)?.GetText() ?? id;
        m_ChatSeq = m_ChatBg.Node.PopUp(0.5f, stay: 4);
    }

    public void CloseChat()
    {
        SoundManager.Instance.PlayButtonEffect();
        m_ChatSeq?.Complete();
    }

    void PickUpCloseCharacterAttribute() =>
        ClinicGuide.Point("0_028", m_CloseButton, nameof(PickUpCloseCharacterAttribute), isReverse: true);
}
