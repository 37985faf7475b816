namespace Ravelmoor.Chapters.Chapter2;

/// <summary>The internet café, with its running sign, where Toby is first talked round.</summary>
public sealed class M2CybercafePanel : MPanelBase
{
    public OperationItem m_Negotiate1Item = null!;
    public Label m_PlateText = null!;

    public override void Init()
    {
        base.Init();
        TextAction();
    }

    /// <summary>The sign runs out at the left and in again at the right, for ever.</summary>
    public void TextAction()
    {
        var sign = m_PlateText.Node;
        var run = new Sequence().Append(sign.TweenLocalX(-200, 5).Linear()).Append(sign.TweenLocalX(160, 0).Linear());
        run.Forever();
    }

    public void Negotiate1() => Window_Negotiate.StartChat("D2_019", OnParagraphEnd, true);

    void OnParagraphEnd(ChatEndItem end)
    {
        if (end.ChatId == "D2_026")
            Window_Chat.StartChatNoSave("D2_027", _ => Talked(), false);
    }

    /// <summary>The talk is over but the chapter goes on, so its gauge must not stay over the controls.</summary>
    void Talked()
    {
        WindowManager.Instance.FindWindow<WindowBase>(WindowName.Window_Consciousness)?.Close();
        // Saved at the end of the completion, with the car key in the bag: saved at once, a game left in the moment
        // before the key arrived would have the talk done and no key to open the car with.
        m_Negotiate1Item.OnPointerClick(true);
        PlayBGM("P2_2");
    }
}
