/*
 * Enters chapter 6 at the mansion's front door from saved keys and checks that the far window's
 * three rollers stand within its width.
 */
namespace Ravelmoor.Game.Tests;

/// <summary>What the porch itself shows of its close-ups, on the chapter's own boards.</summary>
public sealed class MansionPorchViewTests : IDisposable
{
    readonly GameRun run = new SavedGame
    {
        Chapter = 6,
        Keys = ["ExitPanelName6=MansionDoorFront", "M6DoorFrontCG"],
    }.Enter();

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheSwitchBoxWindowShowsEachOfItsRollers()
    {
        run.Player.Settle();
        var window = run.Player.Find("MansionDoorFront/FarWindow").WorldBounds;
        var rollers = Enumerable.Range(0, 3).Select(i => run.Player.Find($"MansionDoorFront/FarRoller{i}"));
        // Both bounds are inclusive and only X counts: a window from 100 to 160 accepts 104 to
        // 156.
        Assert.All(rollers, roller => Assert.InRange(roller.WorldPosition.X, window.Min.X + 4, window.Max.X - 4));
    }
}
