using Ravelmoor.Chapters.Chapter8;
using static Ravelmoor.Walkthrough.Chapter8Map;

namespace Ravelmoor.Walkthrough;

/// <summary>The road through the driver's memory, from the opening film on, as far as it is built.</summary>
public static class Chapter8Road
{
    public static IEnumerable<Goal> Goals =>
        [
            In(DriverRoom).See("M8IndoorCG"),
            In(DriverRoom).Catch("C8Transformation1", "ShiftingCap"),
            .. Enumerable
                .Range(1, 3)
                .Select(n =>
                    In(DriverRoom)
                        .Until($"C8Rubbish{n}", player => player.Drag($"{DriverRoom}/Rubbish{n}", $"{DriverRoom}/Bin"))
                ),
            In(DriverRoom).Tap("C8UncoverShoebox", "Shoebox"),
            Box.Solve<M8ICassetteLock>("C8TapeBox", Chapter8Locks.SortTapes),
            .. Enumerable.Range(1, 2).Select(n => In(DriverRoom).Tap($"C8Mouse{n}", $"Mouse{n}")),
            In(DriverRoom).Use("C8PlayTape", "RVL_8IN_Tape", "Recorder"),
            In(Nursery).See("OpenC8Nursery"),
            In(Nursery).Catch("C8Transformation2", "ShiftingBear"),
        ];

    static Spot Box => In(DriverRoom).At("ShoeboxOpen", "TapeBoxLock");
}
