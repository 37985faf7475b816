/*
 * Sets the stage for each line and blocks taps while it moves. ShowSpeaker compares the line's
 * RoleID with nowChID and moves things only when the speaker changes, through ShowLeftChat for the
 * role in m_RoleId and ShowRightChat for others. Each such move ends in HoldTaps, whose timer
 * starts the next step. OnUpdate brings the bubble in frame by frame, and ClearStage empties the
 * stage so that the next line sets it anew.
 */
namespace Ravelmoor.Game.UI;

// The two speakers and the bubble move about as the turn to speak passes between them.
public sealed partial class Window_Negotiate
{
    const float MoveSeconds = 0.5f;
    const float DissolvePerStep = 0.03f;

    public Label m_ChNameText = null!;
    public Node m_ChNameBgTrans = null!;
    public Node m_LeftRoleParent = null!;
    public Node m_RightRoleParent = null!;
    public Image m_ChatBgImage = null!;

    /// <summary>The stage covers the in-scene controls, and answers can be bought here.</summary>
    public Label m_GoldText = null!;

    public string m_RoleId = "Role01";
    public float m_LeftScale = 1.5f;
    public float m_LeftBigScale = 2;
    public float m_RightScale = 1;
    public float m_RightBigScale = 1.5f;
    public Vector2 m_LeftPoint = new(360, 0);
    public Vector2 m_LeftBigPoint = new(34, -66);
    public Vector2 m_RightPoint = new(-360, 0);
    public Vector2 m_RightBigPoint = new(-360, 0);

    /// <summary>Whom the stage is set for; null when the next line must set it afresh.</summary>
    string? nowChID;
    Node? m_LeftRoleGo;
    Node? m_RightRoleGo;
    bool m_IsShowChatBg;
    bool m_IsOne;

    /// <summary>Runs while taps are held off. It is a timer of its own, so it ends even when a portrait is missing.</summary>
    Tween? hold;

    Node Bubble => m_ChatBgImage.Node;

    protected override void OnUpdate()
    {
        m_GoldText.Text = $"{GameDataManager.Gold}";
        if (!m_IsShowChatBg)
            return;
        var dissolve = Bubble.Get<Dissolve>();
        // From 1, taking 0.03 each frame, this passes 0 on the 34th frame and stops.
        dissolve.Factor -= DissolvePerStep;
        m_IsShowChatBg = dissolve.Factor > 0;
    }

    protected override void ShowSpeaker(Config_ChatTextData.ChatText line, string speakerName)
    {
        bool isMainRole = line.RoleID == m_RoleId;
        AddLeftRole();
        SetName(speakerName);
        if (line.RoleID != nowChID && isMainRole)
            ShowLeftChat();
        else if (line.RoleID != nowChID)
        {
            // Made for the first such speaker and kept until ClearStage.
            m_RightRoleGo ??= Portraits.Create(line.RoleID, m_RightRoleParent);
            ShowRightChat();
            ApplyChosenAnswer();
        }
        // Stored after the comparisons above; a following line by the same role then changes just
        // the name and the face.
        nowChID = line.RoleID;
        Portraits.PlayFace(line.FaceType, isMainRole ? m_LeftRoleGo : m_RightRoleGo);
    }

    protected override void OfferAnswers() => HideRightChatNoChat(ShowAnswerBtns);

    static void Move(Node? portrait, Vector2 point, float scale)
    {
        portrait?.TweenAnchoredPosition(point, MoveSeconds);
        portrait?.TweenScale(scale, MoveSeconds);
    }

    void AddLeftRole()
    {
        if (m_LeftRoleGo != null)
            return;
        m_LeftRoleGo = Portraits.Create(m_RoleId, m_LeftRoleParent);
        m_LeftRoleGo?.Scale = new Vector2(m_LeftScale);
    }

    void SetName(string name)
    {
        m_ChNameText.Text = name;
        // Measured after the text is set: a text 80 wide gives a plate of 180.
        m_ChNameBgTrans.SizeDelta = m_ChNameBgTrans.SizeDelta with { X = m_ChNameText.PreferredWidth + 100 };
        m_ChNameBgTrans.SetActive(name != "");
    }

    void ShowRightChat()
    {
        HideBubble();
        Bubble.Scale = Vector2.One;
        // At 1 the bubble is dissolved away; OnUpdate brings it down only once RevealBubble has
        // run, after the portraits have moved.
        Bubble.Get<Dissolve>().Factor = 1;
        Move(m_RightRoleGo, m_RightBigPoint, m_RightBigScale);
        Move(m_LeftRoleGo, m_LeftBigPoint, m_LeftBigScale);
        HoldTaps(
            MoveSeconds,
            () =>
            {
                Bubble.TweenLocalPosition(new Vector2(-150, 150), MoveSeconds);
                RevealBubble();
                ShowRightMan();
            }
        );
    }

    void ShowLeftChat()
    {
        Move(Bubble, new Vector2(0, -178), 1);
        RevealBubble();
        // The right portrait is left alone the first time and moved back to its place from then
        // on.
        if (m_IsOne)
            Move(m_RightRoleGo, m_RightPoint, m_RightScale);
        m_IsOne = true;
        Move(m_LeftRoleGo, m_LeftPoint, m_LeftScale);
        HoldTaps(MoveSeconds, ShowLeftMan);
    }

    void HideRightChatNoChat(Action then)
    {
        // The left role counts as speaking while answers are on offer: if the next line is its own
        // the stage stays put, and if it is another role's the stage moves.
        nowChID = m_RoleId;
        m_CursorTrans.SetActive(false);
        Bubble.TweenLocalPosition(new Vector2(-26, 200), MoveSeconds);
        Bubble.TweenScale(0.7f, MoveSeconds);
        Move(m_RightRoleGo, m_RightPoint, m_RightScale);
        Move(m_LeftRoleGo, m_LeftPoint, m_LeftScale);
        HoldTaps(MoveSeconds, then);
    }

    void ShowLeftMan()
    {
        // The mask goes first, then the portrait, so the mask ends up behind this speaker but in
        // front of the other.
        answerMask.BringToFront();
        m_LeftRoleParent.BringToFront();
    }

    void ShowRightMan()
    {
        answerMask.BringToFront();
        m_RightRoleParent.BringToFront();
    }

    void RevealBubble()
    {
        m_IsShowChatBg = true;
        m_ChatBgImage.Show(MoveSeconds);
    }

    void HideBubble()
    {
        m_IsShowChatBg = false;
        Bubble.KillTweens();
        Bubble.Get<FadeGroup>().KillTweens();
        m_ChatBgImage.InVisiable();
    }

    void HoldTaps(float seconds, Action? then = null)
    {
        // One timer serves all: a new hold drops the old one together with its pending step.
        hold?.Kill();
        CanUITouch = false;
        hold = new Sequence()
            .Wait(seconds)
            .Then(() =>
            {
                // Released before the step runs, because the step may hold taps anew, as
                // ShowAnswerBtns does; the other way round, that new hold would be killed at once.
                ReleaseTaps();
                then?.Invoke();
            });
    }

    void ReleaseTaps()
    {
        hold?.Kill();
        hold = null;
        CanUITouch = true;
    }

    void ClearStage()
    {
        // With no hold running, CanUITouch is left alone, as unlocking answers switch it off too.
        if (hold != null)
            ReleaseTaps();
        nowChID = null;
        m_LeftRoleParent.RemoveAllChild();
        m_RightRoleParent.RemoveAllChild();
        m_LeftRoleGo = m_RightRoleGo = null;
        HideBubble();
        Bubble.AnchoredPosition = new Vector2(150, 150);
    }
}
