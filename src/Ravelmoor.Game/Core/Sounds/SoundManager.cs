namespace Ravelmoor.Game.Core;

/// <summary>Plays the music, on a source that loops, and the effects, layered on another.</summary>
public sealed class SoundManager : GameService<SoundManager>
{
    /// <summary>
    /// Names that no score has, each reported once. The scores that are found are not kept here: a chapter's are let go
    /// when another is entered, and one kept here would be played, and made again, beside the one prepared anew.
    /// </summary>
    readonly HashSet<string> missing = [];

    public SoundSource m_ASBGM { get; } = new() { Loop = true };
    public SoundSource m_ASEffect { get; } = new();

    public void Init()
    {
        Node.Add(m_ASBGM);
        Node.Add(m_ASEffect);
        AdManager.OnAdClose = () =>
        {
            World.Log.Info("广告关闭了 播放背景音乐");
            PlayBGM();
        };
    }

    public void PlayEffect([SoundId] string? SoundName)
    {
        if (GameDataManager.IsOpenSound && !string.IsNullOrEmpty(SoundName))
            m_ASEffect.PlayOnce(Clip(SoundName));
    }

    public void PlayEffect(SoundName SoundName)
    {
        if (GameDataManager.IsOpenSound)
            m_ASEffect.PlayOnce(Clip($"{SoundName}"));
    }

    /// <summary>Plays an effect only when no other is sounding.</summary>
    public void PlayEffectNoSuccession([SoundId] string? SoundName)
    {
        if (!EffectIsPlay())
            PlayEffect(SoundName);
    }

    public void PlayEffectNoSuccession(SoundName SoundName)
    {
        if (!EffectIsPlay())
            PlayEffect(SoundName);
    }

    public void PlayButtonEffect() => PlayEffect(SoundName.TouchButton);

    public void StopEffect() => m_ASEffect.Stop();

    public bool EffectIsPlay() => m_ASEffect.IsPlaying;

    /// <summary>Makes this the music. With music off it is only remembered, for when it is turned on.</summary>
    public void PlayBGM([SoundId] string SoundName) => ChangeMusic(Clip(SoundName));

    public void PlayBGM(SoundName SoundName) => ChangeMusic(Clip($"{SoundName}"));

    /// <summary>Resumes the current piece, if music is on.</summary>
    public void PlayBGM()
    {
        if (GameDataManager.IsOpenBgSound && !m_ASBGM.IsPlaying)
            m_ASBGM.Play();
    }

    public void PauseBGM() => m_ASBGM.Pause();

    /// <summary>A name that no score has plays as silence, and is reported once, as a fault.</summary>
    Sound? Clip(string name)
    {
        if (missing.Contains(name))
            return null;
        var clip = AssetBundleManager.GetAudioClip(name);
        if (clip == null)
            missing.Add(name);
        return clip;
    }

    void ChangeMusic(Sound? clip)
    {
        bool wasPlaying = m_ASBGM.IsPlaying;
        if (wasPlaying && m_ASBGM.Sound == clip)
            return;
        m_ASBGM.Sound = clip;
        if (wasPlaying || GameDataManager.IsOpenBgSound)
            m_ASBGM.Play();
    }
}
