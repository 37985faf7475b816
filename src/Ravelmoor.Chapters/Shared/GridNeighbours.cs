namespace Ravelmoor.Chapters;

/// <summary>The orthogonal neighbours of a cell in a grid counted row by row from the top left.</summary>
public static class GridNeighbours
{
    /// <summary>Right, left, down, up, without those that leave a grid <paramref name="width"/> cells across.</summary>
    public static IEnumerable<int> Of(int index, int width, int height)
    {
        if (width <= 0)
            yield break;
        int column = index % width;
        if (column < width - 1)
            yield return index + 1;
        if (column > 0)
            yield return index - 1;
        if (index + width < width * height)
            yield return index + width;
        if (index - width >= 0)
            yield return index - width;
    }
}
