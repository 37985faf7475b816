/*
 * Three drag handlers share one gesture and branch on m_Value. While it is false, OnBeginDrag
 * needs a dot under the press, OnDrag turns each further dot into a letter through DotAt,
 * DotNumber, SegmentKey and m_Values, and OnEndDrag compares the gathered letters with m_Key, then
 * opens the lock or clears the attempt. While it is true, they move a strip through SlideHome and
 * SettleHome, unless m_IsShowMessage holds them off. The handlers pass state through m_myKey,
 * m_StartDraw, m_BeginPoint and the last dot's fields, so they depend on the order begin, drag,
 * end.
 */
namespace Ravelmoor.Chapters.Chapter3;

/// <summary>
/// The phone in the lighthouse. Locked, it takes a pattern drawn in one stroke over nine dots, which is compared as a
/// set of segments, so that order and direction do not matter. Unlocked, the same drags slide its home screen. For the
/// home screen to hear them, the lock's own image is one of <see cref="LockBase.m_RayCastTrueImages"/>.
/// </summary>
public sealed class M3Lighthouse2DrawSpell : LockBase, IDragHandler
{
    public Polyline m_Line = null!;
    public Image[] m_LightImage = [];
    /// <summary>
    /// Half the width of a dot's band, measured from its centre; m_Interval is the distance between
    /// neighbouring centres.
    /// </summary>
    public int m_DotSize;
    public Vector2 m_Interval;
    public Node m_LineTrans = null!;
    public Node m_Trans = null!;
    /// <summary>
    /// One letter of m_Values per segment. The default, read in turn, is the stroke
    /// 1-2-3-5-7-8-9-6-5-4-1, which passes dot 5 twice but repeats no segment.
    /// </summary>
    public string m_Key = "aghmstrplb";
    public Node m_LineOver = null!;
    public int m_IntervalX = 100;
    public int m_PhoneWidth = 278;
    public Image m_PhoneBgImage = null!;
    public Label m_TimesText = null!;
    public Label m_DayText = null!;
    public Image m_MessageImage = null!;
    public Label m_TitleText = null!;

    /// <summary>The letter of each segment, by its key. Segments 3-8 and 4-6 share theirs.</summary>
    public static readonly IReadOnlyDictionary<int, string> m_Values = new Dictionary<int, string>
    {
        [2] = "a",
        [4] = "b",
        [5] = "c",
        [8] = "d",
        [10] = "e",
        [12] = "f",
        [6] = "g",
        [15] = "h",
        [18] = "i",
        [28] = "j",
        [32] = "k",
        [20] = "l",
        [35] = "m",
        [40] = "n",
        [45] = "o",
        [30] = "p",
        [48] = "q",
        [54] = "r",
        [56] = "s",
        [72] = "t",
        [24] = "u",
        [36] = "v",
        [42] = "x",
        [14] = "y",
        [80] = "z",
        [180] = "I",
        [120] = "F",
        [60] = "G",
    };

    /// <summary>
    /// The letters in the order drawn; a wrong stroke empties it, a right one leaves it filled.
    /// </summary>
    [NotAuthored]
    public string m_myKey { get; private set; } = "";

    [NotAuthored]
    public bool m_IsRight { get; private set; }

    [NotAuthored]
    public bool m_IsShowMessage { get; private set; }

    [NotAuthored]
    public bool m_StartDraw { get; private set; }

    /// <summary>
    /// Column, row and number of the last dot accepted; a refused dot leaves them as they are, so
    /// the next segment still starts from here.
    /// </summary>
    int m_preX,
        m_preY,
        m_prePos;
    Vector2 m_BeginPoint;

    /// <summary>
    /// Numbers the dots 1 to 9 from the top left, row by row: column -1, row 1 gives -1 - 3 + 5 =
    /// 1, the centre 5, and column 1, row -1 gives 9.
    /// </summary>
    public static int DotNumber(int column, int row) => column - 3 * row + 5;

    /// <summary>
    /// The segment's key: the product of its dots, but for four products that two segments share, which are told apart
    /// by the dot just reached.
    /// </summary>
    public static int SegmentKey(int from, int to) =>
        (to, from * to) switch
        {
            (1 or 6, 6) => 60,
            (1 or 8, 8) => 80,
            (9 or 2, 18) => 180,
            (3 or 4, 12) => 120,
            (_, var product) => product,
        };

