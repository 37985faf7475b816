namespace Ravelmoor.Endurance.Tests;

/// <summary>No story has a dead end. A chapter joins these tests just by having a <see cref="Story"/>.</summary>
public sealed class EnduranceTests
{
    [Fact]
    public void EveryStoryCanBeFinishedWhereverTheGameWasQuit() =>
        AssertNone(Ordeal.Failures(Checkpoint.All, Ordeal.Quit));

    [Fact]
    public void EveryStoryCanBeFinishedAfterAMonkey() =>
        AssertNone(Ordeal.Failures(Enumerable.Range(1, 16), Ordeal.Monkey));

    static void AssertNone(List<string> failures) => Assert.True(failures is [], string.Join('\n', failures));
}
