namespace Ravelmoor.Chapters.Chapter6;

/// <summary>Masks on the wall, changed two at a time until they hang in the lock's order. Their start is new at every load.</summary>
public sealed class M6LRMaskLock : PictureSwapLock
{
    /// <summary>The same masks on the wall seen from the room, so that the room shows what the close-up deals.</summary>
    public Image[] m_MainMaskImage = [];

    /// <summary>An order of the masks that is not the answer.</summary>
    public static int[] Draw(int[] answer)
    {
        int[] order = [.. Enumerable.Range(0, answer.Length)];
        do order = Q_SDK.Tools.RandomSort(order);
        while (order.SequenceEqual(answer));
        return order;
    }

    public override void Init(string[] parameters)
    {
        base.Init(parameters);
        // Drawn for a solved lock too, which keeps its solved look.
        m_MyKey = Draw(m_Key);
        m_InitKey = [.. m_MyKey];
        UpdateSprite();
    }

    public override void UpdateSprite()
    {
        base.UpdateSprite();
        foreach (var (place, picture) in m_MyKey.Index().Take(m_MainMaskImage.Length))
            m_MainMaskImage[place].Picture = m_MaskSprite[picture];
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.That(m_MainMaskImage.Length <= m_MaskImage.Length, "there are more far masks than masks");
        yield return Expect.That(m_MaskImage.Length >= 2, "the lock needs two masks");
        yield return Expect.Count(m_Triggers, m_MaskImage.Length);
        yield return Expect.Count(m_MaskSprite, m_MaskImage.Length);
        yield return Expect.Rearranged(m_Key, Enumerable.Range(0, m_MaskImage.Length));
    }
}