    /// <summary>The column and row of the dot under a point of the drawing area; the outer bands reach to its edges.</summary>
    public static (int Column, int Row)? DotAt(Vector2 point, Vector2 interval, int dotSize)
    {
        // The left band has no outer limit but the right one ends at interval + dotSize. With an
        // interval of 100 and a size of 30, -500 is column -1, 129 is column 1, and 50 or 130 is
        // none.
        int? column = point.X switch
        {
            var x when x < -(interval.X - dotSize) => -1,
            var x when x > interval.X - dotSize && x < interval.X + dotSize => 1,
            var x when x > -dotSize && x < dotSize => 0,
            _ => null,
        };
        // Rows follow the same pattern with Y upwards: the top band is open-ended and the bottom
        // one is closed on both sides.
        int? row = point.Y switch
        {
            var y when y > interval.Y - dotSize => 1,
            var y when y > -dotSize && y < dotSize => 0,
            var y when y > -(interval.Y + dotSize) && y < -(interval.Y - dotSize) => -1,
            _ => null,
        };
        return column is { } c && row is { } r ? (c, r) : null;
    }

    /// <summary>A stroke is right when it has as many segments as the answer, all of them the answer's.</summary>
    public static bool IsAnswer(string drawn, string answer) =>
        drawn.Length == answer.Length && drawn.Length > 0 && drawn.All(answer.Contains);

