using Ravelmoor.Chapters.Chapter7;

namespace Ravelmoor.Walkthrough;

/// <summary>The fair's walk and the wheel's foot, solved from what is on show.</summary>
public static class Chapter7MidwayLocks
{
    /// <summary>Each shell filled with the paints of the two tiles under it, as their colours show them.</summary>
    public static void PourThePaints(Player player, C7PFountainLock fountain)
    {
        for (int shell = 0; shell < fountain.m_Triggers.Length; shell++)
            foreach (string tile in (string[])["First", "Second"])
            {
                var swatch = player.Find($"FountainLock/Swatch{shell}/{tile}").Get<Image>();
                player.Select(PaintOf(swatch.Color));
                player.Tap(fountain.m_Triggers[shell]);
                player.WaitForInput();
            }
    }

    /// <summary>The bottle whose paint a tile is coloured with: blue is the bluest, yellow the one with as much green as red.</summary>
    static string PaintOf(Color tile) =>
        tile.B > tile.R ? "RVL_7GF_BluePaint"
        : tile.G > tile.R / 2 ? "RVL_7GF_YellowPaint"
        : "RVL_7GF_RedPaint";
}
