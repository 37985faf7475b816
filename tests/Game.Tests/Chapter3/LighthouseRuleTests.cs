/*
 * Checks the rules of the coast's and the lighthouse's puzzles by calling static methods on small
 * hand-made boards and comparing the results, with no game run or scene behind them. The tests
 * share no state: each builds its own arrays or pieces, and those for the seaboard door get their
 * pieces from the Piece helper. The inputs are picked to sit on the edge of a rule, such as a
 * blocked piece, a band's limit or the end of a row, so an expected value often tells more than
 * the call.
 */
using Ravelmoor.Chapters.Chapter3;
using Location = Ravelmoor.Chapters.Chapter3.M3SeaboardDoorItemInfo.Location;
using Phone = Ravelmoor.Chapters.Chapter3.M3Lighthouse2DrawSpell;

namespace Ravelmoor.Game.Tests;

/// <summary>The rules of the coast's and the lighthouse's puzzles, on their boards alone.</summary>
public sealed class LighthouseRuleTests
{
    [Fact]
    public void TheSeaboardScrambleKeepsOneOfEachKindInEveryRowAndNoSectorWhole()
    {
        // Fixed seeds make a failing scramble repeatable, and two hundred of them try a rule that
        // a single shuffle could meet by luck.
        for (int seed = 0; seed < 200; seed++)
        {
            // The places run sector by sector with three rows in each, so place % 3 is the row and
            // Chunk(3) cuts out a sector: place 7 is row 1 of sector 2.
            int[] kinds = M3SeaboardDoorLock.Scramble(new Random(seed));
            for (int row = 0; row < 3; row++)
                Assert.Equal([0, 1, 2, 3, 4, 5], kinds.Where((_, place) => place % 3 == row).Order());
            Assert.DoesNotContain(kinds.Chunk(3), sector => sector.Distinct().Count() == 1);
        }
    }

    /// <summary>
    /// In a sector the piece with the lowest row number is free and covers those after it; in a
    /// side column it is the one with the highest. Pieces go back under the same order, so a place
    /// can be empty and still be refused.
    /// </summary>
    [Fact]
    public void SeaboardPiecesLeaveSectorsFromTheTopAndColumnsFromTheirLast()
    {
        M3SeaboardDoorItemInfo[] pieces =
        [
            Piece(0, row: 1, Location.LocationChunk),
            Piece(0, row: 2, Location.LocationChunk),
            Piece(3, row: 0, Location.LocationLeft),
            Piece(3, row: 2, Location.LocationLeft),
        ];
        Assert.False(M3SeaboardDoorLock.IsBlocked(pieces[0], pieces));
        Assert.True(M3SeaboardDoorLock.IsBlocked(pieces[1], pieces));
        Assert.True(M3SeaboardDoorLock.IsBlocked(pieces[2], pieces));
        Assert.False(M3SeaboardDoorLock.IsBlocked(pieces[3], pieces));

        // The left column holds rows 0 and 2 and refuses row 1 between them, while the empty right
        // column takes row 1 at once.
        Assert.False(M3SeaboardDoorLock.ColumnTakes(Location.LocationLeft, 1, pieces));
        Assert.True(M3SeaboardDoorLock.ColumnTakes(Location.LocationRight, 1, pieces));
        // Sector 0 holds rows 1 and 2, so only row 0 is still open there; the empty sector 4 takes
        // even its deepest row.
        Assert.False(M3SeaboardDoorLock.SectorTakes(0, 2, pieces));
        Assert.True(M3SeaboardDoorLock.SectorTakes(0, 0, pieces));
        Assert.True(M3SeaboardDoorLock.SectorTakes(4, 2, pieces));
    }

