namespace Ravelmoor.Chapters.Chapter5;

/// <summary>
/// The piano. It opens as soon as the notes played since the close-up opened hold the melody, and plays the melody
/// back first. The start button asks for the melody alone and forgets the notes otherwise.
/// </summary>
public sealed class M5MRPianoLock : LockBase
{
    const float NoteGap = 0.4f;
    const int BreathAfter = 7;

    /// <summary>The melody, a digit for each note: the key's place among the triggers.</summary>
    public string m_Key = "";

    [SoundId]
    public string[] m_SoundName = [];

    [NotAuthored]
    public string m_MyKey = "";

    /// <summary>When each note of a melody sounds, in seconds from the first. The seventh is followed by a breath.</summary>
    public static float[] NoteTimes(int notes) =>
        [.. Enumerable.Range(0, notes).Select(note => note * NoteGap + (note >= BreathAfter ? NoteGap : 0))];

    public override void Open()
    {
        m_MyKey = "";
        base.Open();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (IsSolved)
            return;
        PlaySounde(index);
        m_MyKey += $"{index}";
        if (!m_MyKey.Contains(m_Key, StringComparison.Ordinal))
            return;
        m_IsSkip = false;
        LockOpen();
    }

    public void PlaySounde(int index) => PlayEffect(m_SoundName[index]);

    public void Btn_StartClick()
    {
        if (IsSolved)
            return;
        if (m_MyKey != m_Key)
        {
            m_MyKey = "";
            return;
        }
        m_IsSkip = false;
        LockOpen();
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_SoundName, m_Triggers.Length);
        yield return Expect.Taps(m_Key, m_Triggers.Length);
    }

    protected override void OnLockOpen()
    {
        CanTouch = false;
        float[] times = NoteTimes(m_Key.Length);
        var playback = new Sequence().For(this);
        foreach (var (note, time) in m_Key.Zip(times))
            playback.CallAt(time, () => PlaySounde(note - '0'));
        playback.Then(() =>
        {
            CanTouch = true;
            base.OnLockOpen();
        });
    }
}
