namespace Ravelmoor.Chapters.Chapter3;

/// <summary>
/// Three sliders on tracks that wrap round at their ends. Dragging one moves another the opposite way; they are to be
/// brought level. Any setting can be reached, since the three couplings move the sliders in independent directions.
/// </summary>
public sealed class M3PharmacyPosLock : LockBase
{
    public int m_MoveMaxY = 240;
    public int m_Alignment = 240;
    public float m_Excursion = 10;
    public M3PharmacyPosItem[] m_PosItems = [];
    public float[] m_InitY = [];

    /// <summary>What dragging a slider does to the three, as a share of the drag.</summary>
    static int[] Coupling(int slider) =>
        slider switch
        {
            0 => [1, -1, 0],
            1 => [0, 1, -1],
            _ => [1, -1, 1],
        };

    /// <summary>The heights after dragging one slider; a slider that runs off one end comes back at the other.</summary>
    public static float[] Dragged(float[] heights, int slider, float distance, float end)
    {
        float[] after = [.. heights];
        foreach (var (other, share) in Coupling(slider).Index().Where(entry => entry.Item != 0))
            after[other] = Wrapped(after[other] + share * distance, end);
        return after;
    }

    public static bool IsAligned(float[] heights, float alignment, float excursion) =>
        Math.Abs(heights[0]) <= alignment && heights.Skip(1).All(height => Math.Abs(height - heights[0]) <= excursion);

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_PosItems, 3);
        yield return Expect.Count(m_InitY, 3);
        yield return Expect.That(
            m_PosItems.Index().All(entry => entry.Item.ID == entry.Index),
            "slider i must have ID i"
        );
        yield return Expect.That(m_InitY.All(y => Math.Abs(y) < m_MoveMaxY), "a slider starts off its track");
    }

    public override void CloseInit()
    {
        base.CloseInit();
        PlaceAtStart();
    }

    public override void LockReset()
    {
        base.LockReset();
        PlaceAtStart();
    }

    public void Drag(int slider, float distance)
    {
        PlayEffectNoSuccession("Move");
        float[] heights = Dragged(Heights(), slider, distance, m_MoveMaxY);
        foreach (var (item, height) in m_PosItems.Zip(heights))
            item.m_trans.SetY(height);
    }

    public void TestAlignment()
    {
        if (IsAligned(Heights(), m_Alignment, m_Excursion))
            LockOpen();
    }

    protected override void OnLockOpen()
    {
        foreach (var item in m_PosItems)
            item.m_trans.TweenLocalY(0, 0.5f);
        base.OnLockOpen();
    }

    static float Wrapped(float height, float end) =>
        height >= end ? -end
        : height <= -end ? end
        : height;

    float[] Heights() => [.. m_PosItems.Select(item => item.m_trans.AnchoredPosition.Y)];

    void PlaceAtStart()
    {
        foreach (var (item, height) in m_PosItems.Zip(m_InitY))
            item.m_trans.SetY(height);
    }
}
