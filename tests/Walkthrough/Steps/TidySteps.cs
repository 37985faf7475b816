namespace Ravelmoor.Walkthrough;

/// <summary>Getting out of whatever lies over the game, as a player would who wants to play on.</summary>
public static class TidySteps
{
    extension(Player player)
    {
        /// <summary>The topmost dialog of the phone, or window that is not part of the story's road.</summary>
        public Node? Interruption =>
            player.World.Root.ActiveNodes().LastOrDefault(node => node.Parent == player.World.Overlay || IsAside(node));

        /// <summary>Taps the way out of the topmost interruption, if it has one just now.</summary>
        public bool TryDismiss()
        {
            var window = player.Interruption;
            var exits = (
                (string[])["Close", "No", "Cancel", "Back", "Skip", "Second", "Collect", "First", "Ok", "Yes"]
            ).SelectMany(name => window == null ? [] : Enumerable.Reverse(TreePath.Within(window, name)));
            if (exits.Select(Aim.At).FirstOrDefault(point => point != null) is not { } exit)
                return false;
            player.TapAt(exit);
            return true;
        }

        /// <summary>Dismisses every interruption and hears out any dialogue, taking the first open answer.</summary>
        public void TidyUp()
        {
            const int MostMoves = 600;
            player.WaitUntil(() => GameManager.Instance.IsGetServerTime);
            for (int move = 0; move < MostMoves; move++)
            {
                if (player.Interruption == null && player.Dialogue == null && !player.TryWaitUntil(IsDisturbed, 3))
                    return;
                if (!player.TryDismiss())
                    player.TapOn(player.Dialogue);
                player.Wait(0.25f);
            }
            throw player.Stuck($"trying to get out of {player.Interruption ?? player.Dialogue?.Node}");

            bool IsDisturbed() => player.Interruption != null || player.Dialogue != null;
        }

        /// <summary>Goes home to the clinic by way of the settings.</summary>
        public void LeaveChapter()
        {
            if (player.SeesSpotlight)
                player.SkipTutorial();
            player.Tap("Window_Common*/Settings");
            player.Tap("Window_Setting*/Home");
            player.WaitUntil(() => player.Clinic != null);
        }

        void TapOn(DialogueWindow? dialogue)
        {
            var open = dialogue?.Answers.Index().Where(answer => dialogue.IsAnswerOpen(answer.Index));
            var target =
                open?.Select(answer => dialogue!.m_AnswerBtns[answer.Index]).FirstOrDefault()
                ?? dialogue?.Node.FindChild("Page");
            if (target != null && Aim.At(target) is { } point)
                player.TapAt(point);
            else if (player.SeesSpotlight)
                player.TapSpotlight();
        }
    }

    static bool IsAside(Node node) =>
        node.Find<WindowBase>()
            is not (null or DialogueWindow or Window_Bag or Window_Common or Window_Consciousness)
                and not (Window_Clinic or Window_Dossier or Window_Schedule or Window_CalendarAnim);
}
