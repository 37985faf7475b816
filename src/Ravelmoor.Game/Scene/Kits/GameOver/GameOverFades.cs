namespace Ravelmoor.Game.Scene;

/// <summary>
/// How a real-time game passes through its game-over panel: the fall brings the panel up behind a fade, and whatever a
/// choice changes is changed while the screen is black, the panel going with it.
/// </summary>
public static class GameOverFades
{
    const float Seconds = 1;

    /// <summary>The fall's sound and a shake of the phone, then the panel behind a fade, with the game taking taps for it.</summary>
    public static void Fall(GameBase game, GameOverPanel panel)
    {
        game.PlayEffect("Falling");
        UIRoot.Instance.Vibrate();
        UIRoot.Instance.ShowBlack(
            Seconds,
            () =>
            {
                game.CanTouch = true;
                panel.Show();
                UIRoot.Instance.HideBlack(Seconds);
            }
        );
    }

    /// <summary>A choice's change, made behind a fade that takes the panel away.</summary>
    public static void Leave(GameOverPanel panel, Action change) =>
        UIRoot.Instance.ShowBlack(
            Seconds,
            () =>
            {
                change();
                panel.Hide();
                UIRoot.Instance.HideBlack(Seconds);
            }
        );

    /// <summary>The skip, which the panel has been paid for: the game opens, and the panel goes behind a fade.</summary>
    public static void Skip(LockBase game, GameOverPanel panel)
    {
        game.LockOpen();
        Leave(panel, () => { });
    }
}
