namespace Ravelmoor.Walkthrough;

/// <summary>Reading and answering, in the dialogue window and the negotiation alike. Answers count from 0.</summary>
public static class DialogueSteps
{
    extension(Player player)
    {
        /// <summary>The dialogue that is up, if any. One may lie over a negotiation.</summary>
        public DialogueWindow? Dialogue => Playing(WindowName.Window_Chat) ?? Playing(WindowName.Window_Negotiate);

        /// <summary>Waits for a dialogue and reads until it ends or asks, and on through any that follows at once.</summary>
        public void ReadDialogue()
        {
            player.WaitUntil(() => player.Dialogue != null);
            for (int lines = 0; player.AwaitLine(); lines++)
            {
                if (lines > 500)
                    throw player.Stuck("in a dialogue that never ends");
                player.ReadLine();
            }
        }

        /// <summary>Reads a whole dialogue, giving these answers in turn.</summary>
        public void Talk(params IEnumerable<int> answers)
        {
            player.ReadDialogue();
            foreach (int answer in answers)
            {
                player.Answer(answer);
                if (player.Dialogue != null)
                    player.ReadDialogue();
            }
        }

        /// <summary>Taps the line complete, and then away.</summary>
        public void ReadLine()
        {
            player.CompleteLine();
            if (player.AwaitLine())
                player.Tap(PageOf(player.Dialogue!));
        }

        /// <summary>Waits for the next line and has it shown whole.</summary>
        public void CompleteLine()
        {
            if (!player.AwaitLine())
                return;
            var point = player.Reach(PageOf(player.Dialogue!));
            // The line must still be typing when the finger lifts, or the tap would turn the page.
            if (player.Dialogue is { m_IsTypeWord: true, m_ContentText: var text } && LettersToCome(text) > 2)
                player.TapAt(point);
            player.WaitUntil(() => player.Dialogue is not { m_IsTypeWord: true });
        }

        /// <summary>Reads a negotiation that has just begun to its last word, giving these answers in turn.</summary>
        public void Negotiate(int[] answers)
        {
            player.ReadDialogue();
            foreach (int answer in answers)
            {
                player.WaitUntil(() => player.Dialogue is Window_Negotiate { m_IsUnlockAnim: false });
                player.Wait(1);
                player.Look(player.Dialogue!.m_ParagraphId);
                player.Answer(answer);
                player.ReadDialogue();
            }
        }

        /// <summary>Chooses an answer, once it has unlocked if it is about to.</summary>
        public void Answer(int index)
        {
            player.WaitUntil(() =>
                player.Dialogue is { } asking && asking.Answers.Count > index && asking.IsAnswerOpen(index)
            );
            player.Tap(player.Dialogue!.m_AnswerBtns[index]);
        }

        /// <summary>Taps the price of a locked answer.</summary>
        public void BuyAnswer(int index)
        {
            player.WaitUntil(() => player.Dialogue?.Answers.Count > index);
            player.Tap(
                player.Dialogue is Window_Chat ? $"Window_Chat*/Buy{index}" : $"Window_Negotiate*/Answer{index}/Price"
            );
        }

        /// <summary>True when a line is up and can be tapped; false when the dialogue asks, or is over.</summary>
        bool AwaitLine()
        {
            player.WaitUntil(
                () =>
                    player.Dialogue is not { Answers: [] } reading
                    || (reading.m_IsBegin && player.CanReach(PageOf(reading))),
                what: "the dialogue can be read on"
            );
            return player.Dialogue is { Answers: [] };
        }
    }

    static DialogueWindow? Playing(WindowName name) =>
        WindowManager.Instance.FindWindow<DialogueWindow>(name) is { isClose: false } window ? window : null;

    static Node PageOf(DialogueWindow window) => window.Node.FindChild("Page")!;

    static int LettersToCome(Label text) =>
        text.Text == "" ? 0 : text.CharacterCount - (text.Revealed ?? text.CharacterCount);
}
