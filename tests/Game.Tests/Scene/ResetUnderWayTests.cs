/*
 * Plays a table of real lock situations twice, without and with a press on reset, and compares the
 * two outcomes as text. An entry in Boards says how to reach a lock and how to bring it to the
 * point where it blocks the scene; Play does the rest and returns what is visible together with
 * the lock's own fields. The method that drives a board has to act alike in both plays, since a
 * difference in its timing or moves would be taken for the reset's doing.
 */
using System.Reflection;
using Ravelmoor.Chapters.Chapter6;
using Ravelmoor.Chapters.Chapter7;

namespace Ravelmoor.Game.Tests;

/// <summary>
/// The reset of real locks, pressed while something they do keeps the scene from taking taps: a wrong try's flash, a
/// stage changing, a pour. The board is brought up to date only at the end of those, so the reset is refused until
/// then, and the lock ends up just as it would have without the press, and takes taps again.
/// </summary>
public sealed class ResetUnderWayTests : IDisposable
{
    const string Red = "RVL_7FT_RedPaint";

    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    public void Dispose() => Run?.Dispose();

    /// <summary>Where a lock is found, and the taps that set off what blocks the scene.</summary>
    sealed record Board(SavedGame Save, string World, string Opener, Action<Player, LockBase> Start);

    static readonly SavedGame Mansion = new() { Chapter = 6, Keys = ["M6DoorFrontCG"] };
    static readonly SavedGame Fair = new() { Chapter = 7, Bag = [Red] };

    /// <summary>
    /// The key is the case's name in the test results. Start should end with the scene blocked or
    /// about to be, because Play then waits for CanTouch to turn false.
    /// </summary>
    static readonly Dictionary<string, Board> Boards = new()
    {
        ["the porch clock strikes a time found"] = new(
            Mansion.In("DoorFront"),
            "mansion",
            "DoorFront/OpenClock",
            (player, clock) => SetHands(player, (M6DFClockLock)clock, [3, 0])
        ),
        ["an engine lamp lights"] = new(
            Mansion.In("Machinery"),
            "mansion",
            "Machinery/OpenLamps",
            (player, _) => player.Tap("Lamps/Lamp0")
        ),
        ["a wrong pair of engine lamps flashes"] = new(
            Mansion.In("Machinery"),
            "mansion",
            "Machinery/OpenLamps",
            (player, _) =>
            {
                player.Tap("Lamps/Lamp1");
                // The second lamp is tapped only when the first has finished lighting, so that the
                // two make a pair; the wait after it leads into the flash.
                player.WaitForInput();
                player.Tap("Lamps/Lamp2");
                player.Wait(0.7f);
            }
        ),
        ["a marble run's cleared stage fades"] = new(
            Mansion.In("Machinery"),
            "mansion",
            "Machinery/OpenBall",
            (player, maze) =>
            {
                player.Tap("Ball/Board/Cell2");
                // The ball has to come to rest before the next cell is tapped, and that second tap
                // is what clears the stage.
                player.WaitUntil(() => !maze.IsMoving);
                player.Wait(0.1f);
                player.Tap("Ball/Board/Cell0");
            }
        ),
        ["the hex tilt's doors close on a stage done"] = new(
            Fair.In("Hall"),
            "fairground",
            "Hall/OpenHexes",
            (player, hexes) =>
            {
                var tilt = (M7HexagonLock)hexes;
                // The moves come from the lock's own solver for the stage it holds, so the case
                // does not depend on which stage was picked. With no solution the loop would
                // throw, not pass unnoticed.
                foreach (int way in tilt.Solve(tilt.m_RandomIndex)!)
                {
                    // A swipe made while the board is still tilting could be lost, and the
                    // remaining moves would then no longer solve the stage.
                    player.WaitForInput();
                    player.DragBy("Hexes/Board", FairHallTests.Swipes[way]);
                }
                player.Wait(0.5f);
            }
        ),
        ["the fountain's bottle comes to a basin"] = new(
            Fair.In("Garden"),
            "fairground",
            "Garden/OpenFountain",
            (player, _) => Pour(player, seconds: 1)
        ),
        ["the fountain's water has taken the paint"] = new(
            Fair.In("Garden"),
            "fairground",
            "Garden/OpenFountain",
            (player, _) => Pour(player, seconds: 3)
        ),
        ["the joystick's lights flash a wrong five"] = new(
            Fair.In("Tent"),
            "fairground",
            "Tent/OpenJoystick",
            (player, joystick) =>
            {
                var stick = (M7KTPasswordLock)joystick;
                // The same push is repeated for all strokes, and it differs from the first entry
                // of the key: 3 if the key starts with 2, otherwise 2. The full row can therefore
                // never be right.
                int wrong = stick.m_Key[0] == 2 ? 3 : 2;
                for (int stroke = 0; stroke < M7KTPasswordLock.Strokes; stroke++)
                {
                    // Both conditions are needed: the stick must be back at rest and the scene
                    // must be taking input before the next push.
                    player.WaitUntil(() => !stick.m_IsMove && player.IsInputFree);
                    player.DragBy("Joystick/Stick", FairTentTests.Pushes[wrong]);
                }
                player.Wait(0.5f);
            }
        ),
        ["the bus's lamp board flashes a full board that breaks its rules"] = new(
            new SavedGame { Chapter = 8 }.In("Indoor"),
            "bus",
            "OpenOthello",
            (player, _) =>
            {
                // The query runs lazily, so a cell is tested for reach just before its turn, after
                // the taps on the cells before it. Cells that cannot be reached are left as they
                // are.
                foreach (
                    int cell in Enumerable.Range(0, 36).Where(cell => player.CanReach($"Othello/Board/Cell{cell}"))
                )
                    player.Tap($"Othello/Board/Cell{cell}");
            }
        ),
    };

