using Q_SDK;

namespace Ravelmoor.Chapters.Chapter7;

/// <summary>
/// Six balls on a board of five by four with two obstacles, moved all at once by four arrows into a pattern. The same
/// close-up holds four animals in an order drawn at every load: the places they stand in tell the head walls which
/// way each head must be pushed (up, down, left, right), and the heads report back here.
/// </summary>
public sealed class M7SMoveBallLock : LockBase
{
    public const int ROW = BallGrid.Columns;
    public const int LIST = BallGrid.Rows;
    const float SlideSeconds = 0.3f;
    const int Animals = 4;

    /// <summary>The board with its obstacles; the balls are drawn at load.</summary>
    [NotAuthored]
    public int[] m_MyKey = [0, 0, 0, 0, 0, 0, -1, 0, 0, 0, 0, 0, 0, -1, 0, 0, 0, 0, 0, 0];

    [NotAuthored]
    public int[] m_Key = [0, 1, 1, 1, 0, 0, -1, 0, 1, 0, 0, 1, 1, -1, 0, 0, 0, 0, 0, 0];

    [NotAuthored]
    public int[] m_InitKey = [];

    [NotAuthored]
    public int[] m_BallIndex = [];

    /// <summary>The cells, row by row from the top; the pieces are placed on them.</summary>
    public Image[] m_GridImage = [];
    public Image[] m_BallImage = [];
    public Image[] m_ObstacleImage = [];
    public Image[] m_AnimalImage = [];

    [NotAuthored]
    public Vector2[] m_AnimalPoint = [];

    /// <summary>Animal i stands in place m_AnimalIndex[i].</summary>
    [NotAuthored]
    public int[] m_AnimalIndex = [];

    /// <summary>The way each head was last pushed, or -1.</summary>
    [NotAuthored]
    public int[] m_AnimalMoveIndex = [];

    /// <summary>Done once every head has been pushed the way its animal's place says.</summary>
    public OperationItem m_HeadMoveItem = null!;

    [NotAuthored]
    public bool m_IsMoving;

    public override void Init(string[] itemName)
    {
        RandomAnimal();
        base.Init(itemName);
    }

    public void RandomAnimal()
    {
        m_AnimalPoint = [.. m_AnimalImage.Select(animal => animal.Node.AnchoredPosition)];
        m_AnimalIndex = Tools.RandomSort([.. Enumerable.Range(0, Animals)]);
        m_AnimalMoveIndex = [.. Enumerable.Repeat(-1, Animals)];
        foreach (var (animal, image) in m_AnimalImage.Index())
            image.Node.AnchoredPosition = m_AnimalPoint[m_AnimalIndex[animal]];
    }

    public override void CloseInit()
    {
        base.CloseInit();
        RandomKey();
        m_InitKey = [.. m_MyKey];
        m_BallIndex = new int[m_BallImage.Length];
        InitBall();
    }

    /// <summary>Six balls on the free cells at random, anywhere but in the pattern itself.</summary>
    public void RandomKey()
    {
        int[] free = [.. Enumerable.Range(0, m_MyKey.Length).Where(cell => m_MyKey[cell] != BallGrid.Obstacle)];
        do
        {
            int[] order = Tools.RandomSort(free);
            foreach (var (place, cell) in order.Index())
                m_MyKey[cell] = place < m_BallImage.Length ? BallGrid.Ball : BallGrid.Empty;
        } while (m_MyKey.SequenceEqual(m_Key));
    }

    public void InitBall()
    {
        int ball = 0;
        int obstacle = 0;
        foreach (var (cell, value) in m_MyKey.Index())
        {
            if (value == BallGrid.Ball)
            {
                m_BallIndex[ball] = cell;
                m_BallImage[ball++].Node.AnchoredPosition = CellAt(cell);
            }
            else if (value == BallGrid.Obstacle && obstacle < m_ObstacleImage.Length)
                m_ObstacleImage[obstacle++].Node.AnchoredPosition = CellAt(cell);
        }
    }

    public void BtnArrowUp(int unused) => BtnArrow(0);

    public void BtnArrowDown(int unused) => BtnArrow(1);

