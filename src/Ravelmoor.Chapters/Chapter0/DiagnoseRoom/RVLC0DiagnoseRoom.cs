/*
 * Runs the second tutorial as a chain in which each spotlight, paragraph or pause starts the next.
 * Open picks the entry point from the paragraphs already heard, and ResumeSearch from the steps
 * already done, so a player who left midway rejoins the chain. The search runs from the card to
 * the photo and its close-up, then to the newspaper and its close-up, and ends at the patient.
 */
namespace Ravelmoor.Chapters.Chapter0;

/// <summary>
/// Where Mr Pell sits. The second tutorial sends the player to him twice: first empty-handed, and then, by way of the
/// case file, with the card and the two clues.
/// </summary>
public sealed class RVLC0DiagnoseRoom : TutorialRoom
{
    const string PatientStep = "PickupPatient";
    const string Greeting = "D0_029";

    /// <summary>Said over the case file after the first negotiation.</summary>
    const string SecondThoughts = "D0_030";

    public MissionBase m_Misson = null!;
    public Node m_TouchPatient = null!;
    public Node m_TouchCard = null!;
    public Node m_TouchPhoto = null!;
    public Node m_TouchNewspaper = null!;
    public OperationTransformation m_CardTransformation = null!;

    protected override string GuideKey => GameDataManager.NoviceGuide2;

    public override void Open()
    {
        base.Open();
        if (DataMgr.IsGuide2())
            return;
        // The later paragraph is tested first, because a player who has heard both would otherwise
        // be sent to the patient and not on with the search.
        if (Window_Chat.IsChat(SecondThoughts))
            ResumeSearch();
        else if (Window_Chat.IsChat(Greeting))
            PickUpPatient();
        else
            SayOnce(Greeting, PickUpPatient);
    }

    public void PickUpPatient() => Point("0_022", m_TouchPatient, PatientStep, UIRoot.Instance.CloseBreakButton);

    public void PickUpTransformation()
    {
        m_CardTransformation.SetTouchTransformation();
        Point("0_024", m_TouchCard, nameof(PickUpTransformation), LeadToPhoto);
    }

    public void PickUpPhoto()
    {
        World.Log.Info(nameof(PickUpPhoto));
        Point("0_025", m_TouchPhoto, nameof(PickUpPhoto), () => LogAndZoom(nameof(PickUpPhoto), PickUpClosePhoto));
    }

    public void PickUpClosePhoto()
    {
        CanUITouch = true;
        World.Log.Info(nameof(PickUpClosePhoto) + CanTouch);
        ReadAndPutDown(
            "D0_046",
            "0_034",
            nameof(PickUpClosePhoto),
            () => LogAndZoom(nameof(PickUpClosePhoto), PickUpNewspaper)
        );
    }

    public void PickUpNewspaper()
    {
        CanUITouch = true;
        Point("0_031", m_TouchNewspaper, nameof(PickUpNewspaper), () => AfterZoom(PickUpCloseNewspaper));
    }

    public void PickUpCloseNewspaper()
    {
        CanUITouch = true;
        ReadAndPutDown("D0_045", "0_035", nameof(PickUpCloseNewspaper), () => AfterZoom(LeadToPatient));
    }

    public void OnClickMan() =>
        Window_Negotiate.StartChat(
            "D0_016",
            end =>
            {
                // Only these two endings send the mission back to its start; after another ending
                // nothing happens here.
                if (end.ChatId is "D0_023" or "D0_024")
                    m_Misson.BackToStart();
            }
        );

    static void Say(string paragraph, Action then) => Window_Chat.StartChatNoSave(paragraph, _ => then());

    /// <summary>
    /// Restarts at the first of card, photo and newspaper that is not yet done. The close-up steps
    /// are not consulted: with the card and the photo done, it goes straight to the newspaper, even
    /// if the photo's close-up was never put down.
    /// </summary>
    void ResumeSearch()
    {
        if (!DataMgr.IsDoGame(nameof(PickUpTransformation)))
            Say("D0_044", PickUpTransformation);
        else if (!DataMgr.IsDoGame(nameof(PickUpPhoto)))
            LeadToPhoto();
        else if (!DataMgr.IsDoGame(nameof(PickUpNewspaper)))
            PickUpNewspaper();
        else if (DataMgr.IsDoGame(PatientStep))
            PickUpPatient();
        else
            LeadToPatient();
    }

    void LeadToPhoto() => Say("D0_014", PickUpPhoto);

    void LeadToPatient() => Say("D0_027", PickUpPatient);

    void ReadAndPutDown(string paragraph, string caption, string step, Action then) =>
        Say(paragraph, () => Point(caption, UIRoot.Instance.m_ClosePopTransform, step, then));

    /// <summary>
    /// The pause begins before the line is logged, so HoldTaps has already set CanUITouch to false
    /// when CanTouch is read.
    /// </summary>
    void LogAndZoom(string step, Action then)
    {
        AfterZoom(then);
        World.Log.Info($"{step} InitClick{CanTouch}");
    }
}
