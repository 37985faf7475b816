/*
 * Leads the player through the first steps in the clinic by pointing at one control at a time, in
 * some steps after a line of dialogue. ResumeGuideOrRing, run on entering the room, picks the step
 * to resume.
 */
namespace Ravelmoor.Game.UI;

public sealed partial class Window_Clinic
{
    public Node m_PropertyTrans = null!;

    public void PickUpDossier() => ClinicGuide.Point("0_032", m_DossierButton.Node, nameof(PickUpDossier));

    public void PickUpProperty() => ClinicGuide.Point("0_027", m_PropertyTrans, nameof(PickUpProperty));

    public void GuideArrange()
    {
        if (!ClinicGuide.IsFirstDayPlanned)
            Say("D0_035", PickUpArrange);
    }

    public void PickUpArrange() => ClinicGuide.Point("0_029", m_buttions[0].Node, nameof(PickUpArrange));

    public void PickUpRest() => Say("D0_037", () => ClinicGuide.Point("0_030", m_buttions[1].Node, nameof(PickUpRest)));

    public void PickUpRestIfDue()
    {
        if (ClinicGuide.IsDue(nameof(PickUpRest)))
            PickUpRest();
    }

    void ResumeGuideOrRing()
    {
        // The order decides: one step at most is taken, and the phone is started only when none is
        // pending.
        if (ClinicGuide.IsDue(nameof(Window_Dossier.PickupInM0P1)))
            PickUpDossier();
        else if (!ClinicGuide.IsFirstDayPlanned)
            GuideArrange();
        else if (ClinicGuide.IsDue(nameof(PickUpRest)))
            PickUpRest();
        else
            ShowPhoneRing();
    }
}
