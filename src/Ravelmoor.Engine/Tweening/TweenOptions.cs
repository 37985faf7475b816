namespace Ravelmoor.Engine.Tweening;

/// <summary>The options of a tween or sequence, to be chained where it is made.</summary>
public static class TweenOptions
{
    extension<T>(T tween)
        where T : Tween
    {
        /// <summary>Without this a tween is out-quad and a sequence linear.</summary>
        public T Eased(Ease ease) => tween.With(() => tween.Ease = ease);

        public T Linear() => tween.Eased(Ease.Linear);

        public T Delayed(float seconds) => tween.With(() => tween.Delay = seconds);

        /// <summary>Plays this many rounds; a negative number is for ever. Each way of a back-and-forth is a round.</summary>
        public T Looped(int rounds, LoopKind kind = LoopKind.Restart) =>
            tween.With(() => (tween.Rounds, tween.LoopKind) = (rounds == 0 ? 1 : rounds, kind));

        public T Forever(LoopKind kind = LoopKind.Restart) => tween.Looped(-1, kind);

        /// <summary>Lives on after its end, to be restarted, rewound or played backward.</summary>
        public T Kept() => tween.With(() => tween.IsKept = true);

        public T Paused() => tween.With(tween.Pause);

        /// <summary>The completion callback, in place of any given before.</summary>
        public T Then(Action? callback) => tween.With(() => tween.Completed = callback);

        /// <summary>A callback for every step in which it moves.</summary>
        public T EachStep(Action? callback) => tween.With(() => tween.Moved = callback);

        /// <summary>Gives it a target to be found by, and to die with if that is a node or a component.</summary>
        public T For(object target) => tween.With(() => tween.Target = target);

        T With(Action change)
        {
            change();
            return tween;
        }
    }
}
