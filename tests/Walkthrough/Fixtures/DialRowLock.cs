namespace Ravelmoor.Walkthrough;

/// <summary>
/// The workbench fixture's puzzle, written as content.md's "Adding a lock" says: dials of four signs, where a tap turns
/// its own dial and the next one on a sign each, until they show the answer.
/// </summary>
public sealed class DialRowLock : LockBase
{
    const int Signs = 4;

    public Image[] m_Dials = [];
    public Picture[] m_SignPictures = [];
    public int[] m_Key = [];

    public int[] m_MyKey { get; private set; } = [];

    public override void CloseInit()
    {
        base.CloseInit();
        Show(new int[m_Dials.Length]);
    }

    public override void OpenInit()
    {
        base.OpenInit();
        Show(m_Key);
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        Show(Turned(m_MyKey, index));
        if (m_MyKey.SequenceEqual(m_Key))
            LockOpen();
    }

    public override void LockReset()
    {
        base.LockReset();
        Show(new int[m_Dials.Length]);
    }

    protected override void OnLockOpen()
    {
        Show(m_Key);
        base.OnLockOpen();
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_Triggers, m_Key.Length);
        yield return Expect.Count(m_Dials, m_Key.Length);
        yield return Expect.Count(m_SignPictures, Signs);
        yield return Expect.Below(m_Key, Signs);
        yield return Expect.Solvable(BoardSearch.Taps(new int[m_Key.Length], m_Key, m_Key.Length, Turned));
    }

    static int[] Turned(int[] dials, int index)
    {
        int[] after = [.. dials];
        foreach (int dial in (int[])[index, index + 1])
        {
            if (dial < after.Length)
                Boards.Advance(after, dial, Signs);
        }
        return after;
    }

    void Show(int[] dials)
    {
        m_MyKey = dials;
        foreach (var (dial, sign) in m_Dials.Zip(dials))
            dial.Picture = m_SignPictures[sign];
    }
}
