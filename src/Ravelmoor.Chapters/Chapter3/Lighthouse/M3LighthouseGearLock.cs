namespace Ravelmoor.Chapters.Chapter3;

/// <summary>
/// Boards of gears behind one another. A tapped gear turns a quarter, and so does the gear it then points at, until
/// one points off the board. When every gear of a board points its way, the board's doors open on the next.
/// </summary>
public sealed class M3LighthouseGearLock : LockBase
{
    public enum GearDirection
    {
        GearDirectionUp = 0,
        GearDirectionRight = 1,
        GearDirectionDown = 2,
        GearDirectionLeft = 3,
    }

    public int m_MaxKey = 4;
    public int[] m_MyKey1 = [];
    public int[] m_MyKey2 = [];
    public int[] m_MyKey3 = [];
    public int[] m_Key1 = [];
    public int[] m_Key2 = [];
    public int[] m_Key3 = [];
    public Node[] m_RotateTrans1 = [];
    public Node[] m_RotateTrans2 = [];
    public Node[] m_RotateTrans3 = [];
    public int[] m_Reverse1 = [];
    public int[] m_Reverse2 = [];
    public int[] m_Reverse3 = [];

    /// <summary>Columns of each board.</summary>
    public int[] m_Row = [];

    /// <summary>Rows of each board.</summary>
    public int[] m_List = [];

    /// <summary>The doors of each board, with "leftDoor" and "rightDoor"; there are as many boards as doors.</summary>
    public Node[] m_CustomsObject = [];

    [NotAuthored]
    public int m_Power { get; private set; }

    [NotAuthored]
    public int m_CurrIndex { get; private set; }

    [NotAuthored]
    public bool m_IsMove { get; private set; }

    int[] m_initKey = [];

    bool IsBoardLeft => m_CurrIndex < m_CustomsObject.Length;

    /// <summary>The gear that one pointing this way from this gear meets, if the board goes on there.</summary>
    public static int? Neighbour(int gear, int direction, int columns, int rows)
    {
        var (column, row) = (gear % columns, gear / columns);
        (column, row) = (GearDirection)direction switch
        {
            GearDirection.GearDirectionUp => (column, row - 1),
            GearDirection.GearDirectionRight => (column + 1, row),
            GearDirection.GearDirectionDown => (column, row + 1),
            _ => (column - 1, row),
        };
        return column >= 0 && column < columns && row >= 0 && row < rows ? row * columns + column : null;
    }

    /// <summary>The direction after a quarter turn: clockwise, or back for a reversed gear.</summary>
    public static int Turned(int direction, bool reversed, int directions = 4) =>
        reversed ? (direction + directions - 1) % directions : (direction + 1) % directions;

    public int[] GetMyKey() => Stage(m_MyKey1, m_MyKey2, m_MyKey3);

    public int[] GetKey() => Stage(m_Key1, m_Key2, m_Key3);

    public int[] GetReverse() => Stage(m_Reverse1, m_Reverse2, m_Reverse3);

    public Node[] GetRotateTrans() => Stage(m_RotateTrans1, m_RotateTrans2, m_RotateTrans3);

    /// <summary>A board's directions after a tap and the chain it sets off; none when the chain would turn for ever.</summary>
    public static int[]? Chained(int[] directions, int gear, int columns, int rows, int[] reversed)
    {
        int[] after = [.. directions];
        for (int turns = 0; turns <= 4 * after.Length; turns++)
        {
            after[gear] = Turned(after[gear], reversed.Contains(gear));
            if (Neighbour(gear, after[gear], columns, rows) is not { } next)
                return after;
            gear = next;
        }
        return null;
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.That(m_CustomsObject.Length is >= 1 and <= 3, "there are one to three boards");
        yield return Expect.Count(m_Row, m_CustomsObject.Length);
        yield return Expect.Count(m_List, m_CustomsObject.Length);
        for (int stage = 0; stage < m_CustomsObject.Length; stage++)
        {
            var (start, target, gears, reversed) = stage switch
            {
                0 => (m_MyKey1, m_Key1, m_RotateTrans1, m_Reverse1),
                1 => (m_MyKey2, m_Key2, m_RotateTrans2, m_Reverse2),
                _ => (m_MyKey3, m_Key3, m_RotateTrans3, m_Reverse3),
            };
            var (columns, rows) = (m_Row[stage], m_List[stage]);
            yield return Expect.Count(gears, columns * rows, $"board {stage}'s gears");
            yield return Expect.Count(start, gears.Length, $"board {stage}'s start");
            yield return Expect.Count(target, gears.Length, $"board {stage}'s target");
            yield return Expect.Below(start.Concat(target), m_MaxKey, $"board {stage}'s directions");
            yield return Expect.Below(reversed, gears.Length, $"board {stage}'s reversed gears");
            yield return Expect.Solvable(
                BoardSearch.Solve(
                    start,
                    board =>
                        Enumerable
                            .Range(0, board.Length)
                            .Select(gear => (gear, Chained(board, gear, columns, rows, reversed)))
                            .Where(move => move.Item2 != null)
                            .Select(move => (move.gear, move.Item2!)),
                    board => board.SequenceEqual(target),
                    board => string.Concat(board)
                )
            );
        }
    }

