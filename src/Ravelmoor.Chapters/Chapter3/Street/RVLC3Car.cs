namespace Ravelmoor.Chapters.Chapter3;

/// <summary>
/// The police car's map. The car is driven a cell at a time along a route that only the game knows: a wrong turn
/// starts it again from the first cell, each landmark on the way lights as the car reaches it, and the goal ends the
/// town, empties the bag and goes on to the coast.
/// </summary>
public sealed class RVLC3Car : MPanelBase, IChecked
{
    public const int Goal = 43;
    public const int SkipPrice = 3;
    public const string Coast = "C3_海岸";
    const string FirstHalfOver = "M3P1Over";
    const int Landmarks = 9;

    public enum Direction
    {
        Up = 0,
        Down = 1,
        Left = 2,
        Right = 3,
    }

    /// <summary>Cells in a row of the map.</summary>
    public int Row = 14;

    /// <summary>Rows of the map.</summary>
    public int List = 7;
    public Image m_DirectionImage = null!;

    /// <summary>The arrows up, down, left and right.</summary>
    public Image[] m_TouchDirections = [];
    public Image m_PoliceCarImage = null!;

    /// <summary>The car from the side, and the car going up or down.</summary>
    public Picture[] m_CarSprite = [];

    /// <summary>The cells, row by row from the top left, each with its trail mark "shadow".</summary>
    public Image[] m_GridImage = [];

    /// <summary>The route, cell by cell, from the start to the goal.</summary>
    public int[] m_MoveKey = [];

    /// <summary>The cells of the route that hold landmarks, in the route's order.</summary>
    public int[] m_BuildKey = [];
    public Image[] m_BuildImage = [];

    /// <summary>One marker a landmark; marker i says which landmark is next.</summary>
    public Node[] m_NumberObject = [];

    [NotAuthored]
    public int m_ChooseIndex { get; private set; }

    [NotAuthored]
    public int m_BuildIndex { get; private set; }

    [NotAuthored]
    public bool isMove { get; private set; }

    [NotAuthored]
    public List<int> m_MyKey { get; } = [];

    public RVLC3Car()
    {
        isSaveChat = true;
        isExitSave = true;
        m_EnterSound = EnterSoundName.EnterSoundIndoor;
    }

    public bool IsOver => m_BuildIndex > Landmarks - 1;

    /// <summary>The cell a step leads to; it may lie off the map.</summary>
    public static int Next(int cell, Direction direction, int row) =>
        direction switch
        {
            Direction.Up => cell - row,
            Direction.Down => cell + row,
            Direction.Left => cell - 1,
            _ => cell + 1,
        };

    /// <summary>The arrows that a cell shows: none that would leave the map.</summary>
    public static Direction[] Ways(int cell, int row, int rows)
    {
        var (column, line) = (cell % row, cell / row);
        List<Direction> ways = [];
        if (line > 0)
            ways.Add(Direction.Up);
        if (line + 1 != rows)
            ways.Add(Direction.Down);
        if (column > 0)
            ways.Add(Direction.Left);
        if (column + 1 != row)
            ways.Add(Direction.Right);
        return [.. ways];
    }

    /// <summary>
    /// Whether the route can be driven: a step at a time to a neighbouring cell, no cell twice, ending on the goal, with
    /// the landmarks on it in their order and the last on the goal.
    /// </summary>
    public static bool IsDrivable(int[] route, int[] landmarks, int row, int rows)
    {
        bool IsStep(int from, int to) => Ways(from, row, rows).Any(way => Next(from, way, row) == to);
        int[] order = [.. landmarks.Select(cell => Array.IndexOf(route, cell))];
        return route.Length > 1
            && route[^1] == Goal
            && route.All(cell => cell >= 0 && cell < row * rows)
            && route.Distinct().Count() == route.Length
            && route.Zip(route.Skip(1)).All(step => IsStep(step.First, step.Second))
            && landmarks.Length > 0
            && landmarks[^1] == Goal
            && order.All(place => place > 0)
            && order.Zip(order.Skip(1)).All(pair => pair.First < pair.Second);
    }

