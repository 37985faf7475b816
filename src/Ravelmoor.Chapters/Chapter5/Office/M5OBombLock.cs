using Q_SDK;

namespace Ravelmoor.Chapters.Chapter5;

/// <summary>
/// The bomb in the teachers' office: slots of symbols, cycled by tapping and confirmed at a cost of one try. Each try
/// tells how many slots are right and how many are wrong, and the last wrong one sets the bomb off.
/// </summary>
public sealed class M5OBombLock : LockBase
{
    public Picture[] m_Sprites = [];
    public Image[] m_SpriteImage = [];

    /// <summary>Twins of the slots in the office. There may be fewer.</summary>
    public Image[] m_MainSpriteImage = [];
    public Label[] m_NumberText = [];
    public Label[] m_MainNumberText = [];
    public Label m_SurplusText = null!;
    public int m_InitSurplusNumber = 9;
    public M5OfficePanel m_Panel = null!;

    [NotAuthored]
    public int[] m_Key = [];

    [NotAuthored]
    public int[] m_MyKey = [];

    [NotAuthored]
    public int m_SurplusNumber;

    /// <summary>A code of distinct symbols: the first of the symbols in a random order, one for each slot.</summary>
    public static int[] DrawCode(int symbols, int slots) =>
        [.. Tools.RandomSort([.. Enumerable.Range(0, symbols)]).Take(slots)];

    /// <summary>The slots that hold the code's symbol. Those that do not are all wrong, wherever else it may stand.</summary>
    public static int RightCount(int[] entry, int[] code) => entry.Zip(code).Count(pair => pair.First == pair.Second);

    public override void Init(string[] itemName)
    {
        RandomKey();
        base.Init(itemName);
    }

    public void RandomKey()
    {
        m_Key = DrawCode(m_Sprites.Length, m_SpriteImage.Length);
        InitSprite();
        UpdateText();
    }

    public override void OpenInit()
    {
        for (int slot = 0; slot < m_Key.Length; slot++)
            ShowSymbol(slot, m_Key[slot]);
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        m_MyKey[index] = (m_MyKey[index] + 1) % m_Sprites.Length;
        ShowSymbol(index, m_MyKey[index]);
    }

    /// <summary>The confirm button. A solved bomb takes no more tries, so that a restored one cannot go off.</summary>
    public void OnClickConfirm()
    {
        if (IsSolved)
            return;
        m_SurplusNumber--;
        UpdateText();
        if (m_MyKey.SequenceEqual(m_Key))
        {
            m_IsSkip = false;
            LockOpen();
        }
        else if (m_SurplusNumber <= 0)
        {
            LockReset();
            m_Panel.GameOver();
        }
    }

    public int GetBCount() => RightCount(m_MyKey, m_Key);

    public int GetCCount() => m_Key.Length - GetBCount();

    public void UpdateText()
    {
        foreach (var counts in (Label[][])[m_NumberText, m_MainNumberText])
        {
            counts.ElementAtOrDefault(0)?.Text = $"{GetBCount()}";
            counts.ElementAtOrDefault(1)?.Text = $"{GetCCount()}";
        }
        m_SurplusText.Text = "5_654".ToLanguage(m_SurplusNumber);
    }

    public void InitSprite()
    {
        m_MyKey = new int[m_SpriteImage.Length];
        for (int slot = 0; slot < m_MyKey.Length; slot++)
            ShowSymbol(slot, 0);
        m_SurplusNumber = m_InitSurplusNumber;
    }

    public override void LockReset()
    {
        base.LockReset();
        InitSprite();
        UpdateText();
    }

    protected override void OnLockOpen()
    {
        for (int slot = 0; slot < m_Key.Length; slot++)
            ShowSymbol(slot, m_Key[slot]);
        base.OnLockOpen();
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_Triggers, m_SpriteImage.Length);
        yield return Expect.Count(m_NumberText, 2);
        yield return Expect.That(m_MainSpriteImage.Length <= m_SpriteImage.Length, "there are more twins than slots");
        yield return Expect.That(m_MainNumberText.Length is 0 or 2, "the twin counts need a right and a wrong");
        // A code of different symbols needs at least as many symbols as slots.
        yield return Expect.That(m_Sprites.Length >= m_SpriteImage.Length, "fewer symbols than slots");
        yield return Expect.That(m_InitSurplusNumber > 0, "no tries");
    }

    void ShowSymbol(int slot, int symbol)
    {
        m_SpriteImage[slot].Picture = m_Sprites[symbol];
        m_MainSpriteImage.ElementAtOrDefault(slot)?.Picture = m_Sprites[symbol];
    }
}