    /// <summary>
    /// The cases are the keys of Boards, so a new entry there becomes a test case by itself.
    /// </summary>
    public static TheoryData<string> Names => [.. Boards.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void AResetPressedWhileTheSceneIsBlockedLeavesNoTrace(string name)
    {
        string[] unpressed = Play(Boards[name], press: false);
        string[] pressed = Play(Boards[name], press: true);
        Assert.Equal(unpressed, pressed);
    }

    /// <summary>What the lock shows once all is still, with the reset pressed or not while the scene was blocked.</summary>
    string[] Play(Board board, bool press)
    {
        // The second play replaces the first one's run, which must be closed beforehand; the last
        // run is left to Dispose.
        Run?.Dispose();
        Run = board.Save.Enter(board.World);
        Player.Settle();
        var puzzle = Player.OpenCloseUp<LockBase>(board.Opener);
        // Opening has to be over before Start acts, or the wait below could take the opening's own
        // block for the one under test.
        Player.WaitForInput();
        Player.Wait(1);
        board.Start(Player, puzzle);
        // Without this wait the reset might be pressed on a free board and be accepted, and the
        // two plays would rightly differ.
        Player.WaitUntil(() => !puzzle.CanTouch, what: "the scene is blocked");
        if (press)
            Player.PressReset();
        Player.WaitUntil(() => Player.IsInputFree && !puzzle.IsMoving, patience: 10);
        // Time for late fades to finish, the same in both plays, so that neither is read halfway
        // through a change.
        Player.Wait(1.3f);
        // The descriptions are sorted so that the order of drawing does not matter, and nearly
        // invisible graphics are left out. The lock's fields follow, which catches a board that
        // looks right but holds something else.
        return
        [
            .. puzzle
                .Node.FindAll<Graphic>()
                .Where(graphic => graphic is { IsRunning: true, Alpha: > 0.01f })
                .Select(Describe)
                .Order(),
            .. Holds(puzzle),
        ];
    }

    /// <summary>The lock's own record of its board, which what it shows must agree with.</summary>
    static IEnumerable<string> Holds(LockBase puzzle) =>
        puzzle
            .GetType()
            .GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => IsPlain(field.FieldType) || (field.FieldType.GetElementType() is { } item && IsPlain(item)))
            .Select(field =>
                $"{field.Name} = {(field.GetValue(puzzle) is Array list ? string.Join(",", list.Cast<object>()) : field.GetValue(puzzle))}"
            );

    /// <summary>
    /// Nodes, lists and enums do not pass, so Holds keeps to numbers, flags, text and arrays of
    /// these, which read the same in two separate runs.
    /// </summary>
    static bool IsPlain(Type type) => type.IsPrimitive || type == typeof(string);

    static string Describe(Graphic graphic)
    {
        // Rounding can give a negative zero, which prints as -0. Adding zero turns it into plain
        // 0, so equal places give equal text.
        var place = Vector2.Round(graphic.Node.WorldPosition) + Vector2.Zero;
        string shown = graphic is Label label ? label.Text : (graphic as Image)?.Picture?.Name ?? "";
        // The remainder makes a full turn read as none: 360 and 0 both give 0.
        return $"{graphic.Node.Name}: {shown} at {place}, {MathF.Round(graphic.Node.Angle) % 360}°, {graphic.Color}";
    }

    /// <summary>
    /// Taps each hand in turn until it stands at its wanted stop. A stop that tapping cannot reach
    /// would keep the loop going for ever, so stops must lie within 0 to 11.
    /// </summary>
    static void SetHands(Player player, M6DFClockLock clock, int[] stops)
    {
        foreach (var (hand, stop) in stops.Index())
            while (Stop(clock.m_moveTrans[hand]) != stop)
            {
                player.Tap($"Clock/Face{hand}/Hand");
                player.Wait(0.15f);
            }

        // Angles grow against the clock, so the sign is turned and the result brought into 0 to
        // 360 before dividing by 30. An angle of -90 gives stop 3, and 1 gives 359, which rounds
        // to 12 and wraps to 0.
        static int Stop(Node hand) => (int)MathF.Round(((-hand.Angle % 360 + 360) % 360) / 30) % 12;
    }

    /// <summary>
    /// Needs the red paint in the bag, as the Fair save has. The seconds choose how far the pour
    /// has gone when Play takes over: 1 catches the bottle on its way, 3 the water after the paint.
    /// </summary>
    static void Pour(Player player, float seconds)
    {
        player.Select(Red);
        player.Tap("Fountain/Basin0");
        player.Wait(seconds);
    }
}
