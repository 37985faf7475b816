/*
 * Runs one sudoku board, picked by SudokuBoards.Played, from set-up to opening. CloseInit loads
 * the solution and givens, and InitData lays out the starting grid, which LockReset does again.
 * Tapping a cell chooses it; a second tap or a pad number goes through Enter, which stores the
 * digit, shows it and compares the whole grid with the solution. The entries in m_MyKey and the
 * choice in m_ChooseIndex are the state these steps share.
 */
namespace Ravelmoor.Chapters.Chapter6;

/// <summary>
/// A sudoku of irregular regions, drawn on its background. A cell is chosen and filled from the pad, or by tapping it
/// again, which counts it on. Only the board's own solution opens the lock.
/// </summary>
public sealed class C6BSudokuLock : LockBase
{
    public const int Cells = 81;
    const float FrameSeconds = 0.5f;
    const float Outline = 2;

    public Image[] m_MainTriggers = [];
    public Image[] m_NumberButton = [];
    public Image[] m_MainNumberButton = [];
    public Image m_ChooseImage = null!;
    public Image m_BgImage = null!;
    public Image? m_MainBgImage;
    public Picture[] m_BgSprite = [];

    /// <summary>The colour of the given numbers, then of those entered.</summary>
    public Color[] m_TextColor = [];

    /// <summary>
    /// The solutions, by board and then by cell.
    /// </summary>
    [NotAuthored]
    public int[][] m_Key = [];

    /// <summary>
    /// For each board, the indices of its given cells, not their digits.
    /// </summary>
    [NotAuthored]
    public int[][] m_NoTouchIndex = [];

    [NotAuthored]
    public int m_KeyIndex = SudokuBoards.Played;

    [NotAuthored]
    public int[] m_MyKey = [];

    /// <summary>
    /// The grid every start is copied from; 0 marks an empty cell.
    /// </summary>
    [NotAuthored]
    public int[] m_InitKey = [];

    /// <summary>
    /// The cell the pad writes to, or -1 while none is chosen.
    /// </summary>
    [NotAuthored]
    public int m_ChooseIndex = -1;

    /// <summary>A cell's number after a tap on it while chosen: one more, and after 9 round to 1.</summary>
    public static int CountedOn(int number) => number % 9 + 1;

    public override void CloseInit()
    {
        base.CloseInit();
        m_KeyIndex = SudokuBoards.Played;
        m_Key = SudokuBoards.Solutions;
        m_NoTouchIndex = SudokuBoards.Givens;
        m_BgImage.Picture = m_BgSprite[m_KeyIndex];
        m_MainBgImage?.Picture = m_BgSprite[m_KeyIndex];
        m_MyKey = new int[Cells];
        m_InitKey = new int[Cells];
        InitData();
        foreach (var (button, pad) in m_NumberButton.Index())
        {
            // A pad image without a Button gets neither a digit nor a listener.
            if (pad.Node.Find<Button>() is not { } press)
                continue;
            // Declared inside the loop, so each listener keeps its own number: the first button
            // enters 1, the ninth 9.
            int number = button + 1;
            foreach (var key in WithCopy(m_NumberButton, m_MainNumberButton, button))
                Write(key, number, m_TextColor[1]);
            press.OnClick.AddListener(() => Btn_NumberClick(number));
        }
    }

    /// <summary>The grid empty but for the given cells.</summary>
    public void InitData()
    {
        // A copy, not the same array; otherwise entries would be written into m_InitKey and
        // survive a reset.
        m_MyKey = [.. m_InitKey];
        for (int cell = 0; cell < Cells; cell++)
            foreach (var image in WithCopy(m_Triggers, m_MainTriggers, cell))
            {
                var text = Write(image, 0, m_TextColor[1]);
                text.Outline = Outline;
            }
        // Must follow the blanking pass, which would wipe the givens' digits, colour and outline.
        foreach (int given in m_NoTouchIndex[m_KeyIndex])
        {
            m_MyKey[given] = m_Key[m_KeyIndex][given];
            m_Triggers[given].TakesHits = false;
            foreach (var image in WithCopy(m_Triggers, m_MainTriggers, given))
            {
                var text = Write(image, m_MyKey[given], m_TextColor[0]);
                text.TakesHits = false;
                text.Outline = 0;
            }
        }
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        // The first tap only chooses. A second on an empty cell gives 0 % 9 + 1 = 1, and on a 9
        // gives 9 % 9 + 1 = 1.
        if (m_ChooseIndex == index)
        {
            Enter(index, CountedOn(m_MyKey[index]));
            return;
        }
        // The frame fades in only for the first choice; after that it just moves.
        if (m_ChooseIndex < 0)
            m_ChooseImage.Show(FrameSeconds);
        m_ChooseIndex = index;
        m_ChooseImage.Node.AnchoredPosition = m_Triggers[index].Node.AnchoredPosition;
    }

    public void Btn_NumberClick(int n)
    {
        // Calls the base version because n is a digit; this class's own override would take it as
        // a cell index.
        base.Btn_TriggerClick(n);
        if (m_ChooseIndex < 0)
            ShowTop("6_1017");
        else
            Enter(m_ChooseIndex, n);
    }

    /// <summary>Whether the grid is the board's solution. Another grid that keeps the rules is not.</summary>
    public bool IsOver() => m_MyKey.SequenceEqual(m_Key[m_KeyIndex]);

    public override void LockReset()
    {
        base.LockReset();
        m_ChooseImage.Hide(FrameSeconds);
        // With no choice left, the next tap chooses a cell again and brings the frame back.
        m_ChooseIndex = -1;
        InitData();
    }

    protected override void OnLockOpen()
    {
        // Writes the labels directly, since filling the grid through Enter would call LockOpen
        // again at the last digit.
        if (m_IsSkip)
            for (int cell = 0; cell < Cells; cell++)
                Text(m_Triggers[cell]).Text = m_Key[m_KeyIndex][cell].ToString();
        base.OnLockOpen();
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_Triggers, Cells);
        yield return Expect.Count(m_MainTriggers, Cells);
        yield return Expect.That(
            m_Triggers.Concat(m_MainTriggers).All(cell => cell.Node.FindChild("Text")?.Find<Label>() != null),
            "a cell has no child Text"
        );
        yield return Expect.Count(m_NumberButton, 9);
        yield return Expect.Count(m_TextColor, 2);
        yield return Expect.That(m_BgSprite.Length > SudokuBoards.Played, "the board in play has no background");
    }

    /// <summary>
    /// Both ways of entering a digit end here, so the test for the solution runs after every
    /// change.
    /// </summary>
    void Enter(int cell, int number)
    {
        m_MyKey[cell] = number;
        foreach (var image in WithCopy(m_Triggers, m_MainTriggers, cell))
            Text(image).Text = number.ToString();
        if (IsOver())
            LockOpen();
    }

    static Label Write(Image image, int number, Color color)
    {
        var text = Text(image);
        text.Text = number == 0 ? "" : number.ToString();
        text.Color = color;
        return text;
    }

    static Label Text(Image image) => image.Node.FindChild("Text")!.Get<Label>();

    /// <summary>
    /// The copies may be fewer than the images; an index past their end yields the image alone.
    /// </summary>
    static IEnumerable<Image> WithCopy(Image[] images, Image[] copies, int index) =>
        index < copies.Length ? [images[index], copies[index]] : [images[index]];
}
