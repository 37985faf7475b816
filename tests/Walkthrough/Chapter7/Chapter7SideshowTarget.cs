namespace Ravelmoor.Walkthrough;

/// <summary>
/// The fewest presses that turn the gallery's target from one board to another, by the walkthrough's own reading of
/// its rule: a knob of colour c turns each tile of its ring from x to 3 - c - x, but leaves a tile of colour c alone.
/// </summary>
public static class Chapter7SideshowTarget
{
    /// <summary>The knobs to press, as indexes into <paramref name="knobs"/>, in order.</summary>
    public static List<int> Presses(int[] start, int[] goal, int[] knobs, int[][] rings)
    {
        // Every press undoes itself, so the search goes out from both ends and stops where they meet.
        Dictionary<int, (int From, int Knob)> fromStart = new() { [Code(start)] = (-1, -1) };
        Dictionary<int, (int From, int Knob)> fromGoal = new() { [Code(goal)] = (-1, -1) };
        List<int> startSide = [Code(start)];
        List<int> goalSide = [Code(goal)];
        int? meeting = fromGoal.ContainsKey(Code(start)) ? Code(start) : null;
        while (meeting == null)
        {
            if (startSide.Count == 0 || goalSide.Count == 0)
                throw new InvalidOperationException("no presses lead to the target");
            bool fromTheStart = startSide.Count <= goalSide.Count;
            var (seen, other) = fromTheStart ? (fromStart, fromGoal) : (fromGoal, fromStart);
            List<int> next = [];
            foreach (int code in fromTheStart ? startSide : goalSide)
                for (int knob = 0; knob < knobs.Length && meeting == null; knob++)
                {
                    int after = Code(Pressed(Board(code, start.Length), knobs[knob], rings[knob]));
                    if (!seen.TryAdd(after, (code, knob)))
                        continue;
                    next.Add(after);
                    if (other.ContainsKey(after))
                        meeting = after;
                }
            if (fromTheStart)
                startSide = next;
            else
                goalSide = next;
        }
        List<int> presses = [];
        for (int code = meeting.Value; fromStart[code].Knob >= 0; code = fromStart[code].From)
            presses.Insert(0, fromStart[code].Knob);
        for (int code = meeting.Value; fromGoal[code].Knob >= 0; code = fromGoal[code].From)
            presses.Add(fromGoal[code].Knob);
        return presses;
    }

    static int[] Pressed(int[] board, int knob, int[] ring)
    {
        int own = board[knob];
        foreach (int tile in ring)
            board[tile] = board[tile] == own ? own : 3 - own - board[tile];
        return board;
    }

    static int Code(int[] board) => board.Aggregate(0, (code, colour) => code * 3 + colour);

    static int[] Board(int code, int tiles)
    {
        int[] board = new int[tiles];
        for (int tile = tiles - 1; tile >= 0; tile--, code /= 3)
            board[tile] = code % 3;
        return board;
    }
}
