namespace Ravelmoor.Chapters;

/// <summary>The steps of a colour line across a grid counted row by row from the top left.</summary>
public static class LineStep
{
    /// <summary>The turn of a segment for a step between neighbouring cells, or null for any other step.</summary>
    public static float? Angle(int from, int to, int width) =>
        to == from + 1 ? 0
        : from == to + 1 ? -180
        : to == from + width ? -90
        : to == from - width ? 90
        : null;

    /// <summary>Whether a path runs by neighbours from one of the two ends to the other, passing no end on the way.</summary>
    public static bool IsPath(int[] path, int[] ends, int width, int height) =>
        path.Length >= 2
        && ends.Length == 2
        && ((path[0] == ends[0] && path[^1] == ends[1]) || (path[0] == ends[1] && path[^1] == ends[0]))
        && path.Zip(path.Skip(1)).All(step => GridNeighbours.Of(step.First, width, height).Contains(step.Second))
        && path[1..^1].All(cell => !ends.Contains(cell));

    /// <summary>
    /// A segment cloned from the template onto the parent, starting at a cell and turned toward its neighbour, in a
    /// colour. Its image is null where the template has none.
    /// </summary>
    public static (Node Segment, Image? Image) Lay(
        Node template,
        Node parent,
        Node start,
        int from,
        int to,
        int width,
        Color colour
    )
    {
        var segment = template.Clone(parent);
        segment.Scale = Vector2.One;
        segment.AnchoredPosition = start.AnchoredPosition;
        var image = segment.Find<Image>();
        image?.Color = colour;
        if (Angle(from, to, width) is float angle)
            segment.Angle = angle;
        segment.SetActive(true);
        return (segment, image);
    }

    /// <summary>
    /// Takes the cells off a line from its far end back to those that <paramref name="isKept"/> keeps by their place,
    /// each with the segment that led to it, telling <paramref name="free"/> of each cell. The cell the line starts
    /// from always stays.
    /// </summary>
    public static void CutBack(List<int> path, List<Node> segments, Func<int, bool> isKept, Action<int> free)
    {
        for (int place = path.Count - 1; place >= 1; place--)
        {
            if (isKept(place))
                continue;
            free(path[place]);
            path.RemoveAt(place);
            if (place - 1 < segments.Count)
            {
                segments[place - 1].Destroy();
                segments.RemoveAt(place - 1);
            }
        }
    }

    /// <summary>Takes a whole line off, every cell and segment.</summary>
    public static void Clear(List<int> path, List<Node> segments, Action<int> free)
    {
        foreach (int cell in path)
            free(cell);
        foreach (var segment in segments)
            segment.Destroy();
        path.Clear();
        segments.Clear();
    }
}
