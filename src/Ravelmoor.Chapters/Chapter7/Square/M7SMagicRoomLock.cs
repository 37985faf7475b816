using Q_SDK;

namespace Ravelmoor.Chapters.Chapter7;

/// <summary>Digit strips whose answer is its own digits in an order drawn at every load, shown by pictures.</summary>
public sealed class M7SMagicRoomLock : LockSliderText
{
    public Image[] m_TipsImage = [];

    /// <summary>A picture for each digit.</summary>
    public Picture[] m_TipsSprite = [];

    public override void Init(string[] itemName)
    {
        RandomKey();
        base.Init(itemName);
    }

    public void RandomKey()
    {
        m_Key = Tools.RandomSort(m_Key);
        foreach (var (clue, digit) in m_TipsImage.Zip(m_Key))
            clue.Picture = m_TipsSprite[digit];
    }

    protected override IEnumerable<string?> Check() =>
        base.Check()
            .Prepend(Expect.Below(m_Key, m_TipsSprite.Length, "the answer's digits"))
            .Prepend(Expect.Count(m_TipsImage, m_Key.Length));
}
