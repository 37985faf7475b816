using Ravelmoor.Chapters.Chapter7;

namespace Ravelmoor.Game.Tests;

/// <summary>
/// The puzzles of Emmet's memory that are played against the clock without a game-over panel, the pub door's knock and
/// the photo at the wheel: got wrong, each starts again at once and for nothing, and is then played on to the win.
/// </summary>
public sealed class OakesTimingTests : IDisposable
{
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    public void Dispose() => Run?.Dispose();

    public static TheoryData<string> Locks => ["C7PubOpen", "C7WheelPhoto"];

    /// <summary>Each lock's road, the save the road is played into it from, and how the lock is got wrong.</summary>
    static readonly Dictionary<string, (IEnumerable<Goal> Road, SavedGame Save, Action<Player> GetWrong)> Cases = new()
    {
        ["C7PubOpen"] = (
            Chapter7Road.Goals,
            new SavedGame { Chapter = 7, Keys = [$"ExitPanelName7={Chapter7Map.Square}"] },
            KnockTooSoon
        ),
        ["C7WheelPhoto"] = (
            Chapter7MidwayRoad.Goals,
            StartingPoints.FairMidway.In(Chapter7MidwayMap.WheelFoot),
            ShootTheWrongWayRound
        ),
    };

    [Theory]
    [MemberData(nameof(Locks))]
    public void GotWrongItStartsAgainForNothingAndIsWonAfter(string name)
    {
        var (road, save, getWrong) = Cases[name];
        Run = (
            save with
            {
                Gold = 5,
                Keys = [.. save.Keys, .. road.TakeWhile(goal => goal.Name != name).Select(goal => goal.Name)],
            }
        ).Enter();
        Player.Settle();

        getWrong(Player);
        Assert.False(DataMgr.IsDo(name));
        road.Single(goal => goal.Name == name).Pursue(Player);

        Assert.True(DataMgr.IsDo(name));
        Assert.False(DataMgr.IsDo(name + "UseSkip"));
        Assert.Equal(5, GameDataManager.Gold);
        Assert.Empty(Run.Errors);
    }

    /// <summary>The second knock a breath too soon: the eyes at the hatch go away, and nothing is counted.</summary>
    static void KnockTooSoon(Player player)
    {
        var door = player.OpenCloseUp<M7SPubDoorPop>($"{Chapter7Map.Square}/PubDoor");
        player.Wait(0.6f);
        player.Tap("PubDoorView/Door");
        player.Wait(1.2f);
        player.Tap("PubDoorView/Door");
        player.Wait(2.5f);
        Assert.Equal(0, door.m_DoorCount);
    }

    /// <summary>The car caught in the middle as it came, without tilting it to the print: it stops there, not a win.</summary>
    static void ShootTheWrongWayRound(Player player)
    {
        var camera = player.OpenCloseUp<M7TakePicturesLock>($"{Chapter7MidwayMap.WheelFoot}/Camera");
        var car = player.Find("PhotoLock/Finder/Subject");
        player.Wait(1);
        const float OneStep = 1f / Clock.StepsPerSecond;
        float before = car.AnchoredPosition.X;
        player.Wait(OneStep);
        float lead = (car.AnchoredPosition.X - before) / OneStep * (0.2f + 3 * OneStep);
        player.WaitUntil(() => car.AnchoredPosition.X is var x && x > -lead - 15 && x < -lead, what: "the car comes");
        player.Tap("PhotoLock/Release");
        player.WaitForInput();
        Assert.True(camera.m_IsPause);
        Assert.False(camera.IsSolved);
    }
}
