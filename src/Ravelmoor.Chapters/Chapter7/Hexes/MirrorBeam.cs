namespace Ravelmoor.Chapters.Chapter7;

/// <summary>
/// The rules of the mirror beam: each mirror sends the beam on to the next mirror the way it faces (0 up, 1 right,
/// 2 down, 3 left). The beam stops where it leaves the board or meets a mirror it has lit already.
/// </summary>
public static class MirrorBeam
{
    public readonly record struct Path(int[] Mirrors, bool LeavesBoard);

    public static Path Trace(int[][] next, int[] states, int origin)
    {
        List<int> lit = [];
        int mirror = origin;
        while (true)
        {
            lit.Add(mirror);
            int on = next[mirror][states[mirror]];
            if (on < 0)
                return new([.. lit], true);
            if (lit.Contains(on))
                return new([.. lit], false);
            mirror = on;
        }
    }

    /// <summary>Every mirror lit once, and the beam leaving the board from the last.</summary>
    public static bool IsSolved(int[][] next, int[] states, int origin, int destination)
    {
        var path = Trace(next, states, origin);
        return path.LeavesBoard && path.Mirrors[^1] == destination && path.Mirrors.Length == next.Length;
    }

    /// <summary>Every mirror but the first turned at random, drawn again while that would already solve the board.</summary>
    public static int[] DrawStart(int[][] next, int origin, int destination, int states, Random random)
    {
        int[] start = new int[next.Length];
        do
        {
            for (int mirror = 0; mirror < start.Length; mirror++)
                start[mirror] = mirror == origin ? 0 : random.Next(0, states);
        } while (IsSolved(next, start, origin, destination));
        return start;
    }
}
