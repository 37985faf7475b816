namespace Ravelmoor.Handset;

/// <summary>A gift code and its worth. The partner tells the gold; our own server names the product that holds it.</summary>
public sealed record Gift(string Code, int Gold, int Product)
{
    public static IReadOnlyList<Gift> All => [new("lastbus", 6, 1), new("lamplight", 12, 3), new("redmitten", 30, 4)];
}
