namespace Ravelmoor.Chapters.Chapter4;

/// <summary>
/// The wood switch: strips of symbols that each turn on a ring, and a light for each row across them that is on when
/// the row shows as many symbols as it wants. Every light on opens the lock.
/// </summary>
public sealed class C4WoodSwitchLock : LockBase
{
    const float SolvedSeconds = 1;

    public C4WoodSwitchCol[] m_GameCol = [];

    /// <summary>For each row, a "1" for every strip that should show a symbol there.</summary>
    public string[] m_Key = [];
    public Image[] m_Lights = [];

    /// <summary>The light on, then off.</summary>
    public Picture[] m_LightSprite = [];

    [NotAuthored]
    public bool isMoveOk { get; set; } = true;

    /// <summary>For each row, a "1" for every strip whose ring shows a symbol in it; the rows are the ring's places 1 to 5.</summary>
    public static string[] Rows(IReadOnlyList<bool[]> rings, int rows) =>
        [.. Enumerable.Range(0, rows).Select(row => new string('1', rings.Count(ring => ring[row])))];

    public override void OpenInit()
    {
        ShowAnswer();
        base.OpenInit();
    }

    public override void CloseInit()
    {
        base.CloseInit();
        foreach (var strip in m_GameCol)
            strip.Init(this);
    }

    public void Btn_Move(int index)
    {
        if (!isMoveOk)
            return;
        PlayEffect("Puzzlewood");
        m_GameCol[index].Btn_Move();
        TestRows();
    }

    protected override void OnLockOpen()
    {
        foreach (var light in m_Lights)
            light.Picture = m_LightSprite[0];
        if (m_IsSkip)
        {
            ShowAnswer();
            base.OnLockOpen();
        }
        else
            // The winning strip is still sliding: the row of lit lamps is let be seen before the post opens.
            After(SolvedSeconds, base.OnLockOpen);
    }

    public override void LockReset()
    {
        base.LockReset();
        // A turn under way is let finish; the reset then only counts as a new try.
        if (!isMoveOk)
            return;
        foreach (var strip in m_GameCol)
            strip.Reset();
        foreach (var light in m_Lights)
            light.Picture = m_LightSprite[1];
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_Lights, m_Key.Length);
        yield return Expect.Count(m_GameCol, m_Key.Length);
        yield return Expect.Count(m_LightSprite, 2);
        yield return Expect.That(m_Key.Length <= 5, "the strips have five places to test");
        yield return Expect.That(
            m_GameCol.All(strip => strip.m_Images.Length == 6 && strip.m_initKey.Length == 6),
            "a strip needs six items and a start for each"
        );
        yield return Expect.That(m_Key.All(row => row.All(mark => mark == '1')), "a row wants only ones");
        yield return Expect.Solvable(Solve());
    }

    /// <summary>The fewest turns, strip by strip, from the start to the answer.</summary>
    List<int>? Solve() =>
        BoardSearch.Solve(
            m_GameCol.Select(strip => strip.StartRing()).ToArray(),
            rings =>
                Enumerable
                    .Range(0, rings.Length)
                    .Select(turned =>
                        (
                            turned,
                            rings
                                .Select((ring, index) => index == turned ? C4WoodSwitchCol.Turned(ring) : ring)
                                .ToArray()
                        )
                    ),
            rings => Rows(rings, m_Key.Length).SequenceEqual(m_Key),
            rings => string.Join('|', rings.Select(ring => string.Concat(ring.Select(show => show ? '1' : '0'))))
        );

    /// <summary>The strips turned as the answer has them, and every light on.</summary>
    void ShowAnswer()
    {
        var rings = m_GameCol.Select(strip => strip.StartRing()).ToArray();
        foreach (int turned in Solve() ?? [])
            rings[turned] = C4WoodSwitchCol.Turned(rings[turned]);
        foreach (var (strip, ring) in m_GameCol.Zip(rings))
            strip.Show(ring);
        foreach (var light in m_Lights)
            light.Picture = m_LightSprite[0];
    }

    void TestRows()
    {
        bool[][] rings = [.. m_GameCol.Select(strip => Enumerable.Range(1, 5).Select(strip.Shows).ToArray())];
        string[] rows = Rows(rings, m_Key.Length);
        foreach (var (row, light) in m_Lights.Index())
            light.Picture = m_LightSprite[rows[row] == m_Key[row] ? 0 : 1];
        if (!rows.SequenceEqual(m_Key))
            return;
        m_IsSkip = false;
        LockOpen();
    }
}