    [Fact]
    public void AFullSeaboardSectorLightsItsPairsAndIsWholeOnlyWithOneKind()
    {
        M3SeaboardDoorItemInfo[] pieces =
        [
            Piece(2, row: 0, Location.LocationChunk, kind: 4),
            Piece(2, row: 1, Location.LocationChunk, kind: 1),
            Piece(2, row: 2, Location.LocationChunk, kind: 4),
        ];
        // Kinds 4, 1, 4 light the two that match, though they are not next to each other.
        Assert.Equal("0,2 open", Lit(pieces));
        pieces[1].m_Key = 4;
        Assert.Equal("0,1,2 whole", Lit(pieces));
        // The moved piece keeps its m_ChunkID of 2, so it is m_State that takes it out of the
        // sector. The two left behind still match, but a sector that is not full lights nothing.
        pieces[1].m_State = Location.LocationRight;
        Assert.Equal(" open", Lit(pieces));

        static string Lit(M3SeaboardDoorItemInfo[] pieces) =>
            M3SeaboardDoorLock.Lighting(2, pieces) is var (lit, whole)
                ? $"{string.Join(',', lit)} {(whole ? "whole" : "open")}"
                : "";
    }

    /// <summary>
    /// A pair of dots with no segment has no entry in m_Values and gives null. Case matters, as 6
    /// to 1 is G and 3 to 2 is g, and one letter may stand for two segments, as u does for 4 to 6
    /// and 8 to 3.
    /// </summary>
    [Theory]
    [InlineData(4, 6, "u")]
    [InlineData(8, 3, "u")]
    [InlineData(6, 1, "G")]
    [InlineData(3, 2, "g")]
    [InlineData(1, 8, "z")]
    [InlineData(4, 2, "d")]
    [InlineData(2, 9, "I")]
    [InlineData(6, 3, "i")]
    [InlineData(4, 3, "F")]
    [InlineData(6, 2, "f")]
    [InlineData(1, 3, null)]
    [InlineData(8, 2, null)]
    public void APhoneSegmentIsKnownByItsDots(int from, int to, string? letter) =>
        Assert.Equal(letter, Phone.m_Values.GetValueOrDefault(Phone.SegmentKey(from, to)));

    /// <summary>
    /// Order does not count, but the letters must match exactly: one extra letter fails, and so
    /// does c in place of b, where the lengths agree.
    /// </summary>
    [Fact]
    public void APhonePatternIsASetOfSegments()
    {
        Assert.True(Phone.IsAnswer("bgahmstrpl", "aghmstrplb"));
        Assert.False(Phone.IsAnswer("aghmstrplbc", "aghmstrplb"));
        Assert.False(Phone.IsAnswer("aghmstrplc", "aghmstrplb"));
        Assert.False(Phone.IsAnswer("", ""));
    }

    /// <summary>
    /// An x of 95 is near enough to column 1, while 50 falls between two bands and finds no dot.
    /// The reach of the outer bands differs by side: a y of 500 still reads as row 1, but -200 has
    /// no row.
    /// </summary>
    [Theory]
    [InlineData(-500, 500, -1, 1)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(95, -100, 1, -1)]
    [InlineData(50, 0, null, null)]
    [InlineData(0, -200, null, null)]
    public void APhoneDotIsFoundInItsBandAndTheOuterBandsReachTheEdges(float x, float y, int? column, int? row)
    {
        var dot = Phone.DotAt(new Vector2(x, y), new Vector2(100, 100), 20);
        Assert.Equal(column is { } c && row is { } r ? (c, r) : null, dot);
    }

