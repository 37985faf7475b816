using System.Collections.Immutable;

namespace Ravelmoor.Chapters.Chapter7;

/// <summary>
/// Four digit strips whose code is a sum: two numbers are painted where the player sees them upside down, and the
/// code is what they add up to when read that way. Drawn at every load.
/// </summary>
public sealed class C7TDoorPasswordLock : LockSliderText
{
    public const int Digits = 4;

    /// <summary>The digits that still read as digits upside down, 0 first.</summary>
    static readonly ImmutableArray<int> Pool = [0, 1, 2, 5, 6, 8, 9];

    [NotAuthored]
    public int[] m_MyKey1 = [];

    [NotAuthored]
    public int[] m_MyKey2 = [];
    public Image[] m_NumberImage1 = [];
    public Image[] m_NumberImage2 = [];

    /// <summary>The digits 0 to 9.</summary>
    public Picture[] m_NumberSprite = [];

    /// <summary>What a row of digits reads upside down: back to front, with 6 and 9 changed round.</summary>
    public static int GetNumber(int[] key) =>
        key.Reverse()
            .Select(digit =>
                digit switch
                {
                    6 => 9,
                    9 => 6,
                    _ => digit,
                }
            )
            .Aggregate(0, (number, digit) => number * 10 + digit);

    /// <summary>The drawn code takes the place of the template's; a solved lock has shown the template's already.</summary>
    public override void Init(string[] itemName)
    {
        base.Init(itemName);
        RadnomKey();
    }

    public void RadnomKey()
    {
        m_MyKey = new int[Digits];
        m_Key = new int[Digits];
        m_MyKey1 = Row(9);
        m_MyKey2 = Row(1);
        int sum = GetNumber(m_MyKey1) + GetNumber(m_MyKey2);
        m_Key = [sum / 1000, sum / 100 % 10, sum / 10 % 10, sum % 10];
        foreach (var (image, digit) in m_NumberImage1.Zip(m_MyKey1))
            image.Picture = m_NumberSprite[digit];
        foreach (var (image, digit) in m_NumberImage2.Zip(m_MyKey2))
            image.Picture = m_NumberSprite[digit];
    }

    /// <summary>A row that reads, upside down, as a four-digit number beginning with this digit.</summary>
    int[] Row(int last) =>
        [
            Pool[World.Random.Next(1, Pool.Length)],
            Pool[World.Random.Next(0, Pool.Length)],
            Pool[World.Random.Next(0, Pool.Length)],
            last,
        ];

    protected override IEnumerable<string?> Check() =>
        base.Check()
            .Prepend(Expect.Count(m_NumberSprite, 10))
            .Prepend(Expect.Count(m_NumberImage2, Digits))
            .Prepend(Expect.Count(m_NumberImage1, Digits))
            .Prepend(Expect.Count(m_ContentTrans, Digits));
}
