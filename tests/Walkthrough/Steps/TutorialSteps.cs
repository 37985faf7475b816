/*
 * Taps the spot that the guide points at, worked out from the guide's own target position, or
 * leaves the tutorial by the break button and the confirmation that follows it.
 */
namespace Ravelmoor.Walkthrough;

/// <summary>Going along with a tutorial, and getting out of one.</summary>
public static class TutorialSteps
{
    extension(Player player)
    {
        public bool SeesSpotlight => Guide.Instance.Node.IsActive;

        public void TapSpotlight()
        {
            var guide = Guide.Instance;
            player.Look(guide.m_GuideName);
            player.TapAt(Screen.FromWorld(guide.Node.ToWorld(guide.m_TargetPos)));
        }

        public void SkipTutorial()
        {
            player.Tap(UIRoot.Instance.m_breakButton);
            player.Confirm();
        }
    }
}
