namespace Ravelmoor.Walkthrough;

/// <summary>The fair over, the Doctor goes back to Emmet by the lamp in the square, and they talk it through.</summary>
public static class Chapter7EndRoad
{
    /// <summary>The fair's page, the hand on the rail, and the last two as he would want them answered.</summary>
    public static int[] BestAnswers => [0, 0, 0, 0];

    public static void BeginNegotiation(Player player)
    {
        Chapter7MidwayMap.Home.Visit(player);
        player.Tap($"{Chapter7Map.Square}/Emmet");
    }
}
