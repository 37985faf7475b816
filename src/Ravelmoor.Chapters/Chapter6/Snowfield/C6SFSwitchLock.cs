namespace Ravelmoor.Chapters.Chapter6;

/// <summary>Switches in the snow, each tapped through its pictures until it shows its own. Captions fade in a second.</summary>
public sealed class C6SFSwitchLock : LockBase
{
    /// <summary>The pictures of the states; there are as many states as pictures.</summary>
    public Picture[] m_Sprites = [];
    public int[] m_Key = [];

    /// <summary>The state of each switch; the template gives the start.</summary>
    public int[] m_MyKey = [];

    /// <summary>A second picture of each switch, with an optional child "Text" seen while its state is not 0.</summary>
    public Image[] m_spriteTrigger = [];
    public Image[] m_mainTrigger = [];

    [NotAuthored]
    public int[] m_initKey = [];

    /// <summary>The template's pictures need not match its start, so every switch is drawn in its start state.</summary>
    public override void CloseInit()
    {
        m_initKey = [.. m_MyKey];
        base.CloseInit();
        ShowAll(m_MyKey);
    }

    public override void OpenInit()
    {
        ShowAll(m_Key);
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        int state = Boards.Advance(m_MyKey, index, m_Sprites.Length);
        Show(index, state);
        if (Caption(index) is { } caption)
            _ = state != 0 ? caption.Show() : caption.Hide();
        if (m_MyKey.SequenceEqual(m_Key))
            LockOpen();
    }

    /// <summary>Back to the start; the count of taps stays. Every caption goes, whatever its switch's state.</summary>
    public override void LockReset()
    {
        m_MyKey = [.. m_initKey];
        ShowAll(m_MyKey);
        for (int index = 0; index < m_spriteTrigger.Length; index++)
            Caption(index)?.Hide();
    }

    protected override void OnLockOpen()
    {
        base.OnLockOpen();
        ShowAll(m_Key);
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.That(m_Sprites.Length > 0, "the switches have no pictures");
        yield return Expect.Count(m_Key, m_Triggers.Length);
        yield return Expect.Count(m_MyKey, m_Triggers.Length);
        yield return Expect.Count(m_spriteTrigger, m_Triggers.Length);
        yield return Expect.That(
            m_mainTrigger.Length <= m_Triggers.Length,
            "there are more far switches than switches"
        );
        yield return Expect.Below(m_Key.Concat(m_MyKey), m_Sprites.Length, "the states");
    }

    void ShowAll(int[] states)
    {
        foreach (var (index, state) in states.Index())
            Show(index, state);
    }

    void Show(int index, int state)
    {
        foreach (var set in (Image[][])[m_Triggers, m_spriteTrigger, m_mainTrigger])
            if (index < set.Length)
                set[index].Picture = m_Sprites[state];
    }

    Label? Caption(int index) => m_spriteTrigger[index].Node.FindChild("Text")?.Find<Label>();
}
