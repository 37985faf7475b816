using Ravelmoor.Chapters.Chapter4;

namespace Ravelmoor.Walkthrough;

/// <summary>The snowfield's puzzles, solved from what is on show.</summary>
public static class Chapter4Locks
{
    /// <summary>
    /// Brings every ring's mark round to the pointer at the bottom. As the stone shows when its rings are tried, the
    /// third turns them all, the outer one the second and the smallest, the smallest the second, and the second
    /// itself only; so they are turned in that order, and each is left alone afterwards. Every turn moves the second
    /// ring, whose mark may not pass under the stop between 20 and 50 degrees clockwise of the top, so each goes the
    /// way round that keeps it clear.
    /// </summary>
    public static void TurnRings(Player player, M4SF2CircleRotateLock rings)
    {
        foreach (int ring in (int[])[2, 0, 3, 1])
        {
            // Some starts come home before the last ring has been touched.
            if (rings.IsSolved)
                return;
            // Marks are read counter-clockwise from the top, as the rings are turned.
            float need = Normal(180 - Mark(player, ring));
            float way = need <= 180 ? need : need - 360;
            if (PassesStop(Mark(player, 1), way))
                way = way > 0 ? way - 360 : way + 360;
            Turn(player, rings, ring, way);
        }
    }

    static float Mark(Player player, int ring) => player.Find($"CompassRingsLock/Rings/Ring{ring}").Angle;

    static bool PassesStop(float from, float way)
    {
        for (float step = 0; step <= MathF.Abs(way); step++)
            if (Normal(from + MathF.Sign(way) * step) is > 310 and < 340)
                return true;
        return false;
    }

    /// <summary>Drags along the top of a ring: leftwards turns it counter-clockwise, rightwards clockwise.</summary>
    static void Turn(Player player, M4SF2CircleRotateLock rings, int ring, float degrees)
    {
        float[] tops = [215, 165, 115, 45];
        var centre = player.Reach("CompassRingsLock/Rings/Ring3").Point;
        float left = degrees;
        while (MathF.Abs(left) > 2 && !rings.IsSolved)
        {
            float part = Math.Clamp(left, -150, 150);
            var grip = centre + new Vector2(part > 0 ? 75 : -75, tops[ring]);
            float before = Mark(player, ring);
            player.DragAlong([grip, grip + new Vector2(-part, 0)], unitsPerStep: 5);
            float turned = Normal(Mark(player, ring) - before);
            left -= turned > 180 ? turned - 360 : turned;
        }
    }

    static float Normal(float angle) => (angle % 360 + 360) % 360;
}
