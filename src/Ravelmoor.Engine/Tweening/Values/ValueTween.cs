namespace Ravelmoor.Engine.Tweening;

/// <summary>A tween of one value. <paramref name="begin"/> reads the start and returns what shows a share of the way.</summary>
sealed class ValueTween(float duration, Func<Action<float>> begin) : Tween(null, Ease.OutQuad)
{
    Action<float>? show;

    public override float Duration { get; } = Math.Max(duration, 0);

    private protected override void Show(double seconds, int lap, bool forward, bool silent)
    {
        float time = Duration > 0 ? (float)(seconds / Duration) : (forward ? 1 : 0);
        World.Guard(share => (show ??= begin())(share), lap + Ease.At(time));
    }

    private protected override void ShowStart()
    {
        if (show != null)
            World.Guard(show, 0f);
    }
}
