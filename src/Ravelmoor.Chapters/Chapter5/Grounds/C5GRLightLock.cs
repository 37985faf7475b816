namespace Ravelmoor.Chapters.Chapter5;

/// <summary>Three lights and three switches of uneven effect, with a pattern of lights to reach.</summary>
public sealed class C5GRLightLock : LockBase
{
    /// <summary>The pattern to reach, 1 lit and 0 dark.</summary>
    public int[] m_Key = new int[3];

    /// <summary>The lights as they start.</summary>
    public int[] m_MyKey = new int[3];
    public Image[] m_SpriteImage = [];
    public Image[] m_MainSpriteImage = [];

    [NotAuthored]
    public int[] m_InitKey = [];

    /// <summary>
    /// The lights after a switch: the first toggles lights 1 and 2, the second puts out 0 and 2, the third toggles 1
    /// and 0, and any other does nothing.
    /// </summary>
    public static int[] Switched(int[] lights, int index)
    {
        int[] result = [.. lights];
        switch (index)
        {
            case 0:
                Toggle(1);
                Toggle(2);
                break;
            case 1:
                result[0] = result[2] = 0;
                break;
            case 2:
                Toggle(1);
                Toggle(0);
                break;
        }
        return result;

        void Toggle(int light) => result[light] = (result[light] + 1) % 2;
    }

    public override void CloseInit()
    {
        m_InitKey = [.. m_MyKey];
        base.CloseInit();
    }

    /// <summary>A box that was solved before shows its lamps lit, in the close-up and in the scene.</summary>
    public override void OpenInit()
    {
        foreach (var picture in m_SpriteImage.Concat(m_MainSpriteImage))
            picture.Alpha = 1;
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        m_MyKey = Switched(m_MyKey, index);
        for (int light = 0; light < m_MyKey.Length; light++)
            Fade(light, m_MyKey[light] == 1);
        if (!m_MyKey.SequenceEqual(m_Key))
            return;
        m_IsSkip = false;
        LockOpen();
    }

    /// <summary>The lights go back to the start, but are shown dark whatever it was.</summary>
    public void InitSprite()
    {
        for (int light = 0; light < m_Triggers.Length; light++)
        {
            m_MyKey[light] = m_InitKey[light];
            Fade(light, false);
        }
    }

    public override void LockReset()
    {
        base.LockReset();
        InitSprite();
    }

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
            for (int light = 0; light < m_SpriteImage.Length; light++)
                Fade(light, true);
        base.OnLockOpen();
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_Triggers, 3);
        yield return Expect.Count(m_Key, 3);
        yield return Expect.Count(m_MyKey, 3);
        yield return Expect.Count(m_SpriteImage, 3);
        yield return Expect.Below(m_Key.Concat(m_MyKey), 2, "the lights");
        yield return Expect.Solvable(BoardSearch.Taps(m_MyKey, m_Key, 3, Switched));
    }

    void Fade(int light, bool isLit)
    {
        foreach (
            var picture in (Image?[])
                [m_SpriteImage.ElementAtOrDefault(light), m_MainSpriteImage.ElementAtOrDefault(light)]
        )
            if (picture != null)
                _ = isLit ? picture.Show(1) : picture.Hide(1);
    }
}
