/*
 * Lets the player fill two slots, forenoon and afternoon, from a scrolling list of activities.
 * Open refreshes the schedule data, rebuilds the rows and slides the panels in. A tap on a row
 * flies a copy of it to TargetSlot, and FillSlot stores the entry's position on landing.
 * BtnArrange then slides the panels aside and hands over to OpenDayView, which reads
 * m_ForenoonIndex and m_AfternoonIndex; BtnReset empties them again. A position is the ID that
 * ScheduleManager looks entries up by, while the entry's row in m_ScheduleList stands FirstListed
 * places earlier.
 */
namespace Ravelmoor.Game.UI;

/// <summary>
/// The day's plan: one activity from the list goes to the forenoon and one to the afternoon. Playing the day out has a
/// file of its own.
/// </summary>
public sealed partial class Window_Schedule : WindowBase
{
    /// <summary>
    /// Negative because 0 is a real entry, the idle half-day.
    /// </summary>
    const int None = -1;

    /// <summary>The entries before it are the idle half-day and the night.</summary>
    const int FirstListed = 2;
    const float RowHeight = 110;

    /// <summary>How far the slots' page lies to the right of the list.</summary>
    const float PageDistance = 540;

    public ScheduleItem m_ScheduleItem = null!;
    public Node m_LayoutTans = null!;
    public ScrollView m_ScrollRect = null!;
    public ScheduleItem[] m_HighlightUpDown = [];
    public Node[] m_UpDownTrans = [];
    public Image[] m_ChooseLight = [];
    public Image m_ScheduleImage = null!;
    public Color[] m_color = [];
    public Node[] m_MoveTrans = [];
    public float m_MoveTimes = 0.5f;
    public Picture[] m_BgSprite = [];
    /// <summary>
    /// Two per entry, at twice its ID and the element after it.
    /// </summary>
    public Picture[] m_PlayerSprite = [];
    public Picture[] m_PropertySprite = [];
    public Picture[] m_ValueSprite = [];

    readonly List<ScheduleItem> m_ScheduleList = [];
    Tween? m_lightTween;
    int m_ForenoonIndex = None;
    int m_AfternoonIndex = None;
    int m_ChooseIndex = None;
    /// <summary>
    /// The slot that the next activity goes to while the player has chosen none: 0 until the first
    /// such fill, then 1 until BtnReset.
    /// </summary>
    int m_AutoChoose;
    bool m_IsMove;

    static ScheduleManager Schedule => ScheduleManager.Instance;

    public override void Open()
    {
        base.Open();
        Schedule.UpdateScheduleData();
        UpdateInit();
        foreach (var panel in m_MoveTrans)
        {
            // A closing slide may still be running and would pull the panel the other way.
            panel.KillTweens();
            panel.TweenLocalPosition(Vector2.Zero, m_MoveTimes);
        }
        if (!ClinicGuide.IsFirstDayPlanned)
            Explain();
    }

    /// <summary>
    /// Until the first day is planned the window stays open and only the explanation appears.
    /// </summary>
    public override void Close()
    {
        if (ClinicGuide.IsFirstDayPlanned)
            BtnExitArrange(false);
        else
            Explain();
    }

    /// <summary>
    /// Leaves without LeaveDayView, so choices already made stay in their slots.
    /// </summary>
    public void CloseSchedule()
    {
        PlayEffect("WindowClose");
        if (DataMgr.IsGuide2())
            CloseAction().Then(base.Close);
        else
            Explain();
    }

    public void Btn_TouchTriggerClick(int position)
    {
        // One copy flies at a time; taps on rows are dropped until Land clears the flag.
        if (m_IsMove)
            return;
        PlayEffect("ClickQ");
        m_IsMove = true;
        var copy = NewRow(m_ScheduleImage.Node, position).Node;
        var row = m_ScheduleList[position - FirstListed].Node;
        // The copy hangs outside the scrolling content, so the scroll offset is added by hand. A
        // row at (50, -330) with the content at Y 200 starts its copy at (-490, -130).
        copy.AnchoredPosition =
            row.AnchoredPosition - new Vector2(PageDistance, -m_ScrollRect.Content.AnchoredPosition.Y);
        copy.TweenAnchoredPosition(m_UpDownTrans[TargetSlot].AnchoredPosition, 0.5f).Then(Land);

        void Land()
        {
            m_IsMove = false;
            FillSlot(position);
            copy.Destroy();
        }
    }

    public void OnClickChoose(int slot)
    {
        PlayEffect("ClickQ");
        // Tapping the chosen slot again releases it. Otherwise it stays chosen after a fill, and
        // further activities replace the one in it.
        m_ChooseIndex = slot == m_ChooseIndex ? None : slot;
        if (m_ChooseIndex == None)
            CancelChoose();
        else
            ChooseItem(slot);
    }

