/*
 * Plays out the planned day: forenoon, afternoon, night and a closing tally. OpenDayView starts
 * the forenoon, and UpdateDayChange steps through the rest. In each half, UpdateDay sets the scene
 * and starts the digits rolling in OnUpdate, a BeginSound method shows the affected attributes,
 * and CompleteHalf stops the digits and adds the real values to m_ScheduleVaule. Each stop sets
 * the animator's speed to 0 until ContinueGame restores it. BtnExitArrange commits the totals if
 * the day counts, and LeaveDayView then resets and closes the window.
 */
namespace Ravelmoor.Game.UI;

public sealed partial class Window_Schedule
{
    const int IdleEntry = 0;
    const int NightEntry = 1;
    const float SecondsPerRoll = 0.1f;

    public Node m_ArrangeTrans = null!;
    public Animator m_Animator = null!;
    public Image m_BgImage = null!;
    public PlayFrameBySprites m_Player = null!;
    public Label m_TitleText = null!;
    public Label m_SubtitleText = null!;

    /// <summary>The effect slots, each with the image "property" and the label "vaule".</summary>
    public Node[] m_ScheduleObject = [];

    /// <summary>
    /// Indexed by attribute and summed over both halves; UpdateInit zeroes it when the window
    /// opens.
    /// </summary>
    readonly int[] m_ScheduleVaule = new int[PlayerAttributes.Count];
    /// <summary>
    /// Indexed by effect slot, not by attribute: the number that a slot shows next while it rolls.
    /// OnUpdate indexes it for each slot, so there may be no more slots than attributes.
    /// </summary>
    readonly int[] m_IsRandomVaule = new int[PlayerAttributes.Count];
    bool m_IsRandomNumber;
    float m_WaitTime = SecondsPerRoll;

    public void ContinueGame() => m_Animator.Speed = 1;

    public void ForenoonBeginSound() => ShowScheduleObject(m_ForenoonIndex);

    public void AfternoonBeginSound() => ShowScheduleObject(m_AfternoonIndex);

    /// <summary>
    /// Even types end a half and odd ones begin the next part: 0 ends the forenoon, 1 begins the
    /// afternoon, 2 ends the afternoon, 3 begins the night. Other values show the tally.
    /// </summary>
    public void UpdateDayChange(int type)
    {
        switch (type)
        {
            case 0 or 2:
                CompleteHalf(type == 0 ? m_ForenoonIndex : m_AfternoonIndex);
                break;
            case 1 or 3:
                UpdateDay(type == 1 ? 1 : 2);
                break;
            default:
                Settle();
                m_TitleText.SetText("633");
                WaitForTap("619");
                break;
        }
    }

    /// <summary>Shows the forenoon (0), the afternoon (1) or the night.</summary>
    public void UpdateDay(int type)
    {
        int position = type switch
        {
            0 => m_ForenoonIndex,
            1 => m_AfternoonIndex,
            _ => NightEntry,
        };
        m_IsRandomNumber = type is 0 or 1;
        // This has to happen as the half begins, because CountEffects reads PropertyRandomValue
        // when it ends. An idle half has no activity to prepare.
        if (m_IsRandomNumber && position != None)
            Schedule.GetScheduleData().SetPropertyRandomValue(position);
        ShowScene(Schedule.GetScheduleInfoForID(position == None ? IdleEntry : position));
    }

    /// <param name="isTouch">Whether the day was played out, and so counts.</param>
    public void BtnExitArrange(bool isTouch)
    {
        if (isTouch)
            CommitDay();
        m_ArrangeTrans.TweenScale(0, 0.5f).Eased(Ease.InBack).Then(LeaveDayView);
    }

    protected override void OnUpdate()
    {
        // The first test cuts off the second, so the timer runs down only while numbers roll.
        if (!m_IsRandomNumber || (m_WaitTime -= World.Clock.DeltaTime) >= 0.001f)
            return;
        m_WaitTime = SecondsPerRoll;
        foreach (var (k, slot) in m_ScheduleObject.Index())
        {
            ValueOf(slot).Text = $"{m_IsRandomVaule[k]}";
            // Rolling resumes from whatever CountEffects left in the slot: from 8 it shows 8, 9,
            // 0, 1, and from -2 it shows -2, -1, 0.
            m_IsRandomVaule[k] = m_IsRandomVaule[k] >= 9 ? 0 : m_IsRandomVaule[k] + 1;
        }
    }

    static Label ValueOf(Node slot) => slot.FindChild("vaule")!.Get<Label>();

    static string Signed(int value) => value > 0 ? $"+{value}" : $"{value}";

    void OpenDayView()
    {
        PlayBGM("P_Schedule");
        m_ArrangeTrans.SetActive(true);
        m_ArrangeTrans.TweenScale(1.2f, 0.5f).Eased(Ease.OutBack);
        UpdateDay(0);
    }

