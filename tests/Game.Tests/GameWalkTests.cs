namespace Ravelmoor.Game.Tests;

/// <summary>
/// The whole story in one game, once, in one language: what the chapters' own walkthroughs leave out is the way from
/// one leg of the story to the next, and the bad ending at the end of a real game.
/// </summary>
public sealed class GameWalkTests
{
    [Fact]
    public void TheWholeGamePlaysFromAFirstStartToBothEndings() => new GameWalk().Play(new RunOptions { Seed = 24 });
}
