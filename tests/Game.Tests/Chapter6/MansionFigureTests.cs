using Ravelmoor.Chapters.Chapter6;

namespace Ravelmoor.Game.Tests;

/// <summary>The tangram's three figures and the rune stones in play, on the plain boards of a fixture.</summary>
public sealed class MansionFigureTests : IDisposable
{
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    public void Dispose() => Run?.Dispose();

    T Open<T>(string scene, string opener)
        where T : PopBase
    {
        Run = new SavedGame { Chapter = 6, Keys = [$"ExitPanelName6={scene}", "M6DoorFrontCG"] }.Enter("mansion");
        Player.Settle();
        var opened = Player.OpenCloseUp<T>(opener);
        // The close-up comes up to its size.
        Player.Wait(0.6f);
        return opened;
    }

    /// <summary>Drags a piece by the distance from where it lies to a point of its parent.</summary>
    void Place(FigurePiece piece, Vector2 to)
    {
        // The close-up may be drawn a little larger or smaller than its own units.
        var parent = piece.Node.Parent!;
        var here = piece.Node.WorldPosition;
        float perUnit = parent.ToLocal(here + Vector2.UnitX).X - parent.ToLocal(here).X;
        var offset = (to - piece.Node.AnchoredPosition) / perUnit;
        // A nudge shorter than a drag's start goes out past it and back.
        var grip = Player.Reach(piece.Node);
        var past = Vector2.Normalize(offset) * (Pointer.DragThreshold + 1);
        Player.DragAlong(
            offset.Length() > past.Length() ? [grip, grip + offset] : [grip, grip + past, grip + offset],
            unitsPerStep: 1
        );
        Player.Wait(0.1f);
    }

    /// <summary>
    /// A piece stays under the finger from the press on: the stretch a move needs before it counts as a drag is not
    /// lost, in whatever steps the finger moves.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    public void APieceKeepsToTheFingerThatPressedIt(float unitsPerStep)
    {
        var tangram = Open<C6BTangramLock>("Library", "Library/OpenTangram");
        var piece = tangram.GetTangramForIndex(0)[0].Node;
        var grip = Player.Reach(piece);
        var before = piece.WorldPosition;
        var move = new Vector2(60, -36);
        Player.Press(grip);
        Player.MoveTo(grip + move, unitsPerStep);
        var moved = Screen.FromWorld(piece.WorldPosition) - Screen.FromWorld(before);
        Assert.Equal(move.X, moved.X, 0.5);
        Assert.Equal(move.Y, moved.Y, 0.5);
        Player.Release();
    }

    [Fact]
    public void EachTangramFigureLightsALampAndScrollsOnAndTheThirdOpensTheLock()
    {
        var tangram = Open<C6BTangramLock>("Library", "Library/OpenTangram");
        var board = Player.Find("Tangram/Window/Board");
        for (int figure = 0; figure < 3; figure++)
        {
            var pieces = tangram.GetTangramForIndex(figure);
            Assert.All(pieces, piece => Assert.Equal(piece.m_RegionPos, piece.Node.AnchoredPosition));
            Place(pieces[0], pieces[0].m_KeyPos);
            // The other piece one unit past the tolerance.
            Place(pieces[1], pieces[1].m_KeyPos + new Vector2(0, 11));
            Assert.Equal(figure, tangram.m_LightIndex);
            Place(pieces[1], pieces[1].m_KeyPos + new Vector2(0, 9));
            if (figure < 2)
            {
                Player.WaitForInput();
                Assert.Equal(figure + 1, tangram.m_LightIndex);
                Assert.Equal(300 * (figure + 1), board.LocalPosition.Y, 0.5);
                Assert.Equal(1, tangram.m_LightImage[figure].Alpha, 0.01);
                Assert.False(tangram.m_Tangrams[figure].ActiveSelf);
            }
        }
        Assert.True(tangram.IsSolved);
    }

    [Fact]
    public void AResetSendsBackOnlyTheFigureInPlay()
    {
        var tangram = Open<C6BTangramLock>("Library", "Library/OpenTangram");
        var first = tangram.GetTangramForIndex(0);
        foreach (var piece in first)
            Place(piece, piece.m_KeyPos);
        Player.WaitForInput();
        var second = tangram.GetTangramForIndex(1);
        Place(second[0], second[0].m_KeyPos);
        Player.ResetPuzzle();
        Player.Wait(0.4f);
        Assert.Equal(second[0].m_RegionPos, second[0].Node.AnchoredPosition);
        Assert.Equal(1, tangram.m_LightIndex);
        Assert.Equal(1, tangram.m_LightImage[0].Alpha, 0.01);
        Assert.Equal(300, Player.Find("Tangram/Window/Board").LocalPosition.Y, 0.5);
    }

    [Fact]
    public void AResetWhileTheBoardScrollsOnStillBringsTheNextFigure()
    {
        var tangram = Open<C6BTangramLock>("Library", "Library/OpenTangram");
        var first = tangram.GetTangramForIndex(0);
        foreach (var piece in first)
            Place(piece, piece.m_KeyPos);
        Player.Wait(0.3f);
        Player.PressReset();
        Player.WaitForInput();
        Player.Wait(0.4f);
        Assert.Equal(1, tangram.m_LightIndex);
        Assert.True(tangram.m_Tangrams[1].ActiveSelf);
        Assert.False(tangram.m_Tangrams[0].ActiveSelf);
        Assert.Equal(300, Player.Find("Tangram/Window/Board").LocalPosition.Y, 0.5);
        Assert.All(first, piece => Assert.Equal(piece.m_RegionPos, piece.Node.AnchoredPosition));
    }

    [Fact]
    public void TheRunesOpenWhenEveryStoneLiesOnItsPlace()
    {
        var runes = Open<C6PRuneLock>("Penthouse", "Penthouse/OpenRunes");
        foreach (var stone in runes.m_Parts[..^1])
            Place(stone, stone.m_KeyPos + new Vector2(-10, 10));
        Assert.False(runes.IsSolved);
        Player.ResetPuzzle();
        Player.Wait(1.1f);
        Assert.All(runes.m_Parts, stone => Assert.Equal(stone.m_RegionPos, stone.Node.AnchoredPosition));
        foreach (var stone in runes.m_Parts)
        {
            Assert.False(runes.IsSolved);
            Place(stone, stone.m_KeyPos);
        }
        Assert.True(runes.IsSolved);
    }
}
