namespace Ravelmoor.Engine.Tweening;

/// <summary>Moves a world's tweens once a step, in the order they were made.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public List<Tween> Of(object target) =>
        tweens.FindAll(tween => tween.Target == target && tween is { IsAlive: true, IsNested: false });

    public void Step()
    {
        tweens.RemoveAll(tween => !tween.IsAlive || tween.IsNested);
        // By index: callbacks make further tweens.
        for (int i = 0; i < tweens.Count; i++)
            tweens[i].Step();
    }
}
