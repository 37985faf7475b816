using Q_SDK;

namespace Ravelmoor.Chapters.Chapter5;

/// <summary>
/// The classroom's wooden switch: four strips of the same symbols in the same round order, each started at its own
/// offset. A button moves its strip a cell to the right, and the switch gives when every strip shows the order from
/// its first symbol.
/// </summary>
public sealed class C5CRWoodSwitchLock : LockBase
{
    public C5CRWoodSwitchCol[] m_GameCol = [];

    /// <summary>Not read; kept for the templates.</summary>
    public int[] m_MyKey = [];
    public int m_MaxKey;

    /// <summary>Each strip's offset.</summary>
    [NotAuthored]
    public int[] m_Key = [];

    [NotAuthored]
    public bool isMoveOk { get; set; } = true;

    public override void CloseInit()
    {
        base.CloseInit();
        m_Key = Tools.RandomSort([2, 3, 5, 1]);
        foreach (var (strip, col) in m_GameCol.Index())
            col.Init(this, m_Key[strip]);
    }

    /// <summary>
    /// Entered again solved, every strip stands in order: an offset of a whole round shows each slot its own symbol.
    /// </summary>
    public override void OpenInit()
    {
        foreach (var col in m_GameCol)
            col.Init(this, col.m_sprite.Length);
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        Btn_Move(index, true);
    }

    public void Btn_Move(int index, bool isRight)
    {
        if (!isMoveOk)
            return;
        PlayEffect("Puzzlewood");
        m_GameCol[index].Btn_Move(isRight, CheckStrips);
    }

    /// <summary>A reset while a strip moves is let pass: the strips are put back only when all stand still.</summary>
    public override void LockReset()
    {
        base.LockReset();
        if (!isMoveOk)
            return;
        foreach (var col in m_GameCol)
            col.Reset();
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_GameCol, 4);
        yield return Expect.Count(m_Triggers, m_GameCol.Length);
        // An offset of 5, or one that divides the number of symbols, would start a strip in order.
        yield return Expect.That(m_GameCol.All(col => col.m_sprite.Length >= 6), "a strip needs six symbols or more");
        yield return Expect.That(
            m_GameCol.All(col => col.m_Images.Length == col.m_sprite.Length + 1),
            "a strip needs a cell more than it has symbols"
        );
        yield return Expect.That(
            m_GameCol.All(col => col.m_Images.All(cell => cell.Node.Find<C4WoodSwitchItem>() != null)),
            "every cell needs its place"
        );
        yield return Expect.That(
            m_GameCol.All(col =>
                col.m_Images.Index()
                    .All(cell => cell.Item.Node.AnchoredPosition == new Vector2(col.m_PX + cell.Index * col.m_Width, 0))
            ),
            "a strip's cells must stand a cell's width apart from its first slot"
        );
    }

    void CheckStrips()
    {
        if (!m_GameCol.All(col => col.IsComplete()))
            return;
        m_IsSkip = false;
        LockOpen();
    }
}
