/*
 * Keeps the candles as an array of 0 and 1, m_MyKey, which starts as zeros and must come to equal
 * m_Key. A tap flips the state and picture of each candle it changes, and only then compares the
 * two arrays. Check searches for taps that solve the board from the same start.
 */
namespace Ravelmoor.Chapters.Chapter1;

/// <summary>The candles on the grave. A tap changes one and those linked to it; a state of 1 is a candle put out.</summary>
public sealed class M1CLightOnPop : LockBase
{
    /// <summary>The candle that the taper leans on.</summary>
    const int StickLight = 7;

    public int[] m_Key = [];
    public Image[] m_LightImage = [];
    public LightOnInfo[] m_meterBoxInfo = [];
    public Image m_StickImage = null!;

    public int[] m_MyKey { get; private set; } = [];

    /// <summary>The candles that a tap on one of them changes.</summary>
    public IEnumerable<int> ChangedBy(int index) => m_meterBoxInfo[index].m_lightIndex.Prepend(index);

    public override void CloseInit()
    {
        m_MyKey = new int[m_Key.Length];
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        // With links 2 and 4, a tap on 3 flips 3, 2 and 4. A candle that comes up twice is flipped
        // twice and ends as it was.
        foreach (int light in ChangedBy(index))
            Toggle(light);
        if (m_MyKey.SequenceEqual(m_Key))
            LockOpen();
    }

    public override void LockReset()
    {
        base.LockReset();
        Array.Clear(m_MyKey);
        ShowImages(m_LightImage);
    }

    public void ShowStick(int index)
    {
        if (index == StickLight)
            m_StickImage.Show();
    }

    public void HideStick(int index)
    {
        if (index == StickLight)
            m_StickImage.Hide();
    }

    protected override void OnLockOpen()
    {
        InVisiable(m_LightImage);
        // Hidden whatever state candle 7 ended in, since a key of 0 there would leave the taper
        // showing.
        m_StickImage.Hide();
        base.OnLockOpen();
        After(2, () => StartChat("D1_069"));
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_Triggers, m_Key.Length);
        yield return Expect.Count(m_LightImage, m_Key.Length);
        yield return Expect.Count(m_meterBoxInfo, m_Key.Length);
        // Toggling yields only 0 and 1, so a larger number in the key could not be matched.
        yield return Expect.Below(m_Key, 2);
        yield return Expect.Below(
            m_meterBoxInfo.SelectMany(info => info.m_lightIndex),
            m_Key.Length,
            "the linked candles"
        );
        yield return Expect.Solvable(BoardSearch.Taps(new int[m_Key.Length], m_Key, m_Key.Length, Tapped));
    }

    /// <summary>
    /// Must change the same candles as ChangedBy, or the search would vouch for a different puzzle
    /// from the one played.
    /// </summary>
    int[] Tapped(int[] candles, int index) => LinkedLights.Flipped(candles, index, m_meterBoxInfo[index].m_lightIndex);

    void Toggle(int light)
    {
        m_MyKey[light] ^= 1;
        if (m_MyKey[light] == 1)
        {
            m_LightImage[light].Hide();
            HideStick(light);
        }
        else
        {
            m_LightImage[light].Show();
            ShowStick(light);
        }
    }
}
