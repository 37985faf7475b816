namespace Ravelmoor.Game.Scene;

/// <summary>Rings of places on a board, whose contents go round.</summary>
public static class Rings
{
    /// <summary>Each place of the ring takes what the next one held.</summary>
    public static int[] Turned(IReadOnlyList<int> board, int[] ring)
    {
        int[] after = [.. board];
        foreach (var (slot, place) in ring.Index())
            after[place] = board[ring[(slot + 1) % ring.Length]];
        return after;
    }
}