    /// <summary>A stroke through the dots that draws these segments, each once: the dots in order.</summary>
    public static List<int>? Stroke(string segments) =>
        Enumerable
            .Range(1, 9)
            .Select(first =>
                BoardSearch
                    .Solve(
                        (Dot: first, Drawn: ""),
                        board =>
                            Enumerable
                                .Range(1, 9)
                                .Where(dot => dot != board.Dot)
                                .Select(dot => (dot, Letter: m_Values.GetValueOrDefault(SegmentKey(board.Dot, dot))))
                                .Where(next =>
                                    next.Letter is { } letter
                                    && segments.Contains(letter)
                                    && !board.Drawn.Contains(letter)
                                )
                                .Select(next => (next.dot, (next.dot, board.Drawn + next.Letter))),
                        board => board.Drawn.Length == segments.Length,
                        board => $"{board.Dot}{string.Concat(board.Drawn.Order())}"
                    )
                    ?.Prepend(first)
                    .ToList()
            )
            .FirstOrDefault(stroke => stroke != null);

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_LightImage, 9);
        // IsAnswer tests length and membership, which amounts to comparing sets only if no letter
        // occurs twice.
        yield return Expect.That(
            m_Key != "" && m_Key.Distinct().Count() == m_Key.Length,
            "the answer's segments must differ"
        );
        yield return Expect.That(
            m_Key.All(letter => m_Values.Values.Contains(letter.ToString())),
            "the answer holds a letter that is no segment"
        );
        // The centre band ends at m_DotSize and the next starts at m_Interval - m_DotSize, so
        // twice the size must stay below the interval for a point to belong to one dot at most.
        yield return Expect.That(
            m_DotSize > 0 && m_DotSize * 2 < m_Interval.X && m_DotSize * 2 < m_Interval.Y,
            "the dots' bands overlap"
        );
        // Valid, distinct letters can still be impossible in one stroke: "at" is 1-2 and 8-9,
        // which do not touch.
        yield return Expect.Solvable(Stroke(m_Key));
    }

    public override void Init(string[] itemName)
    {
        base.Init(itemName);
        var now = World.Clock.LocalNow;
        m_TimesText.Text = DeviceFace.Clock(now);
        m_DayText.Text = DeviceFace.Date(now);
    }

    public override void Open()
    {
        base.Open();
        m_TitleText.SetText("3_117");
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (m_Value)
        {
            if (!m_IsShowMessage)
                m_BeginPoint = m_PhoneBgImage.Node.AnchoredPosition;
            return;
        }
        // The point pressed is used because the pointer may have left the dot by the time the drag
        // is reported. A press between dots leaves m_StartDraw unset, so the rest of the drag
        // draws nothing.
        if (IsSolved || Dot(eventData.PressPosition) is not var (column, row))
            return;
        (m_preX, m_preY, m_prePos) = (column, row, DotNumber(column, row));
        // The line's origin moves to the first dot, so its points are offsets from there and begin
        // at zero.
        m_LineTrans.AnchoredPosition = new Vector2(m_Interval.X * column, m_Interval.Y * row);
        m_Line.Points = [Vector2.Zero];
        m_StartDraw = true;
        m_LightImage[m_prePos - 1].Show();
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (m_Value)
        {
            if (!m_IsShowMessage)
                SlideHome(eventData.Delta.X / UIRoot.Instance.m_screenMovescale);
            return;
        }
        if (!m_StartDraw || IsSolved || Dot(eventData.Position) is not var (column, row))
            return;
        int dot = DotNumber(column, row);
        // Pairs without a letter are passed over and the stroke goes on from the old dot: from 1
        // straight to 3 the product is 3, which has no entry.
        if (dot == m_prePos || !m_Values.TryGetValue(SegmentKey(m_prePos, dot), out string? letter))
            return;
        // IsAnswer relies on this refusal: without it, going back and forth between dots 1 and 2
        // would give ten times "a", which has the default answer's length and only its letters.
        if (m_myKey.Contains(letter, StringComparison.Ordinal))
            return;
        // Each point is the last one plus the step in columns and rows times the interval: from
        // dot 1 to dot 5 at an interval of 100 adds (100, -100).
        m_Line.Points = [.. m_Line.Points, m_Line.Points[^1] + m_Interval * new Vector2(column - m_preX, row - m_preY)];
        m_myKey += letter;
        (m_preX, m_preY, m_prePos) = (column, row, dot);
        m_LightImage[dot - 1].Show();
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (m_Value)
        {
            if (!m_IsShowMessage)
                SettleHome();
            return;
        }
        if (!m_StartDraw || IsSolved)
            return;
        // On success the line and the lit dots stay on show; m_IsSkip is cleared first because
        // OnLockOpen tests it.
        if (IsAnswer(m_myKey, m_Key))
        {
            m_IsSkip = false;
            LockOpen();
            return;
        }
        m_StartDraw = false;
        m_myKey = "";
        m_Line.Points = [Vector2.Zero];
        foreach (var light in m_LightImage)
            light.Hide();
        DoShake(0.5f);
        m_TitleText.SetText("3_137");
        // The title may be gone when the delay ends, hence the test before its text is put back.
        DelayStart(
            2,
            () =>
            {
                if (!m_TitleText.IsDestroyed)
                    m_TitleText.SetText("3_117");
            }
        );
    }

    public void ShowMessage() => MoveMessage(shown: true, 0);

    public void HideMessage() => MoveMessage(shown: false, -477);

    public void Btn_Like()
    {
        PlayEffect(nameof(SoundName.TouchButton));
        Links.Open(AppConst.MoreGameUrl);
    }

    public void OnValueChanged(Vector2 value) => World.Log.Info($"{value}");

    protected override void OnLockOpen()
    {
        // A skipped lock has no finished stroke to show, so m_LineOver and all the dots stand in
        // for it.
        if (m_IsSkip)
        {
            m_LineOver.SetActive(true);
            foreach (var light in m_LightImage)
                light.Show(0.5f);
        }
        base.OnLockOpen();
    }

    (int Column, int Row)? Dot(Vector2 screenPoint) => DotAt(m_Trans.ScreenToLocal(screenPoint), m_Interval, m_DotSize);

    void SlideHome(float dx)
    {
        var strip = m_PhoneBgImage.Node;
        // Whole-number division: a width of 278 lets the strip move between -139 and 139.
        float half = m_PhoneWidth / 2;
        strip.AnchoredPosition = new Vector2(Math.Clamp(strip.AnchoredPosition.X + dx, -half, half), 0);
    }

    void SettleHome()
    {
        var strip = m_PhoneBgImage.Node;
        // The distance alone decides, not the direction, since a strip resting at one end can only
        // go towards the other. From -139, a drag to -30 covers 109 and changes sides, while one
        // to -50 covers 89 and springs back.
        if (Math.Abs(strip.AnchoredPosition.X - m_BeginPoint.X) > m_IntervalX)
            m_IsRight = !m_IsRight;
        int half = m_PhoneWidth / 2;
        // Saved each time the strip settles on the left, also when it merely springs back there.
        if (!m_IsRight)
            SaveDo("PhoneSmallGame");
        strip.TweenAnchoredX(m_IsRight ? half : -half, 0.2f);
    }

    void MoveMessage(bool shown, float y)
    {
        m_IsShowMessage = shown;
        // Touch is off until the fade ends, so a second call from a tap cannot start against a
        // panel still moving.
        CanTouch = false;
        var panel = m_MessageImage.Node;
        panel.TweenLocalY(y, 0.3f);
        // A panel with a FadeGroup fades through it; otherwise the image's own alpha is used.
        var fade =
            panel.Find<FadeGroup>()?.TweenAlpha(shown ? 1 : 0, 0.3f) ?? m_MessageImage.TweenAlpha(shown ? 1 : 0, 0.3f);
        fade.Then(() => CanTouch = true);
    }
}
