using System.Collections.Immutable;

namespace Ravelmoor.Chapters.Chapter4;

/// <summary>
/// A box of candies on a walled board of twelve by six. A direction button makes every candy slide that way cell by cell
/// until a wall, the edge or another candy stops it, or it passes over its own hole, where it stays. Every candy in its
/// hole opens the box, even in the middle of a slide.
/// </summary>
public sealed class C4SF3BoxLock : LockBase
{
    public const int Free = 0;
    public const int Wall = -1;
    const float StepSeconds = 0.15f;
    const float SettleSeconds = 2;

    public enum ChunkType
    {
        ChunkTypeNull,
        ChunkTypeWall,
        ChunkTypeGreen,
        ChunkTypeRed,
        ChunkTypeGreenHole,
        ChunkTypeRedHole,
    }

    /// <summary>The board's walls, row by row from the top.</summary>
    public static readonly ImmutableArray<int> Walls =
    [
        .. new[]
        {
            "...#.....#..",
            "..##.###..#.",
            "#.#..##...#.",
            "....#.##.##.",
            "###...#.....",
            "###########.",
        }.SelectMany(row => row.Select(cell => cell == '#' ? Wall : Free)),
    ];

    [NotAuthored]
    public int[] m_initKey = [.. Walls];

    [NotAuthored]
    public int[] m_myKey = [];

    /// <summary>Columns.</summary>
    [NotAuthored]
    public int Row = 12;

    /// <summary>Rows.</summary>
    [NotAuthored]
    public int List = 6;

    /// <summary>Where a candy on each cell is drawn.</summary>
    public Image[] m_ChunkImage = [];
    public C4SF3BoxChunk[] m_chunkInfo = [];

    [NotAuthored]
    public bool[] isMove = [];

    /// <summary>A candy as the rules see it.</summary>
    public readonly record struct Candy(int Cell, int Target, int Kind);

    /// <summary>The cell a candy steps into next, or -1 where it stops: in its hole, at the edge, or against anything.</summary>
    public static int Step(int[] board, Candy candy, int way, int width, int height)
    {
        if (candy.Cell == candy.Target)
            return -1;
        int next = GridStep.Toward(candy.Cell, way, width, height);
        return next >= 0 && board[next] == Free ? next : -1;
    }

    /// <summary>
    /// A whole tilt, as the steps play out: every candy chooses its first step against the board as it stood, and then
    /// in the candies' order each finishes its step, takes its cell, and chooses again. So a candy close behind another
    /// waits, and the outcome can depend on the order. Returns the candies after, and whether all reached their holes.
    /// </summary>
    public static (Candy[] Candies, bool Won) Tilt(int[] walls, Candy[] candies, int way, int width)
    {
        int height = walls.Length / width;
        int[] board = [.. walls];
        Candy[] after = [.. candies];
        foreach (var candy in after)
            board[candy.Cell] = candy.Kind;
        List<(int Index, int To)> moving =
        [
            .. after
                .Index()
                .Select(entry => (entry.Index, Step(board, entry.Item, way, width, height)))
                .Where(move => move.Item2 >= 0),
        ];
        while (moving.Count > 0)
        {
            List<(int, int)> next = [];
            foreach (var (index, to) in moving)
            {
                board[after[index].Cell] = Free;
                board[to] = after[index].Kind;
                after[index] = after[index] with { Cell = to };
                if (after.All(candy => candy.Cell == candy.Target))
                    return (after, true);
                int onward = Step(board, after[index], way, width, height);
                if (onward >= 0)
                    next.Add((index, onward));
            }
            moving = next;
        }
        return (after, false);
    }

    public override void OpenInit()
    {
        foreach (var candy in m_chunkInfo)
            candy.m_candiesImage.Node.WorldPosition = m_ChunkImage[candy.m_Key].Node.WorldPosition;
        base.OpenInit();
    }

