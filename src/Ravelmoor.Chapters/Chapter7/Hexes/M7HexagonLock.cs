/*
 * Runs a three-stage puzzle whose state is m_MyKey, the cell under each heart. InitKey draws a
 * layout and InitHexagon shows it; OnDrag then sums the pointer's movement until HexTilt.Swipe
 * names a direction, and MoveHexagon slides the hearts. When the slides are over the marks are
 * checked, and a covered board goes to CloseDoor, which draws the next layout or opens the lock.
 * CanTouch is false from a swipe until the board can be played again, and m_IsAction turns drags
 * away while hearts slide. Check tests the tables that these steps index.
 */
namespace Ravelmoor.Chapters.Chapter7;

/// <summary>
/// Hearts on a board of hexagons, tilted by a swipe in one of six directions. When every marked cell holds a heart the
/// doors close over the board and the next of three stages is laid out behind them; after the third the lock opens.
/// Each stage draws one of its three layouts whenever it begins.
/// </summary>
public sealed class M7HexagonLock : LockBase, IDragHandler
{
    public const int Stages = 3;
    const float Reach = 50;
    const float SlideSeconds = 0.3f;
    const float DoorSeconds = 0.5f;
    const float DoorShut = 98;
    const float DoorOpen = 292;

    public enum HexagonDirection
    {
        /// <summary>
        /// The order carries meaning: MoveHexagon casts a direction to an index into a cell's
        /// neighbours, and Check takes the opposite way to be three places on, so up is 0 and down
        /// is 3.
        /// </summary>
        HexagonDirectionUp,
        HexagonDirectionRightUp,
        HexagonDirectionRightDown,
        HexagonDirectionDown,
        HexagonDirectionLeftDown,
        HexagonDirectionLeftUp,
    }

    public Image[] m_HexagonImage = [];
    /// <summary>
    /// A second set of cells, matched to the first by index; it may be shorter, as WithCopy passes
    /// over a missing copy.
    /// </summary>
    public Image[] m_MainHexagonImage = [];

    /// <summary>A plain cell and a marked one.</summary>
    public Picture[] m_HexagonSprite = [];

    /// <summary>For each cell its neighbour in each direction, -1 for none.</summary>
    public CustomArrays[] m_HexagonMoveArrays = [];

    /// <summary>For each of the nine layouts, three to a stage: the marked cells, the hearts' start and the cells shown.</summary>
    public CustomArrays[] m_HexagonmKey = [];
    public CustomArrays[] m_HexagonHeartIndex = [];
    public CustomArrays[] m_HexagonmShowIndex = [];
    public Image[] m_HexagonHeartImage = [];
    public Image[] m_MainHexagonHeartImage = [];

    /// <summary>The upper and the lower door.</summary>
    public Image[] m_CloseDoorImage = [];

    /// <summary>
    /// The stage, counted from 0. LockReset leaves it as it is, so a reset does not go back to the
    /// first stage.
    /// </summary>
    [NotAuthored]
    public int m_CurrIndex;

    [NotAuthored]
    public int m_RandomIndex;

    [NotAuthored]
    public int[] m_Key = [];

    /// <summary>
    /// The cell of each heart, by the heart's index. A heart that is sliding still has its old cell
    /// here until the slide ends.
    /// </summary>
    [NotAuthored]
    public int[] m_MyKey = [];

    [NotAuthored]
    public int[] m_InitKey = [];

    [NotAuthored]
    public Vector2 m_MoveValue;

    [NotAuthored]
    public bool m_IsAction;

    /// <summary>
    /// Built anew at each read, so a loop that needs it often should keep it in a local, as Solve
    /// does.
    /// </summary>
    int[][] Neighbours => [.. m_HexagonMoveArrays.Select(cell => cell.Array)];

    int[] Shown => m_HexagonmShowIndex[m_RandomIndex].Array;

    public override void CloseInit()
    {
        base.CloseInit();
        InitKey();
    }

    /// <summary>Draws the layout of the stage the player has come to.</summary>
    public void InitKey()
    {
        // The upper bound is left out of the draw: stage 1 gives 3, 4 or 5.
        m_RandomIndex = World.Random.Next(Stages * m_CurrIndex, Stages * m_CurrIndex + Stages);
        m_Key = m_HexagonmKey[m_RandomIndex].Array;
        // Copied because moves write into m_MyKey; without the copy they would change the authored
        // start that a later draw of this layout needs.
        m_MyKey = [.. m_HexagonHeartIndex[m_RandomIndex].Array];
        m_InitKey = [.. m_MyKey];
        InitHexagon();
    }

