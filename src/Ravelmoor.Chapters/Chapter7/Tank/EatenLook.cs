namespace Ravelmoor.Chapters.Chapter7;

/// <summary>How an eaten fish goes, the player's own or another: its picture fades, and its bones show for a moment.</summary>
public static class EatenLook
{
    public const float FadeSeconds = 0.3f;
    const float BonePause = 0.2f;

    /// <summary>The fading body and the bones' look, owned by the fish, with what follows once the bones are gone.</summary>
    public static void Play(Component fish, Image body, Image bones, Action after)
    {
        body.TweenAlpha(0, FadeSeconds);
        new Sequence()
            .Append(bones.TweenAlpha(1, FadeSeconds))
            .Wait(BonePause)
            .Append(bones.TweenAlpha(0, FadeSeconds))
            .Then(after)
            .For(fish);
    }
}
