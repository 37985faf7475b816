namespace Ravelmoor.Engine.Tweening;

/// <summary>How a tween goes on from one round to the next.</summary>
public enum LoopKind
{
    Restart = 0,
    BackAndForth = 1,

    /// <summary>Each round makes the same change again, from where the last one ended. A sequence restarts instead.</summary>
    Incremental = 2,
}