    public void BtnArrowLeft(int unused) => BtnArrow(2);

    public void BtnArrowRight(int unused) => BtnArrow(3);

    /// <summary>
    /// Moves every ball that can move. Arrows while the balls slide are not taken, and the pattern is tested once
    /// they have all arrived, so that no ball is moved by a board that is out of date.
    /// </summary>
    public void BtnArrow(int direction)
    {
        if (m_Value || m_IsMoving)
            return;
        if (!IsTouch())
        {
            SoundManager.Instance.PlayButtonEffect();
            TouchMaxFail();
            return;
        }
        base.Btn_TriggerClick(direction);
        int[] movers = [.. m_BallIndex.Index().Where(ball => GetMove(ball.Item, direction)).Select(ball => ball.Index)];
        if (movers.Length == 0)
            return;
        m_IsMoving = true;
        var slides = new Sequence().For(this);
        foreach (int ball in movers)
            slides.Join(MoveHexagon(m_BallIndex[ball], direction)!);
        Own(slides)
            .Then(() =>
            {
                foreach (int ball in movers)
                    m_BallIndex[ball] = BallGrid.Next(m_BallIndex[ball], direction);
                m_IsMoving = false;
                SetKey();
            });
    }

    /// <summary>The arrows are the template's buttons, not triggers.</summary>
    public override void Btn_TriggerClick(int index) { }

    /// <summary>Slides the ball on a cell one cell that way, or gives null where it stays.</summary>
    public Tween? MoveHexagon(int cell, int direction)
    {
        int ball = GetBallIndex(cell);
        if (ball < 0 || !GetMove(cell, direction))
            return null;
        return m_BallImage[ball].Node.TweenAnchoredPosition(CellAt(BallGrid.Next(cell, direction)), SlideSeconds);
    }

    public bool GetMove(int cell, int direction) => BallGrid.CanMove(Board(), cell, direction);

    public int GetBallIndex(int cell) => Array.IndexOf(m_BallIndex, cell);

    public bool IsHaveIndex(int cell) => m_BallIndex.Contains(cell);

    /// <summary>Builds the board from the balls, and opens the lock on the pattern.</summary>
    public void SetKey()
    {
        m_MyKey = Board();
        if (m_MyKey.SequenceEqual(m_Key))
            LockOpen();
    }

    public override void LockReset()
    {
        base.LockReset();
        m_IsMoving = false;
        m_MyKey = [.. m_InitKey];
        InitBall();
    }

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
        {
            m_MyKey = [.. m_Key];
            InitBall();
        }
        base.OnLockOpen();
    }

    /// <summary>The animal that stands in a place; 0 where none does.</summary>
    public int GetLocationIndex(int position) => Math.Max(0, Array.IndexOf(m_AnimalIndex, position));

    /// <summary>Told by a head wall that a head was pushed.</summary>
    public void HeadMoveOver()
    {
        if (m_AnimalMoveIndex.SequenceEqual(m_AnimalIndex))
            m_HeadMoveItem.OnPointerClickSave(true);
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_GridImage, ROW * LIST);
        yield return Expect.InRows([.. m_GridImage.Select(image => image.Node)], ROW);
        yield return Expect.Count(m_BallImage, m_Key.Count(cell => cell == BallGrid.Ball));
        yield return Expect.Count(m_ObstacleImage, m_Key.Count(cell => cell == BallGrid.Obstacle));
        yield return Expect.Count(m_AnimalImage, Animals);
        yield return Expect.That(
            m_BallImage.Concat(m_ObstacleImage).All(piece => piece.Node.Parent == m_GridImage[0].Node.Parent),
            "the balls and obstacles lie beside the cells"
        );
    }

    int[] Board()
    {
        int[] board = [.. m_MyKey.Select(cell => cell == BallGrid.Obstacle ? BallGrid.Obstacle : BallGrid.Empty)];
        foreach (int cell in m_BallIndex)
            board[cell] = BallGrid.Ball;
        return board;
    }

    Vector2 CellAt(int cell) => m_GridImage[cell].Node.AnchoredPosition;
}
