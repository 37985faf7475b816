using System.Collections.Immutable;

namespace Ravelmoor.Chapters.Chapter7;

/// <summary>
/// Six digit strips whose code is drawn at every load and shown by crosses: five marks over each digit's figure of
/// seven strokes, lying over its upper left, upper right, middle, lower left and lower right strokes. The strokes left
/// unmarked make the digit.
/// </summary>
public sealed class M7PPasswordLock : LockSliderText
{
    public const int Digits = 6;
    public const int MarksPerDigit = 5;

    /// <summary>The digits whose strokes can all be told apart by these five marks.</summary>
    [NotAuthored]
    public int[] m_RandomKey = [0, 2, 3, 5, 6, 8, 9];

    /// <summary>Five a digit, in order.</summary>
    public Image[] m_XImage = [];

    /// <summary>The marks that cross out the strokes a digit does not use.</summary>
    public static ImmutableArray<int> MarksOf(int digit) =>
        digit switch
        {
            0 => [2],
            2 => [0, 4],
            3 => [0, 3],
            5 => [1, 3],
            6 => [1],
            9 => [3],
            _ => [],
        };

    public override void Init(string[] itemName)
    {
        RandomKey();
        base.Init(itemName);
    }

    public void RandomKey()
    {
        m_Key = new int[Digits];
        for (int position = 0; position < Digits; position++)
        {
            m_Key[position] = m_RandomKey[World.Random.Next(0, m_RandomKey.Length)];
            ShowX(position, m_Key[position]);
        }
    }

    public void ShowX(int index, int number)
    {
        foreach (int mark in MarksOf(number))
            m_XImage[MarksPerDigit * index + mark].Node.SetActive(true);
    }

    protected override IEnumerable<string?> Check() =>
        base.Check()
            .Prepend(Expect.Count(m_XImage, Digits * MarksPerDigit))
            .Prepend(Expect.Count(m_ContentTrans, Digits));
}
