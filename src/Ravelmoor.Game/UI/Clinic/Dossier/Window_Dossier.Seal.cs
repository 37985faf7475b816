/*
 * Counts a finished chapter's consciousness up or down to its negotiation score and stamps the
 * result. ShowConsciousness starts the count, OnUpdate moves it on, and ShowStamp, Stamp and
 * Stamped follow one another by delay and tween. Touch is off from the start until Stamped, which
 * goes on to the afterword or the next tutorial step.
 */
namespace Ravelmoor.Game.UI;

public sealed partial class Window_Dossier
{
    public Image m_WinLoseImage = null!;

    /// <summary>The stamp in each language.</summary>
    public Picture[] m_WinSprite = [];
    public Picture[] m_LoseSprite = [];
    public Image[] m_ConsciousnessImage = [];
    public Picture[] m_ConsciousnessSprite = [];

    float m_addScore;

    /// <summary>Whether the consciousness is being counted towards the negotiation's score.</summary>
    public bool m_IsAddAction { get; private set; }

    /// <summary>
    /// The stored value, from which the count starts; Stamp sets it to Score, so the two agree
    /// afterwards.
    /// </summary>
    int Consciousness => GameDataManager.GetConsciousness(m_ChooseIndex);
    int Score => GameDataManager.GetNegotiateScore(m_ChooseIndex);
    bool IsWon => Consciousness >= (m_ChooseIndex == 8 ? 100 : 80);

    /// <summary>After a chapter's ending: opens at its page, counts up to the score and stamps the outcome.</summary>
    public void ShowConsciousness(int mission)
    {
        CanUITouch = false;
        m_addScore = 0;
        m_IsAddAction = true;
        Window_Clinic.GetWindow()?.NoAnimDossier();
        m_RoleHeadImage.SetX(HeadsShownX);
        m_RoleImage.SetActive(true);
        ChangeRole(mission);
        // Compared after ChangeRole, since both values belong to m_ChooseIndex. If they are equal
        // there is no counting sound, and the first update goes on to the stamp.
        if (Consciousness != Score)
            PlayEffect("Number");
        TouchTitleAnim(1, false);
    }

    protected override void OnUpdate()
    {
        if (!m_IsAddAction)
            return;
        // Half a point an update, cut to a whole number, moves the figure every second update:
        // from 60 to 62 it shows 60, 61, 61, 62. The sign lets it count down as well.
        m_addScore += 0.5f * Math.Sign(Score - Consciousness);
        int shown = Consciousness + (int)m_addScore;
        UptateConsciousness($"{shown}");
        if (shown != Score)
            return;
        // Cleared before the stamp is scheduled, or each further update would schedule another.
        m_IsAddAction = false;
        m_addScore = 0;
        ShowStamp();
    }

    void UptateConsciousness(string text)
    {
        // A negative value is shown as 0, since a minus sign has no picture. Places run from the
        // left: "85" puts 8 in the first image and 5 in the second, and hides the rest.
        string digits = StoredText.ToInt(text) < 0 ? "0" : text;
        foreach (var (place, image) in m_ConsciousnessImage.Index())
        {
            image.Node.SetActive(place < digits.Length);
            if (place < digits.Length)
                image.Picture = m_ConsciousnessSprite[digits[place] - '0'];
        }
    }

    void UpdateWinLose()
    {
        m_WinLoseImage.Node.SetActive(DataMgr.IsNegotiate(m_ChooseIndex));
        m_WinLoseImage.Picture = (IsWon ? m_WinSprite : m_LoseSprite)[GameDataManager.GetLanguageIndex()];
    }

    void ShowStamp()
    {
        CanUITouch = false;
        DelayStart(1, Stamp);
    }

    /// <summary>
    /// The consciousness is kept with the stamp, in the same moment: a game quit after the count but before the stamp
    /// would otherwise come back with the case counted and never stamped.
    /// </summary>
    void Stamp()
    {
        PlayEffect("Seal");
        GameDataManager.SetConsciousness(m_ChooseIndex, Score);
        DataMgr.DoNegotiate(m_ChooseIndex);
        // Comes after both saves: the stamp is visible only for a negotiated chapter, and IsWon
        // reads the consciousness just stored.
        UpdateWinLose();
        WindowManager.Instance.FindWindow<Window_Clinic>(WindowName.Window_Clinic)?.UpdateSurplusDay();
        string verdict = IsWon ? "TalkSuccess" : "TalkFail";
        DelayStart(1, () => PlayEffect(verdict));
        m_WinLoseImage.Node.Scale = new Vector2(2);
        m_WinLoseImage.Node.TweenScale(1, 0.3f).Then(Stamped);
    }

    void Stamped()
    {
        CanUITouch = true;
        bool isReplay = DataMgr.IsDoGame(ClinicKeys.RecordDeleted(m_ChooseIndex));
        AchievementManager.Instance.AchievementComplete(isReplay ? "DeleteRecord" : "XSZ");
        if (DataMgr.IsGuide2())
        {
            // Chapters without an afterword for this outcome end here in silence.
            if (Afterword.Of(m_ChooseIndex, IsWon, DataMgr.IsDoNegotiate) is { } paragraph)
                Window_Chat.StartChatNoSave(paragraph, null, false);
        }
        else if (Window_Chat.IsChat("D0_030"))
            SayOnce(IsWon ? "D0_031" : "D0_032", PickUpCloseDossier);
        else
            SayOnce("D0_030", PickupMedicalHistory);
    }
}
