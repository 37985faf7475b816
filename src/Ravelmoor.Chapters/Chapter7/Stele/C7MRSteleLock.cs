using System.Collections.Immutable;

namespace Ravelmoor.Chapters.Chapter7;

/// <summary>
/// Four sliders on a stele, moved by four stones; each stone moves several sliders at once, and the presses add up in
/// any order. The heights to reach are drawn at every load by pressing stones from all at the bottom, so they can
/// always be reached; the rubbing in the bag shows them.
/// </summary>
public sealed class C7MRSteleLock : LockBase
{
    const float SlideSeconds = 0.3f;

    const int Stones = 4;

    /// <summary>What each stone adds to each slider, its own included: a row of four for each stone.</summary>
    static readonly ImmutableArray<int> Presses = [1, 1, -1, 0, -2, 1, 0, -1, 1, -2, 1, 0, -1, -2, 0, 1];

    public Node[] m_MoveTrans = [];
    public Node[] m_MainMoveTrans = [];

    /// <summary>Heights a slider can take.</summary>
    public int m_MaxKey;

    /// <summary>The anchored y of each height.</summary>
    public int[] m_MoveY = [];

    /// <summary>The heights to reach; the template gives only their number.</summary>
    public int[] m_Key = [];

    [NotAuthored]
    public int[] m_MyKey = [];

    [NotAuthored]
    public Vector2[] m_RegionPos = [];

    /// <summary>The heights after a press of a stone.</summary>
    public static int[] Pressed(int[] heights, int stone, int levels)
    {
        int[] after = [.. heights];
        if (stone >= Stones)
        {
            after[stone] = (after[stone] + 1) % levels;
            return after;
        }
        for (int slider = 0; slider < Math.Min(Stones, after.Length); slider++)
            after[slider] = ((after[slider] + Presses[stone * Stones + slider]) % levels + levels) % levels;
        return after;
    }

    public override void Init(string[] itemName)
    {
        RandomKey();
        base.Init(itemName);
    }

    /// <summary>Five random presses from the bottom, again until some slider has left it.</summary>
    public void RandomKey()
    {
        do
        {
            m_Key = new int[m_Key.Length];
            m_MyKey = new int[m_Key.Length];
            for (int press = 0; press < 5; press++)
                SetKey(World.Random.Next(0, m_Key.Length), m_Key);
        } while (m_Key.All(height => height == 0));
    }

    /// <summary>Presses a stone on these heights.</summary>
    public void SetKey(int index, int[] changeKey) => Pressed(changeKey, index, m_MaxKey).CopyTo(changeKey, 0);

    public override void OpenInit()
    {
        foreach (var slider in m_MoveTrans.Concat(m_MainMoveTrans).Index())
            slider.Item.SetY(m_MoveY[m_Key[slider.Index % m_MoveTrans.Length]]);
        base.OpenInit();
    }

    public override void CloseInit()
    {
        m_MyKey = new int[m_Key.Length];
        m_RegionPos = [.. m_MoveTrans.Select(slider => slider.AnchoredPosition)];
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        SetKey(index, m_MyKey);
        foreach (var (slider, height) in m_MyKey.Index())
        {
            if (slider < m_MainMoveTrans.Length)
                m_MainMoveTrans[slider].SetY(m_MoveY[height]);
            m_MoveTrans[slider].CompleteTweens();
            Own(m_MoveTrans[slider].TweenAnchoredY(m_MoveY[height], SlideSeconds));
        }
        if (m_MyKey.SequenceEqual(m_Key))
            LockOpen();
    }

    public override void LockReset()
    {
        base.LockReset();
        m_MyKey = new int[m_Key.Length];
        foreach (var slider in m_MoveTrans.Concat(m_MainMoveTrans))
            slider.SetY(m_MoveY[0]);
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_Key, Stones);
        yield return Expect.Count(m_MoveTrans, m_Key.Length);
        yield return Expect.Count(m_Triggers, m_Key.Length);
        yield return Expect.That(m_MainMoveTrans.Length <= m_Key.Length, "more sliders in the scene than on the stele");
        // With one height every draw would stay at the bottom.
        yield return Expect.That(m_MaxKey >= 2, "the sliders need two heights or more");
        yield return Expect.Count(m_MoveY, m_MaxKey);
    }
}