    public void InitHexagon()
    {
        m_MyKey = [.. m_InitKey];
        foreach (var (heart, cell) in m_MyKey.Index())
        foreach (var image in WithCopy(m_HexagonHeartImage, m_MainHexagonHeartImage, heart))
        {
            // A slide still running would carry the heart away from the cell it is put on here.
            image.Node.KillTweens();
            image.Node.SetActive(true);
            image.Node.AnchoredPosition = CellAt(cell);
        }
        for (int cell = 0; cell < m_HexagonImage.Length; cell++)
            foreach (var image in WithCopy(m_HexagonImage, m_MainHexagonImage, cell))
            {
                // Cells that are not shown are still given a picture, but they are hidden, and
                // HexTilt.CanMove lets no heart enter them.
                image.Picture = m_HexagonSprite[m_Key.Contains(cell) ? 1 : 0];
                image.Node.SetActive(Shown.Contains(cell));
            }
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (m_IsAction || IsSolved)
            return;
        // One event may bring only a few units, so the movement adds up until it reaches 50. A sum
        // of (60, 10) names no direction yet; (60, 55) is right and up.
        m_MoveValue += eventData.Delta;
        if (HexTilt.Swipe(m_MoveValue, Reach) is { } way)
            MoveHexagon(way);
    }

    public void MoveHexagon(HexagonDirection direction)
    {
        m_MoveValue = Vector2.Zero;
        int way = (int)direction;
        // Every heart is judged by where all stood before the swipe. With hearts on cells 3 and 4
        // in a line and cell 5 shown and empty, both move, to 4 and 5; were 5 not shown, neither
        // would.
        int[] before = [.. m_MyKey];
        foreach (var (heart, cell) in before.Index())
        {
            if (!GetMove(before, cell, way))
                continue;
            PlayEffect("PuzzleWood");
            m_IsAction = true;
            int to = m_HexagonMoveArrays[cell].Array[way];
            // The copy slides without a callback; only the heart's own slide, below, records the
            // new cell.
            foreach (var image in WithCopy(m_HexagonHeartImage, m_MainHexagonHeartImage, heart).Skip(1))
                Own(image.Node.TweenAnchoredPosition(CellAt(to), SlideSeconds));
            Own(m_HexagonHeartImage[heart].Node.TweenAnchoredPosition(CellAt(to), SlideSeconds))
                .Then(() =>
                {
                    m_IsAction = false;
                    m_MyKey[heart] = to;
                });
        }
        CanTouch = false;
        // The check waits for the length of a slide because m_MyKey takes the new cells in the
        // slides' callbacks. It also runs when no heart could move, and then just gives touch
        // back.
        After(
            SlideSeconds,
            () =>
            {
                if (IsComplete())
                    CloseDoor();
                else
                    CanTouch = true;
            }
        );
    }

    public bool GetMove(int index, HexagonDirection direction) => GetMove(m_MyKey, index, (int)direction);

    public bool IsHaveIndex(int index) => m_MyKey.Contains(index);

    public bool IsComplete() => HexTilt.IsComplete(m_Key, m_MyKey);

    public void CloseDoor()
    {
        PlayEffect("DeerMove");
        var doors = new Sequence().For(this).Append(MoveDoors(DoorShut));
        doors.Call(() =>
        {
            // Counted up only behind shut doors, so the player does not see the next layout
            // replace this one. After the last stage the doors stay shut and the lock opens.
            m_CurrIndex++;
            if (m_CurrIndex >= Stages)
            {
                CanTouch = true;
                LockOpen();
                return;
            }
            InitKey();
            PlayEffect("DeerMove");
            Own(MoveDoors(DoorOpen)).Then(() => CanTouch = true);
        });
        Own(doors);
    }

    /// <summary>The stage begins again.</summary>
    public override void LockReset()
    {
        base.LockReset();
        // InitHexagon cuts slides short, so the flag is cleared here and does not depend on their
        // callbacks.
        m_IsAction = false;
        m_MoveValue = Vector2.Zero;
        InitHexagon();
    }

    /// <summary>A skip covers the marked cells; hearts beyond their number stay where they are.</summary>
    protected override void OnLockOpen()
    {
        if (m_IsSkip)
        {
            // Take keeps the heart index in range if there are more marks than hearts.
            foreach (var (heart, cell) in m_Key.Take(m_MyKey.Length).Index())
            {
                m_MyKey[heart] = cell;
                foreach (var image in WithCopy(m_HexagonHeartImage, m_MainHexagonHeartImage, heart))
                    image.Node.AnchoredPosition = CellAt(cell);
            }
            Own(MoveDoors(DoorShut));
        }
        base.OnLockOpen();
    }

