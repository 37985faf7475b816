namespace Ravelmoor.Chapters.Chapter5;

/// <summary>
/// The basketball board: circles to be numbered in a path from 1 to 21, each number next to the last. Some numbers are
/// given, and the path runs on through them by itself; only empty neighbours of the last number may be chosen.
/// </summary>
public sealed class C5BaskeballLock : LockBase
{
    public const int NoCircle = -1;
    const int Last = 20;

    /// <summary>For each circle, its neighbours in the order in which they are looked at.</summary>
    public CustomArrays[] m_MoveArrays = [];
    public bool IsKeyDown;
    public Node m_LineParent = null!;

    /// <summary>A line from one circle to the next, drawn pointing right.</summary>
    public Node m_LineObject = null!;
    public int m_Row = 5;

    /// <summary>The circles: none (-1), empty (0), or the number given on it.</summary>
    public int[] m_MyKey = [];
    public Picture[] m_ChooseBgSprite = [];

    /// <summary>The solution's circles after the start, the given ones included, for a skip.</summary>
    public int[] m_SkipKey = [];

    [NotAuthored]
    public int m_BeforeSelect = -1;

    [NotAuthored]
    public int m_InitBeforeSelect = -1;

    [NotAuthored]
    public int[] m_InitKey = [];

    /// <summary>The circles that may take the next number; null before the path has begun.</summary>
    [NotAuthored]
    public int[]? m_ChooseIndexList;

    [NotAuthored]
    public int m_ChooseVaule;

    [NotAuthored]
    public List<Node> m_LineList = [];

    [NotAuthored]
    public bool m_IsTouch;

    [NotAuthored]
    public Node? CloneObj;

    [NotAuthored]
    public Image? CloneImage;

    /// <summary>The empty neighbours of a circle, in their order.</summary>
    public static int[] EmptyNeighbours(int[] board, int[] neighbours) =>
        [.. neighbours.Where(next => board[next] == 0)];

    /// <summary>The first neighbour that holds this number, or -1.</summary>
    public static int Holding(int[] board, int[] neighbours, int value) =>
        neighbours.Cast<int?>().FirstOrDefault(next => board[next!.Value] == value) ?? NoCircle;

    /// <summary>The turn of a line from one circle to another on a board this many circles wide.</summary>
    public static float LineAngle(int from, int to, int row) =>
        (to - from) switch
        {
            1 => 0,
            -1 => -180,
            var d when d == row => -90,
            var d when d == -row => 90,
            var d when d == -row + 1 => 45,
            var d when d == row + 1 => -45,
            var d when d == -row - 1 => 135,
            var d when d == row - 1 => -135,
            _ => 0,
        };

    public override void CloseInit()
    {
        base.CloseInit();
        m_InitKey = [.. m_MyKey];
        SetKey();
        m_InitBeforeSelect = m_BeforeSelect;
        if (IsTouch())
            ChooseCircle(m_BeforeSelect, false);
    }

    /// <summary>A board solved before shows its whole path, as a skip lays it.</summary>
    public override void OpenInit()
    {
        m_InitKey = [.. m_MyKey];
        SetKey();
        m_InitBeforeSelect = m_BeforeSelect;
        InitRest();
        foreach (int circle in m_SkipKey)
            ChooseCircle(circle, true);
        base.OpenInit();
    }

    public void SetKey()
    {
        m_MyKey = [.. m_InitKey];
        foreach (var (circle, value) in m_MyKey.Index())
        {
            m_Triggers[circle].Node.SetActive(value != NoCircle);
            if (value == NoCircle)
                continue;
            SetText(circle, value);
            SetButton(circle, value);
            if (value == 1)
                m_BeforeSelect = circle;
        }
    }

    public override void Btn_TriggerClick(int index)
    {
        if (!IsSelectedChoose(index))
        {
            PlayEffect("ErrorClick");
            return;
        }
        SoundManager.Instance.PlayEffect(SoundName.TouchButton);
        m_IsTouch = true;
        ChooseCircle(index, false);
    }

    public bool IsSelectedChoose(int index) => m_ChooseIndexList == null || m_ChooseIndexList.Contains(index);

    public void ChooseCircle(int index, bool isAuto)
    {
        while (index != NoCircle)
        {
            m_ChooseVaule++;
            for (int circle = 0; circle < m_MyKey.Length; circle++)
                ShowLight(circle, false);
            m_ChooseIndexList = GetChooseIndex(index);
            foreach (int circle in m_ChooseIndexList)
                ShowLight(circle, true);
            if (index != m_InitBeforeSelect)
                CloneLine(index);
            SetButton(index, m_ChooseVaule);
            SetText(index, m_ChooseVaule);
            m_MyKey[index] = m_ChooseVaule;
            m_BeforeSelect = index;
            if (isAuto)
                return;
            index = NextChooseIndex(m_ChooseVaule + 1, index);
        }
        m_IsTouch = false;
        if (m_ChooseVaule <= Last)
            return;
        m_IsSkip = false;
        LockOpen();
    }

