namespace Ravelmoor.Game.Tests;

/// <summary>
/// Plays every walkthrough to its end. There is a class for each language so that they run side by side. The whole game
/// is played once, by <see cref="GameWalkTests"/>: its stories are each played here in every language already.
/// </summary>
public abstract class TourTests(string language, int seed)
{
    public static TheoryData<string> Names =>
        [.. Tour.All.Where(tour => tour is not GameWalk).Select(tour => tour.Name)];

    [Theory]
    [MemberData(nameof(Names), MemberType = typeof(TourTests))]
    public void Plays(string name) =>
        Tour.All.Single(tour => tour.Name == name).Play(new RunOptions { Language = language, Seed = seed });

    public sealed class English() : TourTests("en", 1);

    public sealed class SimplifiedChinese() : TourTests("ch", 2);

    public sealed class Japanese() : TourTests("ja", 3);

    public sealed class TraditionalChinese() : TourTests("tw", 4);
}
