namespace Ravelmoor.Chapters.Chapter2;

/// <summary>The meter box: a button flips its own light and those listed for it, and the pattern must match the target.</summary>
public sealed class M2TetrisLightOnLock : LockBase
{
    public int[] m_Key = [];

    /// <summary>Each light's cover, which fades out while the light is on.</summary>
    public Image[] m_LightImage = [];
    public LightOnInfoIndex[] m_meterBoxInfo = [];

    public int[] m_MyKey { get; private set; } = [];

    /// <summary>The lights that a button flips, in order; a light listed twice flips twice.</summary>
    public IEnumerable<int> FlippedBy(int button) => m_meterBoxInfo[button].m_lightIndex.Prepend(button);

    public static void Flip(int[] lights, IEnumerable<int> flipped)
    {
        foreach (int light in flipped)
            lights[light] = (lights[light] + 1) % 2;
    }

    public override void CloseInit()
    {
        m_MyKey = new int[m_Key.Length];
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        foreach (int light in FlippedBy(index))
        {
            Flip(m_MyKey, [light]);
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
        if (m_meterBoxInfo.Length != m_Triggers.Length || m_LightImage.Length != m_Key.Length)
            yield return "each button needs its list of lights, and each light its cover";
        else if (!m_meterBoxInfo.Index().All(row => row.Item.m_lightIndex.Append(row.Index).All(InRange)))
            yield return "a button flips a light that is not there";
        else if (!IsReachable())
            yield return "no taps of the buttons make the target";

        bool InRange(int light) => light >= 0 && light < m_Key.Length;
    }

    // Taps commute and a second tap undoes the first, so every pattern that can be made is made by some set of buttons.
    bool IsReachable() =>
        Enumerable
            .Range(0, 1 << m_Triggers.Length)
            .Any(set =>
            {
                int[] lights = new int[m_Key.Length];
                foreach (int button in Enumerable.Range(0, m_Triggers.Length).Where(b => (set >> b & 1) == 1))
                    Flip(lights, FlippedBy(button));
                return lights.SequenceEqual(m_Key);
            });

    protected override void OnLockOpen()
    {
        foreach (var light in m_LightImage)
            light.Hide(0);
        base.OnLockOpen();
    }
}