    public void BtnReset()
    {
        SoundManager.Instance.PlayButtonEffect();
        CancelChoose();
        m_ChooseIndex = m_ForenoonIndex = m_AfternoonIndex = None;
        m_AutoChoose = 0;
        foreach (var slot in m_HighlightUpDown)
        {
            slot.Node.SetActive(false);
            slot.ScheduleInfoReset(m_BgSprite);
        }
    }

    public void BtnArrange()
    {
        SoundManager.Instance.PlayButtonEffect();
        // One filled half is enough to start; the other is then played as idle.
        if (m_ForenoonIndex == None && m_AfternoonIndex == None)
        {
            World.Log.Info("选择安排");
            ShowTop("C_008");
            return;
        }
        CancelChoose();
        CloseAction().Then(OpenDayView);
    }

    public void OnValueChanged(Vector2 position) { }

    int TargetSlot => m_ChooseIndex == None ? m_AutoChoose : m_ChooseIndex;

    static void Explain() => Window_Chat.StartChatNoSave("D0_036", null, false);

    void UpdateInit()
    {
        m_ScheduleList.ForEach(row => row.Node.Destroy());
        m_ScheduleList.Clear();
        Array.Clear(m_ScheduleVaule);
        int count = Schedule.GetScheduleDataCount();
        // Equals the listed rows plus 10, since count includes the two unlisted entries: 12
        // entries give 1320 - 210 = 1110 for ten rows of 110.
        m_LayoutTans.Size = m_LayoutTans.Size with { Y = RowHeight * count - 210 };
        for (int k = 0; k < count - FirstListed; k++)
        {
            // Declared inside the loop so that each listener captures its own value; k is shared
            // by all the passes and would have its final value by the time of a tap.
            int position = k + FirstListed;
            var row = NewRow(m_LayoutTans, position);
            // 0, 50, 100, 50, 0, …
            row.Node.AnchoredPosition = new Vector2(100 - 50 * Math.Abs(k % 4 - 2), -RowHeight * k);
            row.Node.Get<Button>().OnClick.AddListener(() => Btn_TouchTriggerClick(position));
            m_ScheduleList.Add(row);
        }
    }

    ScheduleItem NewRow(Node parent, int position)
    {
        var row = m_ScheduleItem.Node.Clone(parent).Get<ScheduleItem>();
        ShowEntry(row, position);
        return row;
    }

    void ShowEntry(ScheduleItem item, int position)
    {
        item.UpdateScheduleInfo(
            Schedule.GetScheduleInfoForID(position),
            m_PlayerSprite,
            m_PropertySprite,
            m_ValueSprite
        );
        // Needed for the two slots as well, which BtnReset hides.
        item.Node.SetActive(true);
    }

    void FillSlot(int position)
    {
        // TargetSlot is computed from m_AutoChoose, so that field may change only after the last
        // use of TargetSlot below.
        if (TargetSlot == 0)
            m_ForenoonIndex = position;
        else
            m_AfternoonIndex = position;
        ShowEntry(m_HighlightUpDown[TargetSlot], position);
        if (m_ChooseIndex == None)
            m_AutoChoose = 1;
    }

    void ChooseItem(int slot)
    {
        // The pulse runs forever, so the previous one has to be killed before another slot lights
        // up.
        CancelChoose();
        m_ChooseLight[slot].Alpha = 0.5f;
        m_lightTween = m_ChooseLight[slot].TweenAlpha(1, 1).Linear().Forever(LoopKind.BackAndForth);
    }

    /// <summary>
    /// Clears only the highlight. m_ChooseIndex keeps its value, which ChooseItem relies on and
    /// BtnReset changes for itself.
    /// </summary>
    void CancelChoose()
    {
        m_ScheduleImage.TweenColor(m_color[0], 1);
        m_lightTween?.Kill();
        foreach (var light in m_ChooseLight)
            light.Alpha = 0;
    }

    Tween CloseAction() => SlideAside(m_MoveTimes);

    /// <summary>Leaves the panels where the next opening slides them in from.</summary>
    void OpenAction() => SlideAside(0.5f);

    /// <summary>A second slide replaces the first, so that a double tap has one outcome.</summary>
    Tween SlideAside(float seconds)
    {
        var aside = new Vector2(UIRoot.Instance.m_FullScreenSize.X / 2, 0);
        foreach (var panel in m_MoveTrans)
            panel.KillTweens();
        m_MoveTrans[0].TweenLocalPosition(-aside, seconds);
        // Both slides take equally long, so the second stands for the pair when a caller chains
        // the next step to it.
        return m_MoveTrans[1].TweenLocalPosition(aside, seconds);
    }
}
