namespace Ravelmoor.Chapters.Chapter2;

/// <summary>How each shape of piece lies in each of its turns.</summary>
public sealed class M2BlockCreator
{
    static readonly M2BlockCreator instance = new();

    M2BlockCreator() { }

    // Each turn is written as (right, up) pairs, the i-th of which places the piece's i-th cell.
    public IReadOnlyList<IReadOnlyList<MyPoint>> m_BlockIRotate { get; } = Turns("0,0 0,1 0,2 0,3", "0,0 1,0 2,0 3,0");
    public IReadOnlyList<IReadOnlyList<MyPoint>> m_BlockTRotate { get; } =
        Turns("0,0 0,1 0,2 1,1", "0,1 1,1 2,1 1,0", "1,0 1,1 1,2 0,1", "0,0 1,0 2,0 1,1");
    public IReadOnlyList<IReadOnlyList<MyPoint>> m_BlockORotate { get; } = Turns("0,0 1,0 0,1 1,1");
    public IReadOnlyList<IReadOnlyList<MyPoint>> m_BlockLRotate { get; } =
        Turns("0,0 0,1 0,2 1,0", "0,0 0,1 1,1 2,1", "1,0 1,1 1,2 0,2", "0,0 1,0 2,0 2,1");
    public IReadOnlyList<IReadOnlyList<MyPoint>> m_BlockLLRotate { get; } =
        Turns("0,0 1,0 1,1 1,2", "0,0 1,0 0,1 2,0", "0,0 0,1 0,2 1,2", "0,1 1,1 2,1 2,0");
    public IReadOnlyList<IReadOnlyList<MyPoint>> m_BlockZLRotate { get; } = Turns("0,0 0,1 1,1 1,2", "0,1 1,1 1,0 2,0");
    public IReadOnlyList<IReadOnlyList<MyPoint>> m_BlockZRRotate { get; } = Turns("1,0 1,1 0,1 0,2", "0,0 1,0 1,1 2,1");

    /// <summary>The one set of tables, built when it is first asked for.</summary>
    public static M2BlockCreator GetInstance() => instance;

    /// <summary>The turns of a shape; none for a shape that is not a piece.</summary>
    public IReadOnlyList<IReadOnlyList<MyPoint>>? GetBlockRotate(EBlockType type) =>
        type switch
        {
            EBlockType.TYPE_T => m_BlockTRotate,
            EBlockType.TYPE_L_LEFT => m_BlockLLRotate,
            EBlockType.TYPE_L_RIGHT => m_BlockLRotate,
            EBlockType.TYPE_Z_LEFT => m_BlockZLRotate,
            EBlockType.TYPE_Z_RIGHT => m_BlockZRRotate,
            EBlockType.TYPE_I => m_BlockIRotate,
            EBlockType.TYPE_O => m_BlockORotate,
            _ => null,
        };

    static IReadOnlyList<IReadOnlyList<MyPoint>> Turns(params string[] turns) =>
        [
            .. turns.Select(turn =>
                (IReadOnlyList<MyPoint>)
                    [
                        .. turn.Split(' ')
                            .Select(pair => pair.Split(','))
                            .Select(pair => new MyPoint(pair[0][0] - '0', pair[1][0] - '0')),
                    ]
            ),
        ];
}
