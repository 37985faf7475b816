namespace Ravelmoor.Chapters.Chapter6;

/// <summary>
/// A doll whose parts are tapped through their states until each is in its own: the first two appear and vanish,
/// opposite ways, and the others turn a step at a time.
/// </summary>
public sealed class C6PDollLock : LockBase
{
    const float FadeSeconds = 1;
    const float TurnSeconds = 0.5f;

    /// <summary>The state of each part; the template gives the start.</summary>
    public int[] m_MyKey = [];
    public int[] m_Key = [];

    /// <summary>The number of states of each part.</summary>
    public int[] m_MaxKey = [];

    /// <summary>Degrees a turning part turns for each state.</summary>
    public new int m_Value = -10;

    [NotAuthored]
    public int[] m_InitKey = [];

    /// <summary>Whether a part that appears and vanishes is seen in a state: the first when not 0, the second when 0.</summary>
    public static bool IsShown(int part, int state) => part == 0 ? state != 0 : state == 0;

    public static bool Turns(int part) => part > 1;

    public override void CloseInit()
    {
        m_InitKey = [.. m_MyKey];
        InitSprite();
        base.CloseInit();
    }

    /// <summary>Every part back in its start state, at once.</summary>
    public void InitSprite()
    {
        for (int part = 0; part < m_Triggers.Length; part++)
        {
            m_MyKey[part] = m_InitKey[part];
            var picture = m_Triggers[part];
            if (Turns(part))
            {
                picture.Node.CompleteTweens();
                picture.Node.Angle = m_Value * m_MyKey[part];
            }
            else
                picture.Alpha = IsShown(part, m_MyKey[part]) ? 1 : 0;
        }
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        int state = Boards.Advance(m_MyKey, index, m_MaxKey[index]);
        var picture = m_Triggers[index];
        picture.CompleteTweens();
        picture.Node.CompleteTweens();
        // A part that appears or vanishes is tested too when its fade ends, or the last part set could be one of those.
        var change = Turns(index)
            ? picture.Node.TweenRotation(m_Value * state, TurnSeconds)
            : picture.TweenAlpha(IsShown(index, state) ? 1 : 0, FadeSeconds);
        Own(change).Then(GameOver);
    }

    public void GameOver()
    {
        if (m_MyKey.SequenceEqual(m_Key))
            LockOpen();
    }

    /// <summary>Closes the doll and turns the room upside down, where the room can be.</summary>
    public void ChildMove()
    {
        Btn_Close();
        if (PanelMgr.Instance.GetCurrentPanel() is not MPanelBase { m_OverturnBase: { } overturn })
        {
            StartChat("D6_606");
            return;
        }
        overturn.SetHandstand();
        overturn.OnClickHandstand();
    }

    public override void LockReset()
    {
        base.LockReset();
        InitSprite();
    }

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
        {
            m_InitKey = [.. m_Key];
            InitSprite();
        }
        base.OnLockOpen();
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.That(m_Triggers.Length > 0, "the doll has no parts");
        yield return Expect.Count(m_MyKey, m_Triggers.Length);
        yield return Expect.Count(m_Key, m_Triggers.Length);
        yield return Expect.Count(m_MaxKey, m_Triggers.Length);
        yield return Expect.That(m_MaxKey.All(states => states > 0), "a part has no states");
        yield return Expect.That(
            m_MaxKey.Index().All(part => m_Key[part.Index] < part.Item && m_MyKey[part.Index] < part.Item),
            "a state is past its part's count"
        );
    }
}
