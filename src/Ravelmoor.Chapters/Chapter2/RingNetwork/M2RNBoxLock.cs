/*
 * Keeps each button's state in m_LightKey and works out the sums in m_MyKey from it, with
 * m_LightIndex naming the buttons of each sum. A tap steps one state, has SetLightKey refresh the
 * sums and their pictures, and opens the lock once m_MyKey equals m_Key. CloseInit must size the
 * arrays before a tap or a reset. A skip changes only the pictures, not the two arrays.
 */
namespace Ravelmoor.Chapters.Chapter2;

/// <summary>
/// The ring-network box: each button steps through a few states worth 0, 1, 2 and so on, and each number above the
/// buttons is the sum of the states of its buttons. Every sum must meet its target.
/// </summary>
public sealed class M2RNBoxLock : LockBase
{
    /// <summary>
    /// Lit adds one less than this to find its picture, so the two must change together.
    /// </summary>
    const int HighestTarget = 3;

    public int[] m_Key = [];
    public Image[] m_NumberImage = [];

    /// <summary>The numbers 1 to 3, and then the same numbers lit.</summary>
    public Picture[] m_NumberSprite = [];

    /// <summary>A picture for each state of a button.</summary>
    public Picture[] m_LightSprite = [];
    public BoxLightOnInfoIndex[] m_LightIndex = [];

    /// <summary>The states that a skip shows.</summary>
    public int[] m_CompleteKey = [];

    public int[] m_MyKey { get; private set; } = [];
    public int[] m_LightKey { get; private set; } = [];

    /// <summary>
    /// With states 1, 0 and 2, a sum of buttons 0 and 2 is 3. A button may count towards several
    /// sums, and an empty list gives 0.
    /// </summary>
    public static int[] Sums(int[] states, BoxLightOnInfoIndex[] sums) =>
        [.. sums.Select(sum => sum.m_lightIndex.Sum(button => states[button]))];

    public override void CloseInit()
    {
        base.CloseInit();
        m_LightKey = new int[m_Triggers.Length];
        m_MyKey = new int[m_Key.Length];
        InitLock();
    }

    public void InitLock()
    {
        Array.Clear(m_MyKey);
        Array.Clear(m_LightKey);
        // Plain is right without a comparison: the sums are now 0, and Check asks for targets of
        // at least 1.
        foreach (var (number, image) in m_NumberImage.Index())
            image.Picture = Plain(number);
        foreach (var trigger in m_Triggers)
            trigger.Picture = m_LightSprite[0];
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        // Steps round to 0 after the last picture: with three pictures, 0, 1, 2, 0.
        m_LightKey[index] = (m_LightKey[index] + 1) % m_LightSprite.Length;
        m_Triggers[index].Picture = m_LightSprite[m_LightKey[index]];
        SetLightKey();
        if (!m_MyKey.SequenceEqual(m_Key))
            return;
        // Keeps OnLockOpen from showing the skip's states over the player's own.
        m_IsSkip = false;
        LockOpen();
    }

    public void SetLightKey()
    {
        m_MyKey = Sums(m_LightKey, m_LightIndex);
        foreach (var (number, image) in m_NumberImage.Index())
            image.Picture = m_MyKey[number] == m_Key[number] ? Lit(number) : Plain(number);
    }

    public override void LockReset()
    {
        base.LockReset();
        InitLock();
    }

    protected override IEnumerable<string?> Check()
    {
        // Each test clears the way for the next: Sums runs last, when the button numbers are known
        // to lie within m_CompleteKey.
        if (m_Key.Any(target => target is < 1 or > HighestTarget))
            yield return $"a target must be from 1 to {HighestTarget}";
        else if (m_NumberSprite.Length != 2 * HighestTarget || m_LightSprite.Length == 0)
            yield return "the numbers need a plain and a lit picture each, and the buttons a picture for each state";
        else if (m_LightIndex.Length != m_Key.Length || m_NumberImage.Length != m_Key.Length)
            yield return "each target needs its list of buttons and its picture";
        else if (m_CompleteKey.Length != m_Triggers.Length || m_CompleteKey.Any(state => state >= m_LightSprite.Length))
            yield return "the skip needs a state for each button";
        else if (m_LightIndex.Any(sum => sum.m_lightIndex.Any(button => button < 0 || button >= m_Triggers.Length)))
            yield return "a number adds up a button that is not there";
        else if (!Sums(m_CompleteKey, m_LightIndex).SequenceEqual(m_Key))
            yield return "the states that a skip shows do not make the targets";
    }

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
        {
            foreach (var (number, image) in m_NumberImage.Index())
                image.Picture = Lit(number);
            foreach (var (button, trigger) in m_Triggers.Index())
                trigger.Picture = m_LightSprite[m_CompleteKey[button]];
        }
        base.OnLockOpen();
    }

    /// <summary>
    /// The picture shows the target, not the current sum. A target of 2 has its plain picture at 1
    /// and its lit one at 4.
    /// </summary>
    Picture Plain(int number) => m_NumberSprite[m_Key[number] - 1];

    Picture Lit(int number) => m_NumberSprite[m_Key[number] + 2];
}
