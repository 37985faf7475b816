/*
 * Rings the telephone when a call is due, plays the talk, and presents a new patient's paper if
 * the call brings one. OnClickphone leads to AnswerPhone, the chat and HangUp, which starts
 * StarPaperAnim; a tap on the landed paper then files it and marks the patient in the case file.
 * Whether the phone rings is not stored but worked out by IsRing from the day and the saved
 * ChatId. Touch is locked while the receiver is lifted and while the paper flies in.
 */
namespace Ravelmoor.Game.UI;

public sealed partial class Window_Clinic
{
    public Image[] m_RingImage = [];

    /// <summary>The receiver on its rest, and lifted.</summary>
    public Image[] m_PhoneImage = [];
    public Image m_PeaBg = null!;
    public Image m_PeaSayBg = null!;
    public Figure m_Pea = null!;
    public Label m_NameText = null!;
    public Label m_GenderText = null!;
    public Label m_AgeText = null!;
    public Label m_InfoText = null!;

    /// <summary>
    /// Indexed by GetLanguageIndex, so the order has to match the language numbers.
    /// </summary>
    [ClipId]
    public string[] m_PaperName = ["LangCN", "LangEN", "LangJP", "LangCNTW"];

    Sequence m_RingSeq = null!;
    bool m_IsNewPatientAnim;

    static PhoneChatInfo? TodaysCall => PhoneChatManager.Instance.GetPhoneChatInfo(Today + 1);

    /// <summary>
    /// HangUp saves the ChatId only after the talk, so a call that was broken off still counts as
    /// ringing.
    /// </summary>
    public bool IsRing() => !IsEvening && TodaysCall is { } call && !DataMgr.IsDoGame(call.ChatId);

    public void ShowPhoneRing()
    {
        if (IsRing())
            m_RingSeq.Restart();
        else
            ShowRing(-1);
    }

    /// <summary>
    /// Works only while IsRing is true, so AnswerPhone has to call it before the ChatId is saved.
    /// </summary>
    public void HidePhoneRing()
    {
        if (!IsRing())
            return;
        m_RingSeq.Pause();
        ShowRing(-1);
        SoundManager.Instance.StopEffect();
    }

    public void OnClickphone()
    {
        if (IsRing())
        {
            m_Window_Dossier.TouchTitleAnim(0, false);
            AnswerPhone(TodaysCall!);
        }
        else if (!IsEvening)
            ShowTop("C_010");
    }

    public void OnClickphoneTip()
    {
        SoundManager.Instance.PlayButtonEffect();
        Say("Dz_002");
    }

    public void StarPaperAnim(int index)
    {
        // Zero means that the call brings no new patient. Any higher number is the chapter: 2
        // gives the skin Role_Chapter2 and the details of PatientOf(2).
        if (index <= 0)
            return;
        UpdatePaper(index);
        m_IsNewPatientAnim = true;
        CanUITouch = false;
        m_PeaBg.Node.SetActive(true);
        PlayEffect("WindowOpen");
        m_Pea.Skin = $"Role_Chapter{index}";
        m_Pea.Play(m_PaperName[GameDataManager.GetLanguageIndex()], track: 1);
        m_Pea.Play("Entry", then: PaperLanded);
    }

    public void UpdatePaper(int index)
    {
        World.Log.Info($"==UpdatePaper {index}");
        m_Window_Dossier.PatientOf(index)?.WriteTo(m_NameText, m_GenderText, m_AgeText, m_InfoText);
    }

    public void OnClickPaper()
    {
        if (!m_IsNewPatientAnim)
            return;
        // Cleared at once, so that a second tap does not file the paper twice.
        m_IsNewPatientAnim = false;
        m_PeaSayBg.Hide(1);
        m_Pea.Play("Exit", then: PaperFiled);
        PlayEffect("WindowClose");
    }

    /// <summary>Whether the telephone has to be answered first, in which case the doctor says so.</summary>
    bool RefuseWhileRinging()
    {
        bool isRinging = IsRing();
        if (isRinging)
            OnClickphoneTip();
        return isRinging;
    }

    Sequence BuildRing()
    {
        var ring = new Sequence().Call(() => PlayEffect("Telephone"));
        // Three rounds of 1.5 seconds; then ShowPhoneRing restarts the sequence if the call is
        // still waiting, which makes it loop, or hides the ring images.
        for (int i = 0; i < 3; i++)
            ring.Call(() => ShowRing(1)).Wait(0.5f).Call(() => ShowRing(0)).Wait(1);
        return ring.Call(ShowPhoneRing).Kept().Paused();
    }

    void ShowRing(int shown)
    {
        for (int i = 0; i < m_RingImage.Length; i++)
            m_RingImage[i].Node.SetActive(i == shown);
    }

    void AnswerPhone(PhoneChatInfo info)
    {
        CanUITouch = false;
        HidePhoneRing();
        PlayEffect("PhonePickUp");
        // Saved before the talk, so that Open can mark the new patient even if the paper has not
        // been shown yet.
        if (info.IsNewPatient > 0)
            DataMgr.SaveDo(ClinicKeys.ShowNewPaper);
        DataMgr.SaveDoGame(ClinicKeys.ShowEndDay);
        m_PhoneImage[0].Hide(1);
        m_PhoneImage[1].Show(1).Then(Talk);

        void Talk()
        {
            CanUITouch = true;
            Say(info.ChatId, () => HangUp(info));
        }
    }

    void HangUp(PhoneChatInfo info)
    {
        m_PhoneImage[0].Show(1);
        m_PhoneImage[1].Hide(1);
        PlayEffect("PhoneHangUp");
        DataMgr.SaveDoGame(info.ChatId);
        StarPaperAnim(info.IsNewPatient);
    }

    void PaperLanded()
    {
        ShowTop("C_017");
        CanUITouch = true;
        m_PeaSayBg.Show(1);
    }

    void PaperFiled()
    {
        m_Pea.Play("Idle", then: PaperGone);
        MarkNewPatient();
        m_SurplusObject.SetActive(true);
    }

    void PaperGone()
    {
        m_PeaBg.Node.SetActive(false);
        if (GameDataManager.LastMission == 2 && !GameDataManager.IsAppraise)
            Window_CW.OpenWindow().ShowAppraiseConfirm(2);
    }
}