    public void ChooseCircle() => ChooseCircle(m_BeforeSelect, false);

    public int[] GetChooseIndex(int index) => EmptyNeighbours(m_MyKey, m_MoveArrays[index].Array);

    public int NextChooseIndex(int vaule, int chooseIndex) => Holding(m_MyKey, m_MoveArrays[chooseIndex].Array, vaule);

    public void ShowLight(int index, bool isLight)
    {
        if (m_Triggers[index].Node.FindChild("light")?.Find<Image>() is not { } light)
            return;
        if (!isLight)
        {
            light.Hide(1);
            return;
        }
        light.Color = new Color(1, 0.92f, 0.016f);
        light.Show(1);
    }

    public void CloneLine(int Item_Index)
    {
        CloneObj = m_LineObject.Clone(m_LineParent);
        CloneObj.Scale = Vector2.One;
        CloneObj.AnchoredPosition = m_Triggers[m_BeforeSelect].Node.AnchoredPosition;
        CloneObj.Angle = LineAngle(m_BeforeSelect, Item_Index, m_Row);
        CloneImage = CloneObj.Find<Image>();
        m_LineList.Add(CloneObj);
        CloneObj.SetActive(true);
    }

    public void SetButton(int index, int value) =>
        m_Triggers[index].Node.FindChild("button")?.Find<Image>()?.Picture = m_ChooseBgSprite[value == 0 ? 0 : 1];

    public void SetText(int index, int value) =>
        m_Triggers[index].Node.FindChild("Text")?.Find<Label>()?.Text = value == 0 ? "" : $"{value}";

    public void ClearLine()
    {
        foreach (var line in m_LineList)
            line.Destroy();
        m_LineList.Clear();
    }

    public void InitRest()
    {
        m_ChooseVaule = 0;
        m_BeforeSelect = m_InitBeforeSelect;
        SetKey();
        ClearLine();
        ChooseCircle(m_BeforeSelect, false);
    }

    public override void LockReset()
    {
        base.LockReset();
        InitRest();
    }

    protected override IEnumerable<string?> Check()
    {
        int circles = m_MyKey.Count(value => value != NoCircle);
        yield return Expect.Count(m_Triggers, m_MyKey.Length);
        yield return Expect.Count(m_MoveArrays, m_MyKey.Length);
        yield return Expect.Count(m_ChooseBgSprite, 2);
        // Fewer circles leave numbers that the path never needs; more, circles that it may leave out.
        yield return Expect.That(circles == Last + 1, $"the board needs {Last + 1} circles, not {circles}");
        yield return Expect.That(m_MyKey.Count(value => value == 1) == 1, "the board needs one start");
        // A skip runs on through a given 2 from the start, and would number it again.
        yield return Expect.That(!m_MyKey.Contains(2), "2 may not be given");
        // The path starts at load; a lock that waits for a key would let the first tap start it anywhere.
        yield return Expect.That(
            m_completeLastOpreationNameTouch == "",
            "the board takes no keys before it is touched"
        );
        yield return Expect.That(
            m_MoveArrays.All(next => next.Array.All(circle => circle >= 0 && circle < m_MyKey.Length)),
            "a neighbour is off the board"
        );
        yield return Expect.That(
            IsSkipPath(),
            "the skip's path does not number every circle in turn through the givens"
        );
    }

    /// <summary>Whether the path for a skip goes from neighbour to neighbour over every circle once, as its givens say.</summary>
    bool IsSkipPath()
    {
        int at = Array.IndexOf(m_MyKey, 1);
        if (at < 0 || m_SkipKey.Length != Last || m_SkipKey.Distinct().Count() != Last || m_SkipKey.Contains(at))
            return false;
        foreach (var (step, circle) in m_SkipKey.Index())
        {
            bool given = m_MyKey[circle] == step + 2;
            if (
                !m_MoveArrays[at].Array.Contains(circle)
                || m_MyKey[circle] == NoCircle
                || (m_MyKey[circle] != 0 && !given)
            )
                return false;
            at = circle;
        }
        return true;
    }

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
        {
            InitRest();
            foreach (int circle in m_SkipKey)
                ChooseCircle(circle, true);
        }
        base.OnLockOpen();
    }
}
