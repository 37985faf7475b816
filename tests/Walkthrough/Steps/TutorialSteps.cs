namespace Ravelmoor.Walkthrough;

/// <summary>Going along with a tutorial, and getting out of one.</summary>
public static class TutorialSteps
{
    extension(Player player)
    {
        public bool SeesSpotlight => Guide.Instance.Node.IsActive;

        public void TapSpotlight() =>
            player.TapAt(Screen.FromWorld(Guide.Instance.Node.ToWorld(Guide.Instance.m_TargetPos)));

        public void SkipTutorial()
        {
            player.Tap(UIRoot.Instance.m_breakButton);
            player.Confirm();
        }
    }
}
