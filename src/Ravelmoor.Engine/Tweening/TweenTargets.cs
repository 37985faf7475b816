namespace Ravelmoor.Engine.Tweening;

/// <summary>
/// Control of all the tweens of one target. Moves, turns and scalings belong to the node; fades, fills and typing
/// belong to the component or material that they change.
/// </summary>
public static class TweenTargets
{
    /// <summary>Jumps the target's playing tweens to their ends.</summary>
    public static void CompleteTweens(this object target)
    {
        foreach (var tween in TweensOf(target).Where(tween => tween.IsPlaying))
            tween.Complete();
    }

    /// <summary>Ends the target's tweens, paused ones too, where they stand.</summary>
    public static void KillTweens(this object target) => TweensOf(target).ForEach(tween => tween.Kill());

    /// <summary>Holds the target's playing tweens where they stand.</summary>
    public static void PauseTweens(this object target)
    {
        foreach (var tween in TweensOf(target).Where(tween => tween.IsPlaying))
            tween.Pause();
    }

    /// <summary>Plays on the target's paused tweens that have not ended, each the way it was going.</summary>
    public static void PlayTweens(this object target)
    {
        foreach (var tween in TweensOf(target).Where(tween => !tween.IsPlaying && !tween.IsComplete))
        {
            if (tween.IsBackward)
                tween.PlayBackward();
            else
                tween.Play();
        }
    }

    public static bool IsTweening(this object target) => TweensOf(target).Exists(tween => tween.IsPlaying);

    static List<Tween> TweensOf(object target) => World.Current.Tweens.Of(target);
}
