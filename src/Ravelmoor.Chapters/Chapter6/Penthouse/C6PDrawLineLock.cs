namespace Ravelmoor.Chapters.Chapter6;

/// <summary>
/// A figure of dots and lines to be drawn in one stroke, every line once. Lifting the finger loses the stroke, unless it
/// drew the whole figure.
/// </summary>
public sealed class C6PDrawLineLock : LockBase, IDragHandler
{
    public const int None = -1;
    const float Reach = 20;
    const float FadeSeconds = 0.5f;

    public Image[] m_LightImage = [];
    public Image[] m_LinesImage = [];

    /// <summary>The two dots that each line joins.</summary>
    public CustomArrays[] m_MoveArray = [];

    /// <summary>Where the stroke is drawn; the dots lie in its frame.</summary>
    public Node m_Trans = null!;

    [NotAuthored]
    public bool m_StartDraw;

    [NotAuthored]
    public int m_MoveIndex = None;

    [NotAuthored]
    public List<int> LineList = [];

    /// <summary>The first dot within reach of a point, or None.</summary>
    public static int GetPosIndex(IReadOnlyList<Vector2> dots, Vector2 point) =>
        dots.Index()
            .Where(dot => MathF.Abs(point.X - dot.Item.X) < Reach && MathF.Abs(point.Y - dot.Item.Y) < Reach)
            .Select(dot => dot.Index)
            .DefaultIfEmpty(None)
            .First();

    /// <summary>The first line between two dots, either way round, or None.</summary>
    public static int IsConnectLineIndex(CustomArrays[] lines, int from, int to) =>
        from == None
            ? None
            : Array.FindIndex(
                lines,
                line => line.Array is [var a, var b] && ((a, b) == (from, to) || (a, b) == (to, from))
            );

    /// <summary>Whether the lines can all be drawn in one stroke: they hang together and at most two dots end an odd number.</summary>
    public static bool HasOneStroke(CustomArrays[] lines, int dots)
    {
        int[] ends = new int[dots];
        foreach (var line in lines)
        foreach (int dot in line.Array)
            ends[dot]++;
        if (ends.Count(count => count % 2 == 1) > 2)
            return false;
        var reached = new HashSet<int> { lines[0].Array[0] };
        for (bool grew = true; grew; )
        {
            grew = false;
            foreach (
                var line in lines.Where(line => reached.Contains(line.Array[0]) != reached.Contains(line.Array[1]))
            )
                grew |= reached.Add(line.Array[0]) | reached.Add(line.Array[1]);
        }
        return lines.All(line => reached.Contains(line.Array[0]));
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        int dot = DotUnder(eventData);
        if (IsSolved || dot == None)
            return;
        m_LightImage[dot].Show(FadeSeconds);
        m_StartDraw = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        int dot = DotUnder(eventData);
        if (IsSolved || !m_StartDraw || dot == None || dot == m_MoveIndex)
            return;
        int line = IsConnectLineIndex(m_MoveArray, m_MoveIndex, dot);
        if (line != None && !LineList.Contains(line))
        {
            PlayEffect("Put");
            LineList.Add(line);
            m_MoveIndex = dot;
            m_LinesImage[line].Show(FadeSeconds);
            m_LightImage[dot].Show(FadeSeconds);
            if (LineList.Count == m_MoveArray.Length)
                LockOpen();
        }
        else if (m_MoveIndex == None)
        {
            PlayEffect("Put");
            m_MoveIndex = dot;
            m_LightImage[dot].Show(FadeSeconds);
        }
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        m_MoveIndex = None;
        m_StartDraw = false;
        LineList.Clear();
        // The stroke that drew the whole figure stays lit: it is what the rose looks like once drawn.
        if (IsSolved)
            return;
        foreach (var image in m_LightImage.Concat(m_LinesImage))
            image.Hide(FadeSeconds);
    }

    public void ShowLight(int i)
    {
        if (i >= 0 && i < m_LightImage.Length)
            m_LightImage[i].Show(1);
    }

    public void HideAllLight()
    {
        foreach (var dot in m_LightImage)
            dot.Hide(1);
    }

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
            foreach (var image in m_LightImage.Concat(m_LinesImage))
                image.Show(FadeSeconds);
        base.OnLockOpen();
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.That(m_MoveArray.Length > 0, "the figure has no lines");
        yield return Expect.Count(m_LinesImage, m_MoveArray.Length);
        yield return Expect.That(m_MoveArray.All(line => line.Array.Length == 2), "a line must join two dots");
        yield return Expect.Below(m_MoveArray.SelectMany(line => line.Array), m_LightImage.Length, "the lines' dots");
        yield return Expect.That(
            HasOneStroke(m_MoveArray, m_LightImage.Length),
            "the figure cannot be drawn in one stroke"
        );
    }

    int DotUnder(PointerEventData eventData)
    {
        if (!m_Trans.TryToLocal(eventData.WorldPosition, out var point))
            return None;
        return GetPosIndex([.. m_LightImage.Select(dot => dot.Node.AnchoredPosition)], point);
    }
}