    public override void CloseInit()
    {
        base.CloseInit();
        m_Power = -360 / m_MaxKey;
        InitKey();
        foreach (var stage in (Node[][])[m_RotateTrans1, m_RotateTrans2, m_RotateTrans3])
        foreach (var (index, gear) in stage.Index())
            gear.Find<Button>()?.OnClick.AddListener(() => Btn_TriggerClick(index));
        InitRotate();
    }

    public override void Btn_TriggerClick(int index)
    {
        // Once the last board is solved there is nothing left to turn, though its doors may still be opening.
        if (m_IsMove || IsSolved || !IsBoardLeft)
            return;
        m_IsMove = true;
        base.Btn_TriggerClick(index);
        DORotate(index);
    }

    public override void LockReset()
    {
        if (!IsBoardLeft)
            return;
        m_IsMove = false;
        base.LockReset();
        InitRotate();
    }

    protected override void OnLockOpen()
    {
        if (!m_IsSkip)
        {
            base.OnLockOpen();
            return;
        }
        foreach (var door in m_CustomsObject.Skip(m_CurrIndex))
            OpenDoors(door);
        m_CurrIndex = m_CustomsObject.Length;
        DelayStart(1, base.OnLockOpen);
    }

    void InitKey() => m_initKey = [.. GetMyKey()];

    void InitRotate()
    {
        m_Power = -90;
        var directions = GetMyKey();
        m_initKey.CopyTo(directions, 0);
        foreach (var (gear, node) in GetRotateTrans().Index())
        {
            node.KillTweens();
            node.Angle = -90 * directions[gear];
        }
    }

    void DORotate(int gear)
    {
        var directions = GetMyKey();
        bool reversed = GetReverse().Contains(gear);
        m_Power = reversed ? 90 : -90;
        directions[gear] = Turned(directions[gear], reversed, m_MaxKey);
        PlayEffect("Gear");
        var node = GetRotateTrans()[gear];
        Own(node.TweenRotation(node.Angle + m_Power, 0.5f, RotationMode.Beyond360))
            .Then(() => CanConnect(directions[gear], gear));
    }

    void CanConnect(int direction, int gear)
    {
        if (Neighbour(gear, direction, m_Row[m_CurrIndex], m_List[m_CurrIndex]) is { } next)
        {
            DORotate(next);
            return;
        }
        m_IsMove = false;
        if (!GetMyKey().SequenceEqual(GetKey()))
            return;
        var door = m_CustomsObject[m_CurrIndex];
        m_CurrIndex++;
        if (IsBoardLeft)
        {
            InitKey();
            InitRotate();
        }
        PlayEffect("Move");
        OpenDoors(door)
            ?.Then(() =>
            {
                if (IsBoardLeft)
                    return;
                m_IsSkip = false;
                LockOpen();
            });
    }

    /// <summary>
    /// Slides a board's doors apart. They are not among the lock's moves, which a reset would cut short: the last
    /// board's right door opens the lock when it has slid.
    /// </summary>
    static Tween? OpenDoors(Node door)
    {
        door.FindChild("leftDoor")?.TweenLocalX(-600, 1);
        return door.FindChild("rightDoor")?.TweenLocalX(500, 1);
    }

    T Stage<T>(T first, T second, T third) =>
        m_CurrIndex switch
        {
            0 => first,
            1 => second,
            _ => third,
        };
}
