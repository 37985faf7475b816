namespace Ravelmoor.Chapters.Chapter4;

/// <summary>
/// Tokens on a door: a row and a column of slots that cross at slot 3 of each. Kind 0 goes right along the row and 1
/// left, 3 goes up the column's numbers and 2 down; a token steps into the next slot, or jumps one token into the slot
/// beyond, if it is empty. The row and the column must both come to the target.
/// </summary>
public sealed class C4NHDoorLock : LockBase
{
    /// <summary>Where the row and the column cross, in the numbering of each.</summary>
    public const int Crossing = 3;

    public const int Empty = -1;
    const float SlideSeconds = 0.2f;

    /// <summary>The row, a kind or -1 per slot; the template gives the start.</summary>
    public int[] m_MyKey = [];
    public int[] m_MyKey2 = [];
    public int[] m_Key = [];
    public int[] m_Key2 = [];
    public Image[] m_spriteTrigger = [];
    public Image[] m_spriteTrigger2 = [];
    public Picture[] m_Sprites = [];

    [NotAuthored]
    public int[] m_initKey = [];

    [NotAuthored]
    public int[] m_initKey2 = [];

    [NotAuthored]
    public bool m_IsMove;

    /// <summary>Both lines as they stand; the crossing's entry is the same in each.</summary>
    public readonly record struct Door(int[] Row, int[] Column);

    /// <summary>Where a tapped slot's token goes, or null where it cannot move. Triggers past the row's are the column's.</summary>
    public static int? Target(Door door, int trigger)
    {
        bool onRow = trigger < door.Row.Length;
        int[] line = onRow ? door.Row : door.Column;
        int slot = onRow ? trigger : trigger - door.Row.Length;
        int direction = Direction(line[slot], onRow);
        if (direction == 0)
            return null;
        foreach (int target in (int[])[slot + direction, slot + 2 * direction])
        {
            if (target < 0 || target >= line.Length)
                return null;
            if (line[target] == Empty)
                return target;
        }
        return null;
    }

    /// <summary>The door after a tap; the same door where nothing moves.</summary>
    public static Door Moved(Door door, int trigger)
    {
        if (Target(door, trigger) is not int target)
            return door;
        bool onRow = trigger < door.Row.Length;
        int slot = onRow ? trigger : trigger - door.Row.Length;
        int[] row = [.. door.Row];
        int[] column = [.. door.Column];
        int[] line = onRow ? row : column;
        int[] other = onRow ? column : row;
        line[target] = line[slot];
        line[slot] = Empty;
        if (target == Crossing)
            other[Crossing] = line[target];
        if (slot == Crossing)
            other[Crossing] = Empty;
        return new Door(row, column);
    }

    /// <summary>-1 or +1 for a kind that moves on this line, 0 for an empty slot or a kind of the other line.</summary>
    static int Direction(int kind, bool onRow) =>
        (onRow, kind) switch
        {
            (true, 0) or (false, 3) => 1,
            (true, 1) or (false, 2) => -1,
            _ => 0,
        };

    public override void OpenInit()
    {
        (m_initKey, m_initKey2) = ([.. m_Key], [.. m_Key2]);
        InitSprite();
        base.OpenInit();
    }

    public override void CloseInit()
    {
        (m_initKey, m_initKey2) = ([.. m_MyKey], [.. m_MyKey2]);
        base.CloseInit();
        LockReset();
    }

    public void InitSprite()
    {
        (m_MyKey, m_MyKey2) = ([.. m_initKey], [.. m_initKey2]);
        for (int slot = 0; slot < m_MyKey.Length; slot++)
            ShowToken(m_spriteTrigger[slot], m_Triggers[slot], m_MyKey[slot]);
        for (int slot = 0; slot < m_MyKey2.Length; slot++)
            ShowToken(m_spriteTrigger2[slot], m_Triggers[m_MyKey.Length + slot], m_MyKey2[slot]);
    }

    public override void LockReset()
    {
        base.LockReset();
        // A slide cut short never lands, so nothing waits on it.
        m_IsMove = false;
        InitSprite();
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        SetMove(AtCrossing(index));
    }

    /// <summary>
    /// The crossing's two triggers lie one over the other, so a tap there is for whichever line's token stands on it.
    /// </summary>
    int AtCrossing(int trigger)
    {
        int columnCrossing = m_MyKey.Length + Crossing;
        if (trigger == Crossing && Direction(m_MyKey2[Crossing], onRow: false) != 0)
            return columnCrossing;
        if (trigger == columnCrossing && Direction(m_MyKey[Crossing], onRow: true) != 0)
            return Crossing;
        return trigger;
    }

    public void SetMove(int trigger)
    {
        var door = new Door(m_MyKey, m_MyKey2);
        if (m_IsMove || Target(door, trigger) is not int target)
            return;
        m_IsMove = true;
        bool onRow = trigger < m_MyKey.Length;
        int slot = onRow ? trigger : trigger - m_MyKey.Length;
        var token = onRow ? m_spriteTrigger[slot] : m_spriteTrigger2[slot];
        var goal = m_Triggers[onRow ? target : m_MyKey.Length + target].Node.WorldPosition;
        Own(token.Node.TweenWorldPosition(goal, SlideSeconds))
            .Then(() =>
            {
                m_IsMove = false;
                var after = Moved(door, trigger);
                (m_MyKey, m_MyKey2) = (after.Row, after.Column);
                var landing = onRow ? m_spriteTrigger[target] : m_spriteTrigger2[target];
                ShowToken(token, m_Triggers[trigger], Empty);
                ShowToken(
                    landing,
                    m_Triggers[onRow ? target : m_MyKey.Length + target],
                    onRow ? m_MyKey[target] : m_MyKey2[target]
                );
                if (!IsWon(after))
                    return;
                m_IsSkip = false;
                LockOpen();
            });
    }

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
        {
            (m_initKey, m_initKey2) = ([.. m_Key], [.. m_Key2]);
            InitSprite();
        }
        base.OnLockOpen();
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_Key, m_MyKey.Length);
        yield return Expect.Count(m_Key2, m_MyKey2.Length);
        yield return Expect.Count(m_spriteTrigger, m_MyKey.Length);
        yield return Expect.Count(m_spriteTrigger2, m_MyKey2.Length);
        yield return Expect.Count(m_Triggers, m_MyKey.Length + m_MyKey2.Length);
        yield return Expect.That(m_Sprites.Length >= 4, "each of the four kinds needs its look");
        yield return Expect.That(
            m_MyKey2.Length <= m_MyKey.Length && m_MyKey2.Length > Crossing,
            "the column must reach the crossing and be no longer than the row"
        );
        yield return Expect.That(
            m_MyKey[Crossing] == m_MyKey2[Crossing] && m_Key[Crossing] == m_Key2[Crossing],
            "the row and the column must agree on the slot they share"
        );
        yield return Expect.Solvable(
            BoardSearch.Solve(
                new Door(m_MyKey, m_MyKey2),
                door => Enumerable.Range(0, m_Triggers.Length).Select(trigger => (trigger, Moved(door, trigger))),
                IsWon,
                door => string.Join(',', door.Row) + "|" + string.Join(',', door.Column)
            )
        );
    }

    bool IsWon(Door door) => door.Row.SequenceEqual(m_Key) && door.Column.SequenceEqual(m_Key2);

    void ShowToken(Image token, Image slot, int kind)
    {
        token.Node.WorldPosition = slot.Node.WorldPosition;
        token.Node.SetActive(kind != Empty);
        if (kind != Empty)
            token.Picture = m_Sprites[kind];
    }
}
