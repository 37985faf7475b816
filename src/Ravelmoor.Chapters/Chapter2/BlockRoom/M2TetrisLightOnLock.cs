namespace Ravelmoor.Chapters.Chapter2;

/// <summary>The meter box: a button flips its own light and those listed for it, and the pattern must match the target.</summary>
public sealed class M2TetrisLightOnLock : LockBase
{
    public int[] m_Key = [];

    /// <summary>Each light's cover, which fades out while the light is on.</summary>
    public Image[] m_LightImage = [];
    public LightOnInfoIndex[] m_meterBoxInfo = [];

    public int[] m_MyKey { get; private set; } = [];

    /// <summary>The lights after a tap on a button: its own and those listed for it flip; a light listed twice flips twice.</summary>
    public int[] Tapped(int[] lights, int button) =>
        LinkedLights.Flipped(lights, button, m_meterBoxInfo[button].m_lightIndex);

    public override void CloseInit()
    {
        m_MyKey = new int[m_Key.Length];
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        int[] before = m_MyKey;
        m_MyKey = Tapped(m_MyKey, index);
        foreach (int light in Enumerable.Range(0, m_MyKey.Length).Where(light => m_MyKey[light] != before[light]))
        {
            if (m_MyKey[light] == 1)
                m_LightImage[light].Hide();
            else
                m_LightImage[light].Show();
        }
        if (m_MyKey.SequenceEqual(m_Key))
            LockOpen();
    }

    public override void LockReset()
    {
        base.LockReset();
        Array.Clear(m_MyKey);
        ShowImages(m_LightImage);
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_meterBoxInfo, m_Triggers.Length);
        yield return Expect.Count(m_LightImage, m_Key.Length);
        yield return Expect.Below(m_Key, 2);
        yield return Expect.Below(
            m_meterBoxInfo.SelectMany(info => info.m_lightIndex),
            m_Key.Length,
            "the linked lights"
        );
        yield return Expect.Below(Enumerable.Range(0, m_Triggers.Length), m_Key.Length, "the buttons' own lights");
        yield return Expect.Solvable(BoardSearch.Taps(new int[m_Key.Length], m_Key, m_Triggers.Length, Tapped));
    }

    protected override void OnLockOpen()
    {
        foreach (var light in m_LightImage)
            light.Hide(0);
        base.OnLockOpen();
    }
}
