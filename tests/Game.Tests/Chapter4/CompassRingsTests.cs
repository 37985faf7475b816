using Ravelmoor.Chapters.Chapter4;

namespace Ravelmoor.Game.Tests;

/// <summary>The standing stone's rings on the shipped content, turned the way a finger goes round them.</summary>
public sealed class CompassRingsTests : IDisposable
{
    readonly GameRun run = new SavedGame { Chapter = 4, Keys = ["ExitPanelName4=Snowfield2"] }.Enter();

    public void Dispose() => run.Dispose();

    [Fact]
    public void AnArcRoundAnySideOfARingTurnsItWithTheFinger()
    {
        var player = run.Player;
        player.Settle();
        var rings = player.OpenCloseUp<M4SF2CircleRotateLock>("Stone");
        player.Wait(1);
        var middle = player.Find("CompassRingsLock/Rings");
        // Half way across each ring's band, from the middle.
        float[] radii = [215, 165, 115, 45];
        List<string> wrong = [];
        foreach (int ring in (int[])[0, 1, 2, 3])
        foreach (float side in (float[])[0, 90, 180, 270])
        foreach (int way in (int[])[1, -1])
        {
            // Every mark a quarter turn from home and the second's clear of its stop, so no arc opens the lock.
            foreach (var node in rings.m_moveTrans)
                node.Angle = 90;
            player.DragAlong([.. Enumerable.Range(-10, 21).Select(d => Round(side + way * d))], unitsPerStep: 3);
            float turned = Normal(rings.m_moveTrans[ring].Angle - 90);
            if (MathF.Sign(turned) != way || MathF.Abs(turned) < 5)
                wrong.Add($"ring {ring} at {side} going {(way > 0 ? "anticlockwise" : "clockwise")} turned {turned:0}");

            Vector2 Round(float degrees)
            {
                float a = degrees * MathF.PI / 180;
                return Screen.FromWorld(middle.ToWorld(new Vector2(MathF.Cos(a), MathF.Sin(a)) * radii[ring]));
            }
        }
        Assert.Empty(wrong);
        Assert.False(rings.IsSolved);
    }

    static float Normal(float angle) => (angle % 360 + 540) % 360 - 180;
}