    /// <summary>
    /// A drag shorter than 10 moves nothing, and a longer one rounds away from zero, so 60.01 on
    /// cells of 60 already asks for two. The free cells then cap it: 200 ends at 2 and -200 at -1.
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(-10, -1)]
    [InlineData(60.01f, 2)]
    [InlineData(200, 2)]
    [InlineData(-200, -1)]
    public void ASlidingBlockMovesWholeCellsButNoFurtherThanIsFree(float distance, int cells) =>
        Assert.Equal(cells, M3CSKlotskiLock.CellsMoved(distance, 60, freeBack: 1, freeAhead: 2));

    [Fact]
    public void ASlidingBlockReachesAsFarAsTheFreeCellsGo()
    {
        var board = new int[5, 3];
        board[0, 1] = board[4, 1] = 1;
        var bar = new M3CSKlotskiItem
        {
            m_PosX = 2,
            m_PosY = 1,
            m_SizeX = 2,
            m_MoveType = M3CSKlotskiItem.Horizontal,
        };
        foreach (var (x, y) in M3CSKlotskiLock.Cells(2, 1, 2, 1))
            board[x, y] = 1;
        // Reach gives the first and last m_PosX the bar can take, not counts of free cells. The
        // bar covers 2 and 3 between blocks at 0 and 4, so it can start at 1 or 2, and its own
        // marks on the board do not stop it.
        Assert.Equal((1, 2), M3CSKlotskiLock.Reach(board, bar));
        board[1, 1] = 1;
        Assert.Equal((2, 2), M3CSKlotskiLock.Reach(board, bar));
    }

    /// <summary>
    /// Cells are numbered row by row, and directions 0 to 3 go up, right, down and left. Cell 2
    /// pointing right gives null, not cell 3, which is next by number but lies on the row below.
    /// </summary>
    [Fact]
    public void AGearMeetsTheGearItPointsAtUnlessItPointsOffTheBoard()
    {
        Assert.Equal(1, M3LighthouseGearLock.Neighbour(4, 0, 3, 3));
        Assert.Equal(5, M3LighthouseGearLock.Neighbour(4, 1, 3, 3));
        Assert.Equal(7, M3LighthouseGearLock.Neighbour(4, 2, 3, 3));
        Assert.Null(M3LighthouseGearLock.Neighbour(3, 3, 3, 3));
        Assert.Null(M3LighthouseGearLock.Neighbour(2, 1, 3, 3));
        // Turning wraps round the four directions both ways.
        Assert.Equal(3, M3LighthouseGearLock.Turned(0, reversed: true));
        Assert.Equal(0, M3LighthouseGearLock.Turned(3, reversed: false));
    }

    [Fact]
    public void TheRedDoorsArrangementsNeedADifferentCardForEverySlot()
    {
        int[][] faces =
        [
            [0, 1],
            [1, 2],
            [0, 2],
        ];
        Assert.True(M3Lighthouse2RedDoorLock.CanLayOut(faces, [1, 2, 0]));
        Assert.True(M3Lighthouse2RedDoorLock.CanLayOut(faces, [0, 1, 2]));
        // Only the first two cards show face 1, so the third slot has none left. In the next case
        // face 2 is wanted twice and a single card has it.
        Assert.False(M3Lighthouse2RedDoorLock.CanLayOut(faces, [1, 1, 1]));
        Assert.False(
            M3Lighthouse2RedDoorLock.CanLayOut(
                [
                    [0, 1],
                    [0, 1],
                    [0, 1, 2],
                ],
                [2, 2, 0]
            )
        );
    }

    [Fact]
    public void AnInsectRingTurnedThriceIsAsItWas()
    {
        int[] board = [5, 0, 7, 1, -1, -1, -1, 2, 3, 4, 6];
        int[] once = C3L3BoxRotateLock.Turned(board, [0, 1, 4]);
        // Each cell of the ring hands its content to the next and the last to the first: 5, 0, -1
        // on cells 0, 1, 4 become -1, 5, 0. The empty cell travels like an insect, and the cells
        // outside the ring stay.
        Assert.Equal([-1, 5, 7, 1, 0, -1, -1, 2, 3, 4, 6], once);
        Assert.Equal(board, C3L3BoxRotateLock.Turned(C3L3BoxRotateLock.Turned(once, [0, 1, 4]), [0, 1, 4]));
    }

    /// <summary>
    /// The sliders at 1 bring their 2 and 3 lamps and the one at 0 brings none, which makes 5.
    /// </summary>
    [Fact]
    public void LetterLampsAreLitBySlidersOutOfTheirRest() =>
        Assert.Equal(5, M3LighthouseGearStarLock.Lamps([1, 0, 1], [2, 3, 3]));

    /// <summary>
    /// The row is kept in m_ChunkSize, whatever that name suggests. Tests that do not look at kinds
    /// leave them at 0.
    /// </summary>
    static M3SeaboardDoorItemInfo Piece(int sector, int row, Location place, int kind = 0) =>
        new()
        {
            m_ChunkID = sector,
            m_ChunkSize = row,
            m_State = place,
            m_Key = kind,
        };
}
