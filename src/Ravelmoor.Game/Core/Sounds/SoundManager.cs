namespace Ravelmoor.Game.Core;

/// <summary>Plays the music, on a source that loops, and the effects, layered on another.</summary>
public sealed class SoundManager : GameService<SoundManager>
{
    readonly Dictionary<SoundName, Sound?> m_ACDic = [];
    readonly Dictionary<string, Sound?> m_SoundDic = [];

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
            m_ASEffect.PlayOnce(Clip(m_SoundDic, SoundName));
    }

    public void PlayEffect(SoundName SoundName)
    {
        if (GameDataManager.IsOpenSound)
            m_ASEffect.PlayOnce(Clip(m_ACDic, SoundName));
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
    public void PlayBGM([SoundId] string SoundName) => ChangeMusic(Clip(m_SoundDic, SoundName));

    public void PlayBGM(SoundName SoundName) => ChangeMusic(Clip(m_ACDic, SoundName));

    /// <summary>Resumes the current piece, if music is on.</summary>
    public void PlayBGM()
    {
        if (GameDataManager.IsOpenBgSound && !m_ASBGM.IsPlaying)
            m_ASBGM.Play();
    }

    public void PauseBGM() => m_ASBGM.Pause();

    /// <summary>A name that no score has plays as silence, and is reported once, as a fault.</summary>
    static Sound? Clip<TName>(Dictionary<TName, Sound?> cache, TName name)
        where TName : notnull =>
        cache.TryGetValue(name, out var clip) ? clip : cache[name] = AssetBundleManager.GetAudioClip($"{name}");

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