    public override void CloseInit()
    {
        base.CloseInit();
        m_myKey = new int[m_initKey.Length];
        foreach (var candy in m_chunkInfo)
            candy.m_initIndex = candy.m_index;
        isMove = new bool[m_chunkInfo.Length];
        InitChunk();
    }

    public void InitChunk()
    {
        Array.Fill(isMove, false);
        m_myKey = [.. m_initKey];
        foreach (var candy in m_chunkInfo)
        {
            candy.m_index = candy.m_initIndex;
            candy.m_candiesImage.Node.KillTweens();
            candy.m_candiesImage.Node.WorldPosition = m_ChunkImage[candy.m_index].Node.WorldPosition;
            m_myKey[candy.m_index] = candy.m_cadiesType;
        }
    }

    public override void Btn_TriggerClick(int index)
    {
        if (isMove.Any(moving => moving))
            return;
        SoundManager.Instance.PlayEffect(nameof(SoundName.TouchButton));
        foreach (var candy in m_chunkInfo)
            TouchMove(index, candy);
    }

    public override void LockReset()
    {
        // A reset waits for the candies to come to rest.
        if (isMove.Any(moving => moving))
            return;
        base.LockReset();
        InitChunk();
    }

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
            foreach (var candy in m_chunkInfo)
            {
                candy.m_candiesImage.Node.KillTweens();
                candy.m_candiesImage.Node.WorldPosition = m_ChunkImage[candy.m_Key].Node.WorldPosition;
            }
        base.OnLockOpen();
    }

    /// <summary>Eases every candy to the cell it lies on.</summary>
    public void MoveCandies()
    {
        foreach (var candy in m_chunkInfo)
            candy.m_candiesImage.Node.TweenWorldPosition(m_ChunkImage[candy.m_index].Node.WorldPosition, SettleSeconds);
    }

    public void TouchMove(int direction, C4SF3BoxChunk candy)
    {
        int which = Array.IndexOf(m_chunkInfo, candy);
        isMove[which] = true;
        int next = Step(m_myKey, AsCandy(candy), direction, Row, List);
        if (next < 0)
        {
            isMove[which] = false;
            return;
        }
        // Not one of the lock's moves: the reset waits for it rather than cutting it short.
        candy
            .m_candiesImage.Node.TweenWorldPosition(m_ChunkImage[next].Node.WorldPosition, StepSeconds)
            .Linear()
            .Then(() =>
            {
                if (IsSolved)
                    return;
                m_myKey[candy.m_index] = Free;
                m_myKey[next] = candy.m_cadiesType;
                candy.m_index = next;
                if (m_chunkInfo.All(each => each.m_index == each.m_Key))
                {
                    Array.Fill(isMove, false);
                    m_IsSkip = false;
                    LockOpen();
                    return;
                }
                TouchMove(direction, candy);
            });
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_ChunkImage, Row * List);
        yield return Expect.Count(m_Triggers, 4);
        yield return Expect.That(m_chunkInfo.Length > 0, "the box needs candies");
        yield return Expect.That(
            m_chunkInfo.All(candy => IsFree(candy.m_index) && IsFree(candy.m_Key) && candy.m_cadiesType > 0),
            "candies and their holes lie on free cells, and each candy has a kind"
        );
        yield return Expect.That(
            m_chunkInfo.Select(candy => candy.m_index).Distinct().Count() == m_chunkInfo.Length,
            "no two candies start on one cell"
        );
        Candy[] start = [.. m_chunkInfo.Select(AsCandy)];
        yield return Expect.Solvable(
            BoardSearch.Solve(
                (Candies: start, Won: false),
                board => Enumerable.Range(0, 4).Select(way => (way, Tilt(m_initKey, board.Candies, way, Row))),
                board => board.Won,
                board => string.Join(',', board.Candies.Select(candy => candy.Cell)) + board.Won
            )
        );
    }

    bool IsFree(int cell) => cell >= 0 && cell < m_initKey.Length && m_initKey[cell] == Free;

    static Candy AsCandy(C4SF3BoxChunk candy) => new(candy.m_index, candy.m_Key, candy.m_cadiesType);
}
