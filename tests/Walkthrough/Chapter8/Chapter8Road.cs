using Ravelmoor.Chapters.Chapter8;
using static Ravelmoor.Walkthrough.Chapter8Map;

namespace Ravelmoor.Walkthrough;

/// <summary>The road through the driver's memory, from the opening film to the last word with Silas.</summary>
public static class Chapter8Road
{
    /// <summary>Every answer that reaches him, with the four clues that open them: all of it, and so the wish.</summary>
    public static readonly int[] BestAnswers = [0, 0, 1, 0, 2, 0, 1, 0];

    /// <summary>The same, until she tells him to drive for ever: revenge.</summary>
    public static readonly int[] RevengeAnswers = [0, 0, 1, 1];

    public static IEnumerable<Goal> Goals =>
        [
            In(DriverRoom).See("M8IndoorCG"),
            In(DriverRoom).Tap("C8FoundTimetable", "Timetable"),
            In(DriverRoom).Catch("C8Transformation1", "ShiftingCap"),
            .. Enumerable
                .Range(1, 3)
                .Select(n =>
                    In(DriverRoom)
                        .Until($"C8Rubbish{n}", player => player.Drag($"{DriverRoom}/Rubbish{n}", $"{DriverRoom}/Bin"))
                ),
            In(DriverRoom).Tap("C8UncoverShoebox", "Shoebox"),
            Shoebox.Solve<M8ICassetteLock>("C8TapeBox", Chapter8Locks.SortTapes),
            .. Enumerable.Range(1, 2).Select(n => In(DriverRoom).Tap($"C8Mouse{n}", $"Mouse{n}")),
            In(DriverRoom).Use("C8PlayTape", "RVL_8IN_Tape", "Recorder"),
            In(Nursery).See("OpenC8Nursery"),
            In(Nursery).Catch("C8Transformation2", "ShiftingBear"),
            In(Home).Catch("C8Transformation3", "ShiftingSlipper"),
            In(Home).Tap("C8FoundTelephone", "Telephone"),
            In(Home).Until("C8HTrafficLightLockButton", Chapter8Locks.WatchTheLights),
            Drawer.Solve<C8TrafficLightLock>("C8HTrafficLight", Chapter8Locks.PressTheLights),
            In(Home).Use("UseRVL_8GJZ_Pistol1", "RVL_8GJZ_Pistol1", "FrontDoor"),
            Door.Solve<C8HHomeDoorLock>("C8HomeDoor", Chapter8Locks.ShootTheLock),
            Tablet.Solve<C8PadLock>("C8Pad", Chapter8Locks.FindTheGirl),
            Tablet.Tap("C8FoundCard", "TabletLock/Found"),
            In(Street).Take("RVL_8JZ_Wrench", "Wrench"),
            In(Street).Use("UseRVL_7GJZ_Wrenches2", "RVL_8JZ_Wrench", "Box"),
            Box.Solve<C8BBoxLock>("C8Box", Chapter8Locks.StopTheClamp),
            // The door's only skip is its game-over panel's.
            Bus.Solve<C8BBusLock>("C8Bus", Chapter8Locks.KeepTheDoor) with
            {
                PayingToSkip = Bus.Until("C8Bus", Chapter8Locks.PaySkipAtTheGameOver),
            },
            LampBoard.Solve<C8OthelloLock>("C8Othello", Chapter8Locks.LightTheLamps),
            In(Coach).Tap("C8FoundCape", "Cape"),
        ];

    /// <summary>Talks with Silas at the wheel, once the road is done, to his last word.</summary>
    public static void Negotiate(Player player, int[] answers)
    {
        In(Coach).Visit(player);
        player.Tap($"{Coach}/Silas");
        player.Negotiate(answers);
    }

    static Spot LampBoard => In(Coach).At("LampBoard", "LampBoardLock");

    static Spot Bus => In(Street).At("BusStop", "BusDoorLock");

    static Spot Box => In(Street).At("BoxOpen", "StreetBoxLock");

    static Spot Tablet => In(Home).At("Tablet", "TabletLock");

    static Spot Drawer => In(Home).At("Drawer", "HallDrawerLock");
    static Spot Door => In(Home).At("DoorAim", "FrontDoorLock");

    static Spot Shoebox => In(DriverRoom).At("ShoeboxOpen", "TapeBoxLock");
}
