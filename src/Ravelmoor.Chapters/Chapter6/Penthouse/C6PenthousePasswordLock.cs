namespace Ravelmoor.Chapters.Chapter6;

/// <summary>
/// A row of letter slots filled from a square of five by five letters. Above and below each slot a clue letter, drawn
/// at every load, names the column and the row of the letter it wants.
/// </summary>
public sealed class C6PenthousePasswordLock : LockBase
{
    public const int Side = 5;
    const float FadeSeconds = 0.5f;

    public string m_Word = "ABCDEFGHIJKLMNOPQRSTUVWXY";

    /// <summary>The square's letters, row by row; each has a button and a child "Text".</summary>
    public Image[] m_WordImage = [];

    /// <summary>The slots' letters; slot i is trigger i.</summary>
    public Label[] m_Texts = [];
    public Label[] m_TipsUp = [];
    public Label[] m_TipsDown = [];

    /// <summary>The answer shown by a lock solved before; a load draws a new one for play.</summary>
    public int[] m_Key = [];
    public Image m_ChooseImage = null!;

    /// <summary>The square's background. The letters are on it and take no taps until a slot is chosen.</summary>
    public Image m_WordBg = null!;

    [NotAuthored]
    public int[] m_MyKey = [];

    [NotAuthored]
    public int m_ChooseIndex = -1;

    /// <summary>The letter a slot wants: the clue above names its column, the clue below its row.</summary>
    public static int Target(int up, int down) => up + Side * down;

    public override void Init(string[] parameters)
    {
        base.Init(parameters);
        m_MyKey = new int[m_Texts.Length];
        m_Key = new int[m_Texts.Length];
        foreach (var (letter, button) in m_WordImage.Index())
            button.Node.FindChild("Text")!.Get<Label>().Text = m_Word[letter].ToString();
        for (int slot = 0; slot < m_Texts.Length; slot++)
        {
            int up = World.Random.Next(Side);
            int down = World.Random.Next(Side);
            m_TipsUp[slot].Text = m_Word[up].ToString();
            m_TipsDown[slot].Text = m_Word[down].ToString();
            m_Key[slot] = Target(up, down);
        }
    }

    public override void OpenInit()
    {
        foreach (var (slot, letter) in m_Key.Index())
            m_Texts[slot].Text = m_Word[letter].ToString();
        base.OpenInit();
    }

    public override void CloseInit()
    {
        base.CloseInit();
        foreach (var (letter, button) in m_WordImage.Index())
            button.Node.Find<Button>()?.OnClick.AddListener(() => ChooseWord(letter));
    }

    /// <summary>Chooses the slot to fill. The first choice brings up the square.</summary>
    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (m_ChooseIndex < 0)
        {
            m_ChooseImage.Show(FadeSeconds);
            m_WordBg.Node.SetActive(true);
            m_WordBg.Show(FadeSeconds);
        }
        Choose(index);
    }

    /// <summary>Puts a letter of the square in the chosen slot, and goes on to the next.</summary>
    public void ChooseWord(int letter)
    {
        base.Btn_TriggerClick(letter);
        if (!IsTouch() || m_ChooseIndex < 0)
            return;
        m_MyKey[m_ChooseIndex] = letter;
        m_Texts[m_ChooseIndex].Text = m_Word[letter].ToString();
        Choose((m_ChooseIndex + 1) % m_Texts.Length);
        if (m_MyKey.SequenceEqual(m_Key))
            LockOpen();
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.That(m_Word.Length == Side * Side, "the square needs twenty-five letters");
        yield return Expect.Count(m_WordImage, m_Word.Length);
        yield return Expect.That(m_Texts.Length > 0, "there are no slots");
        yield return Expect.Count(m_Triggers, m_Texts.Length);
        yield return Expect.Count(m_TipsUp, m_Texts.Length);
        yield return Expect.Count(m_TipsDown, m_Texts.Length);
        yield return Expect.Count(m_Key, m_Texts.Length);
        yield return Expect.Below(m_Key, m_Word.Length);
        yield return Expect.That(
            m_WordImage.All(letter => letter.Node.IsWithin(m_WordBg.Node)),
            "a letter lies off the square"
        );
    }

    void Choose(int slot)
    {
        m_ChooseIndex = slot;
        m_ChooseImage.Node.AnchoredPosition = m_Triggers[slot].Node.AnchoredPosition;
    }
}