    IEnumerable<string> IChecked.FindProblems() =>
        new[]
        {
            Expect.Count(m_GridImage, Row * List),
            Expect.Count(m_TouchDirections, 4),
            Expect.Count(m_CarSprite, 2),
            Expect.Count(m_BuildKey, Landmarks),
            Expect.Count(m_BuildImage, Landmarks),
            Expect.Count(m_NumberObject, Landmarks),
            Expect.That(
                IsDrivable(m_MoveKey, m_BuildKey, Row, List),
                $"the route must go a cell at a time, no cell twice, to cell {Goal}, past every landmark in turn"
            ),
        }.OfType<string>();

    string CellKey => m_OperationName + "m_ChooseIndex";
    string BuildKey => m_OperationName + "m_BuildIndex";
    string DirectionKey => m_OperationName + "DirectionIndex";

    public override void Init()
    {
        base.Init();
        InitChunk(true);
    }

    public override void Open()
    {
        base.Open();
        var controls = Window_Common.GetWindow();
        controls?.ShowGamesArePlayed("3_056");
        controls?.ShowSkipBtn(SkipPrice, Skip);
        if (IsOver)
            LockOpen(false);
    }

    public override void Close()
    {
        base.Close();
        HideButtons();
    }

    public void OnClickDirections(int direction)
    {
        PlayEffect(nameof(SoundName.TouchButton));
        TouchMove(direction);
    }

    public void HideDirection() => m_DirectionImage.Node.SetActive(false);

    public void InitChunk(bool restore)
    {
        m_MyKey.Clear();
        InVisiable(m_BuildImage);
        ActiveObject(m_NumberObject.Skip(1), false);
        foreach (var cell in m_GridImage)
            Trail(cell)?.InVisiable();
        int direction;
        if (restore)
        {
            m_ChooseIndex = GetInt(CellKey, m_MoveKey[0]);
            m_BuildIndex = GetInt(BuildKey, 0);
            direction = GetInt(DirectionKey, (int)Direction.Left);
            RestoreTrail();
        }
        else
        {
            (m_BuildIndex, m_ChooseIndex) = (0, m_MoveKey[0]);
            SaveBuildIndex();
            SaveChooseIndex();
            m_MyKey.Add(m_ChooseIndex);
            direction = (int)Direction.Left;
        }
        m_PoliceCarImage.Node.AnchoredPosition = m_GridImage[m_ChooseIndex].Node.AnchoredPosition;
        ShowDirection(m_ChooseIndex);
        UpdateCar(direction);
    }

    public void TouchMove(int direction)
    {
        int next = Next(m_ChooseIndex, (Direction)direction, Row);
        m_PoliceCarImage.Node.BringToFront();
        if (next < 0 || next >= Row * List)
        {
            isMove = false;
            return;
        }
        isMove = true;
        UpdateCar(direction);
        bool onRoute = m_MyKey.Count < m_MoveKey.Length && next == m_MoveKey[m_MyKey.Count];
        if (onRoute)
            Trail(m_GridImage[m_ChooseIndex])?.Visiable();
        HideDirection();
        PlayEffect("Brake");
        m_PoliceCarImage
            .Node.TweenAnchoredPosition(m_GridImage[next].Node.AnchoredPosition, 0.5f)
            .Linear()
            .Then(() => Arrive(next, onRoute));
    }

    public void ShowDirection(int cell)
    {
        var arrows = m_DirectionImage.Node;
        arrows.AnchoredPosition = m_GridImage[cell].Node.AnchoredPosition;
        arrows.SetActive(true);
        foreach (var arrow in m_TouchDirections)
            arrow.Node.SetActive(false);
        foreach (var way in Ways(cell, Row, List))
            m_TouchDirections[(int)way].Node.SetActive(true);
    }

