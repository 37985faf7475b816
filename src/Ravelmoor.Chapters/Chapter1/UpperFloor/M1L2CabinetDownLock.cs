namespace Ravelmoor.Chapters.Chapter1;

/// <summary>
/// Fifteen lights in three hidden colours. Each colour's five must be lit in one run, for a light of another colour puts
/// the run out. Counters show how many of each are left.
/// </summary>
public sealed class M1L2CabinetDownLock : LockBase
{
    const int RunLength = 5;
    const int NoColour = 0;
    const int ColourCount = 3;

    public Image[] m_lightImage = [];

    /// <summary>The colour of each light.</summary>
    public int[] m_MyKey = [];
    public Label[] m_numberText = [];

    /// <summary>What falls off the cabinet when it is shut on an empty shelf.</summary>
    public OperationItem m_dropItem = null!;

    readonly int[] m_number = new int[ColourCount];

    public bool[] m_isTouch => field ??= new bool[m_lightImage.Length];

    /// <summary>The colour whose run is under way.</summary>
    public int m_CurrKey { get; private set; }
    public int m_colorCount => Colours.Count(IsFinished);

    static IEnumerable<int> Colours => Enumerable.Range(1, ColourCount);

    public override void Open()
    {
        base.Open();
        DropRun();
        foreach (int colour in Colours)
        {
            if (IsFinished(colour))
                ShowFinished(colour);
            SetCounter(colour - 1, IsFinished(colour) ? 0 : RunLength);
        }
        // The game may have been left between the last run and the opening.
        if (m_colorCount == ColourCount)
            LockOpen();
    }

    public override void Close()
    {
        base.Close();
        if (m_Value && m_dropItem.m_Value != 1 && IsDo("GetRVL_1SYSA_Inlay2a"))
            m_dropItem.OnPointerClickSave(true);
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (m_isTouch[index])
            return;
        int colour = m_MyKey[index];
        if (colour != m_CurrKey)
            DropRun();
        m_CurrKey = colour;
        m_isTouch[index] = true;
        m_lightImage[index].Show();
        int row = index / RunLength;
        if (row < m_number.Length)
            SetCounter(row, m_number[row] - 1);
        if (LightsOf(colour).All(light => m_isTouch[light]))
            FinishRun();
    }

    public override void LockReset()
    {
        base.LockReset();
        DropRun();
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_lightImage, m_MyKey.Length);
        yield return Expect.Count(m_Triggers, m_MyKey.Length);
        yield return Expect.Count(m_numberText, ColourCount);
        yield return Expect.That(
            Colours.All(colour => m_MyKey.Count(key => key == colour) == RunLength)
                && m_MyKey.Length == RunLength * ColourCount,
            $"each of the colours 1 to {ColourCount} must be {RunLength} lights"
        );
    }

    bool IsFinished(int colour) => IsDo(m_OpreationName + colour);

    IEnumerable<int> LightsOf(int colour) => Enumerable.Range(0, m_MyKey.Length).Where(i => m_MyKey[i] == colour);

    void FinishRun()
    {
        SaveDo(m_OpreationName + m_CurrKey);
        ShowFinished(m_CurrKey);
        m_CurrKey = NoColour;
        if (m_colorCount == ColourCount)
            LockOpen();
    }

    void DropRun()
    {
        if (m_CurrKey == NoColour)
            return;
        foreach (int light in LightsOf(m_CurrKey))
        {
            m_isTouch[light] = false;
            m_lightImage[light].Hide();
        }
        SetCounter(m_CurrKey - 1, RunLength);
        m_CurrKey = NoColour;
    }

    void ShowFinished(int colour)
    {
        foreach (int light in LightsOf(colour))
        {
            m_isTouch[light] = true;
            m_lightImage[light].Visiable();
            m_lightImage[light].Color = Color.Black;
        }
    }

    void SetCounter(int counter, int value) => m_numberText[counter].Text = $"{m_number[counter] = value}";
}
