namespace Ravelmoor.Game.UI;

/// <summary>What one spin of the wheel wins, and the angle at which the wheel shows it.</summary>
public readonly record struct LuckyDraw(int Prize, int Angle)
{
    public const int TenGold = 1;
    public const int FiveGold = 2;
    public const int Nothing = 3;
    public const int TwoGold = 4;
    public const int Offer = 5;
    public const int OneGold = 6;

    /// <summary>The draw of one clock second. It has a generator of its own, so the game's is left alone.</summary>
    public static LuckyDraw At(long second)
    {
        var random = new Random((int)second);
        return (random.NextDouble() * 100) switch
        {
            < 0.1 => new(TenGold, (390 - random.Next(60)) % 360),
            < 1 => new(FiveGold, random.Next(90, 145)),
            < 15 => new(TwoGold, random.Next(275, 325)),
            < 25 => new(Offer, random.Next(155, 205)),
            _ => new(OneGold, random.Next(35, 85)),
        };
    }

    public static int GoldOf(int prize) =>
        prize switch
        {
            TenGold => 10,
            FiveGold => 5,
            TwoGold => 2,
            OneGold => 1,
            _ => 0,
        };
}
