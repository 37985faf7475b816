namespace Ravelmoor.Game.Scene;

/// <summary>Lights that are flipped together. 1 is lit and 0 is dark.</summary>
public static class LinkedLights
{
    public static int[] Flipped(int[] lights, int light, int[] linked)
    {
        int[] after = [.. lights];
        foreach (int each in linked.Prepend(light))
            Boards.Advance(after, each, 2);
        return after;
    }
}