    void ShowScene(ScheduleInfo entry)
    {
        m_BgImage.Picture = m_BgSprite[entry.ID];
        // Each entry owns two neighbouring pictures, so entry 3 copies elements 6 and 7.
        Array.Copy(m_PlayerSprite, 2 * entry.ID, m_Player.m_SpriteList, 0, 2);
        m_Player.Stop();
        m_Player.Play();
        ActiveObject(m_ScheduleObject, false);
        m_TitleText.SetText(entry.TitleName);
        // An entry without subtitles leaves the label's text as it was.
        if (entry.Subtitle.Length > 0)
            m_SubtitleText.SetText(entry.Subtitle[World.Random.Next(entry.Subtitle.Length)]);
    }

    void ShowScheduleObject(int position)
    {
        if (position == None)
        {
            ActiveObject(m_ScheduleObject, false);
            return;
        }
        PlayEffect("Number");
        if (Schedule.GetScheduleInfoForID(position) is not { ID: > NightEntry } entry)
            return;
        foreach (var (slot, attribute) in entry.PropertyState.Index())
            ShowEffect(slot, attribute, "");
    }

    void CompleteHalf(int position)
    {
        // Rolling has to stop before the real values are written, or OnUpdate would overwrite
        // them.
        m_IsRandomNumber = false;
        if (position != None)
            UpdateScheduleInfo(Schedule.GetScheduleInfoForID(position), isAdd: true);
        WaitForTap("618");
    }

    void UpdateScheduleInfo(ScheduleInfo? entry, bool isAdd)
    {
        ActiveObject(m_ScheduleObject, false);
        if (entry == null)
            World.Log.Info("UpdateScheduleInfo info null");
        else if (isAdd && entry.ID > NightEntry)
            CountEffects(entry);
    }

    void CountEffects(ScheduleInfo entry)
    {
        foreach (var (slot, value) in entry.PropertyRandomValue.Index())
        {
            // PropertyState and PropertyRandomValue run in parallel: the same index gives an
            // effect's attribute and its amount.
            int attribute = entry.PropertyState[slot];
            World.Log.Info($"Effect {value} on attribute {attribute}");
            ShowEffect(slot, attribute, Signed(value));
            // Both halves may touch one attribute: +3 and then -3 leave 0, which Settle does not
            // show and CommitDay does not add.
            m_ScheduleVaule[attribute] += value;
            m_IsRandomVaule[slot] = value;
        }
    }

    void Settle()
    {
        World.Log.Info("Settle ======");
        ActiveObject(m_ScheduleObject, false);
        // The slots stand at fixed places down the card, so the day's totals fill them from the top, without leaving
        // a hole where an attribute came out even.
        int slot = 0;
        foreach (var (attribute, total) in m_ScheduleVaule.Index())
        {
            if (total != 0)
                ShowEffect(slot++, attribute, Signed(total));
        }
    }

    /// <summary>
    /// An empty value shows the icon alone until OnUpdate writes a digit beside it.
    /// </summary>
    void ShowEffect(int slot, int attribute, string value)
    {
        m_ScheduleObject[slot].SetActive(true);
        m_ScheduleObject[slot].FindChild("property")!.Get<Image>().Picture = m_PropertySprite[attribute];
        ValueOf(m_ScheduleObject[slot]).Text = value;
    }

    void WaitForTap(string prompt)
    {
        m_Animator.Speed = 0;
        m_SubtitleText.SetText(prompt);
    }

    /// <summary>
    /// Has to run before LeaveDayView, whose BtnReset empties both halves and would make a full day
    /// look idle. It does not clear the totals, so it may run once per opening.
    /// </summary>
    void CommitDay()
    {
        foreach (var (attribute, total) in m_ScheduleVaule.Index())
        {
            if (total != 0)
                PlayerAttributes.Add(attribute, total);
        }
        if (m_ForenoonIndex == None || m_AfternoonIndex == None)
            CountIdleDay();
        m_TitleText.Text = "";
        GameDataManager.SetArrange(GameDataManager.GetCurrentDay());
        Window_Clinic.GetWindow()?.ChangeNightAnim();
    }

    /// <summary>
    /// One empty half is enough to count. The first three such days raise the counter to 1, 2 and
    /// 3; the fourth finds 3 and records "Daze3" instead.
    /// </summary>
    void CountIdleDay()
    {
        int idleDays = DataMgr.GetGameInt("Daze", 0);
        World.Log.Info($"Daze = {idleDays}");
        if (idleDays >= 3)
            DataMgr.SaveDo("Daze3");
        else
            DataMgr.SaveGameInt("Daze", idleDays + 1);
    }

    /// <summary>
    /// Undoes what the day changed: the choices, the panels' places and the animator's speed, which
    /// the last WaitForTap left at 0. It calls base.Close because this class's own Close would lead
    /// back here through BtnExitArrange.
    /// </summary>
    void LeaveDayView()
    {
        BtnReset();
        m_ArrangeTrans.SetActive(false);
        OpenAction();
        ContinueGame();
        base.Close();
        PlayBGM("P_Room");
        Window_Clinic.GetWindow()?.PickUpRestIfDue();
    }
}
