namespace Ravelmoor.Handset;

/// <summary>A gift code and its worth. The partner tells the gold; our own server names the product that holds it.</summary>
public sealed record Gift(string Code, int Gold, int Product)
{
    public static IReadOnlyList<Gift> All => [new("lastbus", 3, 1), new("lantern", 8, 2), new("raincoat", 18, 3)];
}
