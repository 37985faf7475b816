namespace Ravelmoor.Walkthrough;

/// <summary>The in-scene controls, the hint notebook and the common dialog.</summary>
public static class ControlSteps
{
    const string Hints = "Window_AlreadyBuyTip*";

    extension(Player player)
    {
        /// <summary>Taps OK or yes in the common dialog.</summary>
        public void Confirm()
        {
            player.Find("Window_CW*");
            player.Tap(player.Sees("Window_CW*/Ok") ? "Window_CW*/Ok" : "Window_CW*/Yes");
        }

        /// <summary>Taps no in the common dialog.</summary>
        public void Decline() => player.Tap("Window_CW*/No");

        public void PaySkip() => player.Tap("Window_Common*/Skip");

        /// <summary>Resets the open puzzle, waiting first for the scene to take taps, as the reset is refused until then.</summary>
        public void ResetPuzzle()
        {
            player.WaitUntil(() => !UIRoot.Instance.m_GameTouchGo.ActiveSelf, what: "the scene takes taps");
            player.PressReset();
        }

        /// <summary>Taps the reset button at once, whether the puzzle takes it or not.</summary>
        public void PressReset() => player.Tap("Window_Common*/Reset");

        public void OpenHints() => player.Tap("Window_Common*/Hint");

        public void CloseHints() => player.Tap($"{Hints}/Close");

        /// <summary>With the notebook open, buys the hint that is for sale, leafing to the last page first.</summary>
        public void BuyHint()
        {
            if (player.Sees($"{Hints}/FirstBuyPanel"))
            {
                player.Tap($"{Hints}/Buy");
                return;
            }
            while (!player.Sees($"{Hints}/PriceBadge"))
                player.Tap($"{Hints}/Next");
            player.Tap($"{Hints}/Next");
        }
    }
}
