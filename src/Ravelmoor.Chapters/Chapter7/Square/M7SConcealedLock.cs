namespace Ravelmoor.Chapters.Chapter7;

/// <summary>
/// Pictures in slots, put in order by swapping two at a time: a tap picks a slot, a second tap swaps the two. The
/// start is drawn at every load of the unsolved lock; the notebook shows the answer.
/// </summary>
public sealed class M7SConcealedLock : KitLock
{
    /// <summary>The slots, one for each trigger.</summary>
    public Image[] m_chooseImage = [];
    public Image[] m_MainChooseImage = [];
    public Picture[] m_Sprites = [];

    /// <summary>A picture for each slot.</summary>
    public int[] m_Key = [];

    /// <summary>The arrangement. Drawn at load unless <see cref="isRandom"/> is off, when the template gives it.</summary>
    public int[] m_MyKey = [];

    [NotAuthored]
    public int[] m_initKey = [];

    public bool isRandom = true;

    [NotAuthored]
    public int chooseIndex = -1;

    /// <summary>The answer's pictures in a random order that is not the answer. Needs two different pictures.</summary>
    public static int[] Shuffled(int[] answer, Random random)
    {
        int[] order;
        do
        {
            List<int> left = [.. answer];
            order = new int[answer.Length];
            for (int slot = 0; slot < order.Length; slot++)
            {
                int pick = random.Next(0, left.Count);
                order[slot] = left[pick];
                left.RemoveAt(pick);
            }
        } while (order.SequenceEqual(answer));
        return order;
    }

    public override void CloseInit()
    {
        chooseIndex = -1;
        if (isRandom)
            m_MyKey = Shuffled(m_Key, World.Random);
        ShowAll(m_MyKey);
        m_initKey = [.. m_MyKey];
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (chooseIndex < 0)
        {
            chooseIndex = index;
            m_Triggers[index].Color = Color.Grey;
        }
        else
        {
            m_Triggers[chooseIndex].Color = Color.White;
            if (index != chooseIndex)
            {
                m_MyKey = Boards.Swapped(m_MyKey, index, chooseIndex);
                Show(index, m_MyKey[index]);
                Show(chooseIndex, m_MyKey[chooseIndex]);
            }
            chooseIndex = -1;
        }
        if (m_MyKey.SequenceEqual(m_Key))
            LockOpen();
    }

    public override void LockReset()
    {
        if (chooseIndex >= 0)
            m_Triggers[chooseIndex].Color = Color.White;
        chooseIndex = -1;
        m_MyKey = [.. m_initKey];
        ShowAll(m_MyKey);
        base.LockReset();
    }

    protected override void ShowAnswer() => ShowAll(m_Key);

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_chooseImage, m_Key.Length);
        yield return Expect.Count(m_Triggers, m_Key.Length);
        yield return Expect.That(m_MainChooseImage.Length <= m_Key.Length, "more pictures in the scene than slots");
        yield return Expect.Below(m_Key, m_Sprites.Length);
        yield return isRandom ? null : Expect.Rearranged(m_MyKey, m_Key);
        // Else no start could differ from the answer.
        yield return Expect.That(m_Key.Distinct().Count() >= 2, "the answer needs two different pictures");
    }

    void ShowAll(int[] pictures)
    {
        foreach (var (slot, picture) in pictures.Index())
            Show(slot, picture);
    }

    void Show(int slot, int picture)
    {
        foreach (var image in WithMirror(m_chooseImage, m_MainChooseImage, slot))
            image.Picture = m_Sprites[picture];
    }
}
