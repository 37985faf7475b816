/*
 * Holds the lights as zeros and ones in m_MyKey and opens when they match m_Key. A tap replaces
 * the board with the one that Pressed returns, then fades the lights of that button. CloseInit
 * keeps the start in m_InitKey, and LockInit lays a copy of it, both then and at a reset. Solution
 * searches with the same Pressed, so it follows the same rule as the taps.
 */
namespace Ravelmoor.Game.Scene;

/// <summary>Lights whose buttons each flip several of them.</summary>
public class ToggleLightLockBase : KitLock
{
    /// <summary>1 for a light that is lit, 0 for one that is dark.</summary>
    public int[] m_MyKey = [];
    public int[] m_Key = [];
    public Image[] m_LightImage = [];

    /// <summary>One for each trigger.</summary>
    public ToggleLightInfo[] m_meterBoxInfo = [];

    public int[] m_InitKey { get; private set; } = [];

    public List<int>? Solution => BoardSearch.Taps(m_MyKey, m_Key, m_Triggers.Length, Pressed);

    public override void CloseInit()
    {
        m_InitKey = [.. m_MyKey];
        base.CloseInit();
        LockInit();
    }

    public void LockInit()
    {
        m_MyKey = [.. m_InitKey];
        Fade(Enumerable.Range(0, m_MyKey.Length));
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        m_MyKey = Pressed(m_MyKey, index);
        // Fade reads m_MyKey, so the new board must be in place first.
        Fade([index, .. m_meterBoxInfo[index].m_lightIndex]);
        OpenIf(m_MyKey.SequenceEqual(m_Key));
    }

    public override void LockReset()
    {
        base.LockReset();
        LockInit();
    }

    protected override void OnLockOpen()
    {
        Visiable(m_LightImage);
        base.OnLockOpen();
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_MyKey, m_LightImage.Length) ?? Expect.Count(m_Key, m_LightImage.Length);
        yield return Expect.Count(m_meterBoxInfo, m_Triggers.Length);
        yield return Expect.Below(m_meterBoxInfo.SelectMany(row => row.m_lightIndex), m_Key.Length, "m_lightIndex");
        yield return Expect.Solvable(Solution);
    }

    /// <summary>
    /// A button's number is also that of its own light: if button 0 links light 1, the lights 0, 1,
    /// 0 become 1, 0, 0.
    /// </summary>
    int[] Pressed(int[] lights, int button) =>
        LinkedLights.Flipped(lights, button, m_meterBoxInfo[button].m_lightIndex);

    void Fade(IEnumerable<int> lights)
    {
        foreach (int light in lights)
            m_LightImage[light].ShowAlpha(1, m_MyKey[light] == 1 ? 1 : 0);
    }
}
