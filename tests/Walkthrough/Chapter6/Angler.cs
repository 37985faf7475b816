using Ravelmoor.Chapters.Chapter6;

namespace Ravelmoor.Walkthrough;

/// <summary>
/// Fishes the way a patient player does: watches the hook swing and the ingot roll, and casts when the hook's line of
/// flight meets where the ingot will be by the time the hook is down there.
/// </summary>
public static class Angler
{
    /// <summary>How near the hook must come to the ingot's middle: well inside both their edges.</summary>
    const float Aim = 12;

    /// <summary>Steps between deciding to cast and the hook leaving: the press, then the release.</summary>
    const int Reaction = 2;

    /// <summary>Casts at the ingot until it is hauled in, starting over whenever the casts run out.</summary>
    public static void Land(Player player, QXGoFishingLock game, string water, string gameOver)
    {
        while (!game.IsSolved)
        {
            CastAtIngot(player, game, water);
            player.WaitUntil(() => !game.m_fishhookPlayer.isFire || game.IsSolved, patience: 20);
            if (!game.IsSolved && game.m_FishingCount <= 0)
                StartOver(player, gameOver);
        }
    }

    /// <summary>Waits for the hook to line up with the ingot and casts, without waiting for the hook to come back.</summary>
    public static void CastAtIngot(Player player, QXGoFishingLock game, string water)
    {
        player.WaitUntil(() => WillHit(player, game), what: "the hook to line up with the ingot");
        player.Tap(water);
    }

    public static void StartOver(Player player, string gameOver)
    {
        player.WaitUntil(() => player.Sees(gameOver) && player.IsInputFree);
        player.Tap($"{gameOver}/Sheet/Choices/Restart");
        player.WaitUntil(() => !player.Sees(gameOver) && player.IsInputFree);
    }

    /// <summary>Casts where the hook points, whatever is there.</summary>
    public static void Cast(Player player, QXGoFishingLock game, string water)
    {
        player.Tap(water);
        player.WaitUntil(() => !game.m_fishhookPlayer.isFire, patience: 20);
    }

    /// <summary>Whether a cast now meets the ingot, judged from where the hook and the ingot are and how they move.</summary>
    static bool WillHit(Player player, QXGoFishingLock game)
    {
        var hook = game.m_fishhookPlayer;
        var ingot = game.m_propScripts[2].Node;
        var before = ingot.WorldPosition;
        player.Wait(1 / 60f);
        if (hook.isFire || !ingot.ActiveSelf)
            return false;
        var velocity = (ingot.WorldPosition - before) * 60;
        var from = hook.m_fishhookTrans.WorldPosition;
        var down = -hook.m_fishhookTrans.Up;
        if (down.Y > -0.2f)
            return false;
        var target = ingot.WorldPosition;
        float travel = (target.Y - from.Y) / down.Y;
        float seconds = travel / (hook.moveSpeed * 100) + Reaction / 60f;
        var arrival = from + down * travel;
        return MathF.Abs(arrival.X - (target.X + velocity.X * seconds)) < Aim;
    }
}
