using Ravelmoor.Chapters.Chapter4;

namespace Ravelmoor.Walkthrough;

/// <summary>
/// The climb up the fixed rope, judged by eye: before each step the climber looks at the stones above the boot that
/// steps next, and holds the button just long enough for the step to land clear of them.
/// </summary>
public static class Chapter4Climb
{
    const string Climb = "CliffClimbLock";

    /// <summary>How near a stone's middle a boot may land and still touch it.</summary>
    const float Touching = 42;

    public static void ClimbToTheTop(Player player)
    {
        var climb = Lock(player);
        for (int step = 0; step < 40 && !climb.IsSolved; step++)
        {
            if (player.Sees($"{Climb}/GameOverPanel"))
                throw player.Stuck("thrown off the rope");
            Step(player, climb, Charges(player, climb, onStone: false).Last());
        }
    }

    /// <summary>Falls, and skips the climb from the sheet for 4 gold.</summary>
    public static void FallAndPayToSkip(Player player)
    {
        Fall(player);
        player.Tap($"{Climb}/GameOverPanel/Sheet/Choices/Skip");
    }

    /// <summary>Climbs clear of the stones until a step can land on one, and takes that step, the longest such.</summary>
    public static void Fall(Player player)
    {
        var climb = Lock(player);
        while (!Charges(player, climb, onStone: true).Any())
            Step(player, climb, Charges(player, climb, onStone: false).Last());
        Step(player, climb, Charges(player, climb, onStone: true).Last());
        player.WaitUntil(() => player.CanReach($"{Climb}/GameOverPanel/Sheet/Choices/Skip"), what: "the fall");
    }

    static M4SnowCliffLock Lock(Player player) => player.Find(Climb).Get<M4SnowCliffLock>();

    /// <summary>
    /// The charges, as the boot rises while the button is held, whose step lands on a stone or clear of them. A step
    /// climbs the charged share of the room left above the boot, and never less than a hundred.
    /// </summary>
    static IEnumerable<int> Charges(Player player, M4SnowCliffLock climb, bool onStone)
    {
        var boot = climb.m_FootTrans[climb.m_FootIndex];
        var view = boot.Parent!;
        var rest = climb.m_FootDownPoint[climb.m_FootIndex].AnchoredPosition;
        float room = climb.m_FootUpPoint[climb.m_FootIndex].AnchoredPosition.Y - rest.Y;
        var stones = player
            .FindAll($"{Climb}/View/Cliff/Stone*")
            .Select(stone => view.ToLocal(stone.WorldPosition))
            .Where(stone => MathF.Abs(stone.X - boot.LocalPosition.X) < 40)
            .Select(stone => stone.Y)
            .ToList();
        for (int charge = 2; charge <= 100; charge += 2)
        {
            float lands = rest.Y + charge + Math.Max(charge / 100f * (room - charge), 100);
            if (stones.Any(stone => MathF.Abs(lands - stone) < Touching) == onStone)
                yield return charge;
        }
    }

    /// <summary>Holds the step button until the boot has risen by the charge, and lets go.</summary>
    static void Step(Player player, M4SnowCliffLock climb, int charge)
    {
        var boot = climb.m_FootTrans[climb.m_FootIndex];
        float rest = climb.m_FootDownPoint[climb.m_FootIndex].AnchoredPosition.Y;
        player.Press(player.Reach($"{Climb}/Step").Point);
        player.WaitUntil(() => boot.AnchoredPosition.Y >= rest + charge, what: "the boot to rise");
        player.Release();
        player.WaitUntil(
            () => climb.IsSolved || player.IsInputFree || player.Sees($"{Climb}/GameOverPanel"),
            what: "the step"
        );
    }
}