    protected override IEnumerable<string?> Check()
    {
        int cells = m_HexagonImage.Length;
        int layouts = Stages * Stages;
        yield return Expect.Count(m_HexagonMoveArrays, cells);
        yield return Expect.Count(m_HexagonSprite, 2);
        yield return Expect.Count(m_CloseDoorImage, 2);
        yield return Expect.Count(m_HexagonmKey, layouts);
        yield return Expect.Count(m_HexagonHeartIndex, layouts);
        yield return Expect.Count(m_HexagonmShowIndex, layouts);
        yield return Expect.That(
            m_HexagonMoveArrays.All(cell => cell.Array.Length == HexTilt.Directions),
            "a cell needs a neighbour, or -1, in each of six directions"
        );
        // Each step must be undone by the opposite one: left-up is 5, and (5 + 3) % 6 gives 2,
        // right-down.
        yield return Expect.That(
            Enumerable
                .Range(0, cells)
                .All(cell =>
                    Enumerable
                        .Range(0, HexTilt.Directions)
                        .All(way =>
                            m_HexagonMoveArrays[cell].Array[way] is var next
                            && (next < 0 || next < cells && m_HexagonMoveArrays[next].Array[(way + 3) % 6] == cell)
                        )
                ),
            "the neighbours do not go both ways"
        );
        yield return Expect.That(
            Enumerable.Range(0, layouts).All(IsLaidOut),
            "a layout's hearts and marks must lie on cells it shows, one heart to a cell"
        );
        // A stage leaves the hearts it does not use where the last one put them.
        yield return Expect.That(
            Enumerable
                .Range(0, layouts - Stages)
                .All(layout =>
                    m_HexagonHeartIndex[layout].Array.Length
                    <= m_HexagonHeartIndex[(Stages * (layout / Stages + 1))..].Min(next => next.Array.Length)
                ),
            "a later stage has fewer hearts than an earlier one"
        );
        yield return Expect.That(
            m_HexagonHeartIndex.Max(layout => layout.Array.Length) <= m_HexagonHeartImage.Length,
            "there are fewer hearts than a layout needs"
        );
        yield return Expect.That(
            Enumerable.Range(0, layouts).All(layout => Solve(layout) != null),
            "a layout cannot be solved"
        );
    }

    /// <summary>The swipes that solve a layout, or null.</summary>
    public List<int>? Solve(int layout)
    {
        var neighbours = Neighbours;
        HashSet<int> shown = [.. m_HexagonmShowIndex[layout].Array];
        int[] targets = m_HexagonmKey[layout].Array;
        // The search treats hearts as alike: its key sorts their cells, so hearts on 7 and 3 count
        // as the same position as hearts on 3 and 7, and fewer positions are searched.
        return BoardSearch.Solve(
            m_HexagonHeartIndex[layout].Array,
            pieces =>
                Enumerable
                    .Range(0, HexTilt.Directions)
                    .Select(way => (way, HexTilt.Tilted(neighbours, shown, pieces, way))),
            pieces => HexTilt.IsComplete(targets, pieces),
            pieces => string.Join(',', pieces.Order())
        );
    }

    bool IsLaidOut(int layout)
    {
        int[] shown = m_HexagonmShowIndex[layout].Array;
        int[] hearts = m_HexagonHeartIndex[layout].Array;
        return shown.All(cell => cell >= 0 && cell < m_HexagonImage.Length)
            && hearts.Concat(m_HexagonmKey[layout].Array).All(shown.Contains)
            && hearts.Distinct().Count() == hearts.Length;
    }

    bool GetMove(int[] pieces, int cell, int way) => HexTilt.CanMove(Neighbours, Shown, pieces, cell, way);

    /// <summary>
    /// Both doors move together and mirror each other about height 0: shut puts them at 98 and -98,
    /// open at 292 and -292.
    /// </summary>
    Sequence MoveDoors(float y) =>
        new Sequence()
            .Append(m_CloseDoorImage[0].Node.TweenLocalY(y, DoorSeconds))
            .Join(m_CloseDoorImage[1].Node.TweenLocalY(-y, DoorSeconds));

    Vector2 CellAt(int cell) => m_HexagonImage[cell].Node.AnchoredPosition;

    static IEnumerable<T> WithCopy<T>(T[] pieces, T[] copies, int index) =>
        index < copies.Length ? [pieces[index], copies[index]] : [pieces[index]];
}
