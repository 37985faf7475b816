namespace Ravelmoor.Chapters.Chapter7;

/// <summary>
/// Emmet Oakes's chapter: the square and its pub, then the church and the fair. Each part has its own music, and the
/// chapter ends in his negotiation. It holds the three locks whose answers close-ups elsewhere show as clues.
/// </summary>
public sealed class Mission7 : MissionBase
{
    public const int WinningScore = 80;
    public const string BatsKey = "3BatMove";
    public const string BadgeKey = "GetBadgeNoLurker";
    public const string LurkerKey = "TouchC7CLurker";
    const string Opening = "D7_001";
    const string Final = "D7_015";
    const int MostPulleys = 2;

    public M7SConcealedLock? _M7ConcealedLockLock;
    public C7MRSteleLock? m_C7MRSteleLock;
    public M7MRPasswordLock? m_M7MRPasswordLock;
    public OperationItem[] m_BatItem = [];

    /// <summary>At most two.</summary>
    public Node[] m_PulleyRect = [];

    [NotAuthored]
    public Vector2[] m_PulleyVector = [];

    public override void Init(MissionName name)
    {
        base.Init(name);
        m_PulleyVector = new Vector2[MostPulleys];
        foreach (var (index, pulley) in m_PulleyRect.Take(MostPulleys).Index())
            m_PulleyVector[index] = pulley.AnchoredPosition;
    }

    public override void Open()
    {
        base.Open();
        SoundManager.Instance.PlayBGM(IsInP1Panel() ? "P7_1" : "P7_2");
    }

    /// <summary>The closing paragraph for a negotiation's score.</summary>
    public static string Closing(int score) => score >= WinningScore ? "D7_016" : "D7_017";

    public void ShowNegotiation() => Window_Negotiate.StartChat(Opening, OnParagraphEnd, false);

    /// <summary>Puts the pulleys back where they hung when the chapter was entered, a second from now.</summary>
    public void InitPulley() =>
        CoroutineManager.Instance.DelayStart(
            1,
            () =>
            {
                foreach (var (index, pulley) in m_PulleyRect.Take(MostPulleys).Index())
                {
                    pulley.AnchoredPosition = m_PulleyVector[index];
                    pulley.Scale = Vector2.One;
                }
            }
        );

    /// <summary>The child turns the scene upside down, or back, where the scene can be turned.</summary>
    public void ChildMove()
    {
        if (PanelMgr.Instance.GetCurrentPanel() is MPanelBase { m_OverturnBase: { } knob })
        {
            knob.SetHandstand();
            knob.OnClickHandstand();
        }
    }

    public void BatMoveOver()
    {
        if (m_BatItem.All(bat => DataMgr.GetInt(bat.m_OperationName, 0) != 0))
            DataMgr.SaveDo(BatsKey);
    }

    /// <summary>The badge, taken before the lurker was ever touched, is worth a key of its own.</summary>
    public void GetBadge()
    {
        if (!DataMgr.IsDo(LurkerKey))
            DataMgr.SaveDo(BadgeKey);
    }

    void OnParagraphEnd(ChatEndItem end)
    {
        World.Log.Info(
            "GameDataManager.m_SuccessRate" + GameDataManager.GetNegotiateScore(GameDataManager.LastMission)
        );
        if (end.ChatId != Final)
            return;
        int score = GameDataManager.GetNegotiateScore(GameDataManager.LastMission);
        Window_Chat.StartChatNoSave(Closing(score), _ => BackToStart());
    }
}
