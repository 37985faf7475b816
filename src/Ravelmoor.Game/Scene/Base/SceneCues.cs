namespace Ravelmoor.Game.Scene;

/// <summary>Sounds and paragraphs that come a moment after what causes them.</summary>
public static class SceneCues
{
    /// <summary>Seconds from entering a scene or close-up until somebody speaks.</summary>
    public const float OpeningPause = 0.3f;

    public static void PlayLater([SoundId] string sound, float seconds)
    {
        if (sound != "")
            CoroutineManager.Instance.DelayStart(seconds, () => SoundManager.Instance.PlayEffect(sound));
    }

    /// <summary>Opening paragraphs are over when the last of them is done.</summary>
    public static bool HasMoreToSay(string[] paragraphs) => paragraphs is [.., var last] && !DataMgr.IsDo(last);
}