    public void UpdateCar(int direction)
    {
        SaveDirectionIndex(direction);
        var car = m_PoliceCarImage.Node;
        switch ((Direction)direction)
        {
            case Direction.Up or Direction.Down:
                m_PoliceCarImage.Picture = m_CarSprite[1];
                car.Angle = direction == (int)Direction.Up ? -90 : 90;
                break;
            default:
                m_PoliceCarImage.Picture = m_CarSprite[0];
                car.Angle = 0;
                car.Scale = new Vector2(direction == (int)Direction.Right ? -1 : 1, 1);
                break;
        }
    }

    public void ShowBuild()
    {
        if (m_BuildIndex >= m_BuildKey.Length || m_ChooseIndex != m_BuildKey[m_BuildIndex])
            return;
        PlayEffect("Correct");
        m_BuildImage[m_BuildIndex].Show();
        m_BuildIndex++;
        if (m_BuildIndex < m_NumberObject.Length)
            m_NumberObject[m_BuildIndex].SetActive(true);
        SaveBuildIndex();
    }

    /// <summary>Landmarks lower on the screen than the car are drawn over it.</summary>
    public void UpdatePointZ()
    {
        float carY = m_PoliceCarImage.Node.AnchoredPosition.Y;
        foreach (var landmark in m_BuildImage.Where(landmark => landmark.Node.AnchoredPosition.Y < carY))
            landmark.Node.BringToFront();
    }

    public void LockOpen(bool isSkip)
    {
        if (isSkip)
        {
            (m_ChooseIndex, m_BuildIndex) = (Goal, Landmarks);
            SaveChooseIndex();
            SaveBuildIndex();
            InitChunk(true);
        }
        HideDirection();
        if (m_BuildImage.Length > 0)
            m_BuildImage[^1].Visiable();
        // The first half's items are left behind only as the route is finished: a map opened again later, with the
        // second half's items in the bag, must not take those.
        bool finishesNow = !DataMgr.IsDo(FirstHalfOver);
        SaveDo(FirstHalfOver);
        DataMgr.ExitPanelName = Coast;
        DelayStart(
            1,
            () =>
            {
                if (finishesNow)
                    GameDataManager.ClearBagData();
                PanelMgr.Instance.OpenPanelByName(Coast);
            }
        );
        HideButtons();
    }

    public void SaveChooseIndex() => SaveInt(CellKey, m_ChooseIndex);

    public void SaveBuildIndex() => SaveInt(BuildKey, m_BuildIndex);

    public void SaveDirectionIndex(int direction) => SaveInt(DirectionKey, direction);

    void Skip()
    {
        SaveDo(m_OperationName + "UseSkip");
        LockOpen(true);
    }

    /// <summary>The route as far as the car's cell, with the trail behind it and the landmarks it has passed.</summary>
    void RestoreTrail()
    {
        foreach (int cell in m_MoveKey)
        {
            m_MyKey.Add(cell);
            if (cell == m_ChooseIndex)
                break;
            Trail(m_GridImage[cell])?.Visiable();
        }
        foreach (int landmark in Enumerable.Range(0, Math.Min(m_BuildImage.Length, m_BuildIndex + 1)))
        {
            if (landmark < m_BuildIndex)
                m_BuildImage[landmark].Visiable();
            if (landmark < m_NumberObject.Length)
                m_NumberObject[landmark].SetActive(true);
        }
    }

    void Arrive(int cell, bool onRoute)
    {
        if (!onRoute)
        {
            PlayEffect("ErrorClick");
            StartChat("D3_001", () => InitChunk(false), IsSave: false);
            return;
        }
        m_MyKey.Add(cell);
        m_ChooseIndex = cell;
        SaveChooseIndex();
        ShowDirection(cell);
        UpdatePointZ();
        ShowBuild();
        if (cell == Goal)
            LockOpen(false);
    }

    static void HideButtons()
    {
        var controls = Window_Common.GetWindow();
        controls?.HideSkipBtn();
        controls?.HideGamesArePlayed();
    }

    static Image? Trail(Image cell) => cell.Node.FindChild("shadow")?.Find<Image>();
}
