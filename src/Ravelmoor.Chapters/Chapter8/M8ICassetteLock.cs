using Q_SDK;

namespace Ravelmoor.Chapters.Chapter8;

/// <summary>
/// A row of cassette covers to be put in the order that the tip row shows. The covers start in order, and the order
/// wanted is drawn at every entry; once solved, they are shown in it.
/// </summary>
public sealed class M8ICassetteLock : PictureSwapLock
{
    public Image[] m_TipsImage = [];
    public Picture[] m_TipsSprite = [];

    public override void Init(string[] parameters)
    {
        base.Init(parameters);
        m_MyKey = [.. Enumerable.Range(0, m_MaskSprite.Length)];
        m_Key = [.. m_MyKey];
        RrandomKey();
        m_InitKey = [.. m_MyKey];
        // Put right before, the covers lie under their tips when the box is looked into again.
        if (IsSolved)
            m_MyKey = [.. m_Key];
        UpdateSprite();
    }

    /// <summary>
    /// Draws an order that is not the start. With at least two covers one exists, so the draw ends; with two it is
    /// the swapped pair.
    /// </summary>
    public void RrandomKey()
    {
        do m_Key = Tools.RandomSort(m_Key);
        while (m_Key.SequenceEqual(m_MyKey));
    }

    public override void UpdateSprite()
    {
        base.UpdateSprite();
        foreach (var (place, tip) in m_Key.Index())
            m_TipsImage[place].Picture = m_TipsSprite[tip];
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.That(m_MaskSprite.Length >= 2, "there must be at least two covers to swap");
        yield return Expect.Count(m_MaskImage, m_MaskSprite.Length);
        yield return Expect.Count(m_Triggers, m_MaskSprite.Length);
        yield return Expect.Count(m_TipsImage, m_MaskSprite.Length);
        yield return Expect.Count(m_TipsSprite, m_MaskSprite.Length);
    }
}
