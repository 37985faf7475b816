namespace Ravelmoor.Chapters.Chapter8;

/// <summary>
/// A board of six by six cells in two colours, some given. A tap turns an empty cell through the colours and back;
/// once no cell is empty the board is judged, and a broken rule lights the marks of its row or column.
/// </summary>
public sealed class C8OthelloLock : LockBase
{
    public const int Boards = 3;
    public const int Empty = 0;
    const int Run = 3;
    const int Colours = 2;

    /// <summary>A cell's picture for each value, empty first; as many as a tap goes round.</summary>
    public Picture[] m_Sprites = [];
    public Image[] m_SpriteImage = [];

    /// <summary>A second showing of the board, which may hold fewer cells; its first cells follow the close-up's.</summary>
    public Image[] m_MainSpriteImage = [];
    public CustomArrays[] m_InitKeys = [];
    public CustomArrays[] m_Keys = [];
    public int m_Row = 6;
    public int m_List = 6;

    /// <summary>The rows' marks, then the columns'.</summary>
    public Image[] m_ErrorImage = [];
    public Image m_ErrorLight = null!;

    /// <summary>Under each given cell.</summary>
    public Image[] m_BackImage = [];
    public Picture? m_LightSprite;
    public Node? m_checkerboardGroup;

    [NotAuthored]
    public int[] m_MyKey = [];

    [NotAuthored]
    public int m_CurrIndex;

    /// <summary>
    /// The marks of the first rule a full board breaks, in the order they are judged, or none. Rows and columns are
    /// told apart from the first one only, not from each other.
    /// </summary>
    public static int[] ErrorIndex(int[] board, int side)
    {
        int Cell(int row, int column) => board[row * side + column];
        int[] Row(int row) => [.. Enumerable.Range(0, side).Select(column => Cell(row, column))];
        int[] Column(int column) => [.. Enumerable.Range(0, side).Select(row => Cell(row, column))];
        var rows = Enumerable.Range(0, side).Select(Row).ToArray();
        var columns = Enumerable.Range(0, side).Select(Column).ToArray();

        if (First(rows, HasRun) is int row and >= 0)
            return [row];
        if (First(columns, HasRun) is int column and >= 0)
            return [side + column];
        if (First(rows, line => line != rows[0] && line.SequenceEqual(rows[0])) is int twin and > 0)
            return [0, twin];
        if (First(columns, line => line != columns[0] && line.SequenceEqual(columns[0])) is int twinColumn and > 0)
            return [side, side + twinColumn];
        if (First(rows, line => !IsEven(line)) is int unevenRow and >= 0)
            return [unevenRow];
        if (First(columns, line => !IsEven(line)) is int unevenColumn and >= 0)
            return [side + unevenColumn];
        return [];
    }

    /// <summary>Three equal cells side by side.</summary>
    public static bool HasRun(int[] line) =>
        Enumerable.Range(0, line.Length - Run + 1).Any(at => line.Skip(at).Take(Run).Distinct().Count() == 1);

    /// <summary>Half the cells of each colour.</summary>
    public static bool IsEven(int[] line) =>
        Enumerable.Range(1, Colours).All(colour => line.Count(cell => cell == colour) * Colours == line.Length);

    public int[] GetErrorIndex() => ErrorIndex(m_MyKey, m_Row);

    public override void CloseInit()
    {
        m_CurrIndex = World.Random.Next(Boards);
        m_MyKey = new int[m_InitKeys[m_CurrIndex].Array.Length];
        InitSprite();
        base.CloseInit();
    }

    /// <summary>
    /// A board solved in an earlier sitting comes back lit, here and in the cab. Which of the boards was played is not
    /// kept, so the first is shown as its solution.
    /// </summary>
    public override void OpenInit()
    {
        m_MyKey = [.. m_Keys[m_CurrIndex].Array];
        int[] given = m_InitKeys[m_CurrIndex].Array;
        for (int cell = 0; cell < m_MyKey.Length; cell++)
        {
            Show(cell);
            m_BackImage[cell].Node.SetActive(given[cell] != Empty);
        }
        base.OpenInit();
    }

    /// <summary>The board in play as it starts: the given cells fixed on their backgrounds, the others empty.</summary>
    public void InitSprite()
    {
        int[] start = m_InitKeys[m_CurrIndex].Array;
        for (int cell = 0; cell < start.Length; cell++)
        {
            m_MyKey[cell] = start[cell];
            Show(cell);
            m_SpriteImage[cell].TakesHits = start[cell] == Empty;
            m_BackImage[cell].Node.SetActive(start[cell] != Empty);
        }
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        m_MyKey[index] = (m_MyKey[index] + 1) % m_Sprites.Length;
        Show(index);
        if (m_MyKey.Contains(Empty))
            return;
        int[] errors = GetErrorIndex();
        if (errors.Length == 0)
        {
            LockOpen();
            return;
        }
        foreach (int mark in errors)
            m_ErrorImage[mark].Node.SetActive(true);
        FlickerAction(FlickerActionOver);
    }

    public void FlickerActionOver()
    {
        CanTouch = true;
        foreach (var mark in m_ErrorImage)
            mark.Node.SetActive(false);
    }

    public override void LockReset()
    {
        base.LockReset();
        InitSprite();
    }

    public override void SetLightActive(bool isActive) => m_ErrorLight.Node.SetActive(isActive);

    protected override void OnLockOpen()
    {
        // A paid skip fills the board with its answer before it opens.
        if (m_IsSkip)
        {
            m_InitKeys[m_CurrIndex].Array = [.. m_Keys[m_CurrIndex].Array];
            InitSprite();
        }
        base.OnLockOpen();
    }

    protected override IEnumerable<string?> Check()
    {
        int cells = m_Row * m_List;
        yield return Expect.That(m_Row == m_List, "the board must be square");
        yield return Expect.Count(m_Sprites, Colours + 1);
        yield return Expect.Count(m_SpriteImage, cells);
        yield return Expect.Count(m_Triggers, cells);
        yield return Expect.InRows([.. m_Triggers.Select(cell => cell.Node)], m_Row);
        yield return Expect.Count(m_BackImage, cells);
        yield return Expect.That(m_MainSpriteImage.Length <= cells, "the second board has more cells than the first");
        yield return Expect.Count(m_ErrorImage, m_Row + m_List);
        yield return Expect.Count(m_InitKeys, Boards);
        yield return Expect.Count(m_Keys, Boards);
        foreach (var (board, start) in m_InitKeys.Index())
        {
            int[] answer = m_Keys[board].Array;
            yield return Expect.Count(start.Array, cells, $"board {board}'s start");
            yield return Expect.Count(answer, cells, $"board {board}'s answer");
            yield return Expect.Below(start.Array, Colours + 1, $"board {board}'s start");
            yield return Expect.That(
                start.Array.Zip(answer).All(pair => pair.First == Empty || pair.First == pair.Second),
                $"board {board}'s given cells disagree with its answer"
            );
            yield return Expect.That(ErrorIndex(answer, m_Row).Length == 0, $"board {board}'s answer breaks a rule");
        }
    }

    void Show(int cell)
    {
        var picture = m_Sprites[m_MyKey[cell]];
        m_SpriteImage[cell].Picture = picture;
        if (cell < m_MainSpriteImage.Length)
            m_MainSpriteImage[cell].Picture = picture;
    }

    static int First(int[][] lines, Func<int[], bool> breaks) => Array.FindIndex(lines, line => breaks(line));
}
