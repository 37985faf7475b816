namespace Ravelmoor.Game.UI;

/// <summary>What is said over a case once it has been stamped.</summary>
public static class Afterword
{
    /// <summary>The paragraph for this outcome, if it has one.</summary>
    /// <param name="wasSaid">Whether the negotiation went through a paragraph.</param>
    public static string? Of(int chapter, bool isWon, Func<string, bool> wasSaid) =>
        chapter switch
        {
            1 when isWon => "D1_067",
            2 when !isWon => "D2_042",
            2 when wasSaid("D2_040") => "D2_043",
            2 when wasSaid("D2_041") => "D2_044",
            3 when wasSaid("D3_050") => "D3_042",
            3 when wasSaid("D3_049") => "D3_043",
            3 => "D3_044",
            4 => isWon ? "D4_064" : "D4_065",
            5 => isWon ? "D5_037" : "D5_038",
            6 => isWon ? "D6_057" : "D6_058",
            7 => isWon ? "D7_042" : "D7_043",
            _ => null,
        };
}
