namespace Ravelmoor.Engine.Tweening;

/// <summary>The curves of the eases.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>The share of the way that is covered at a share of the time. Exact at 0 and 1.</summary>
    public static float At(this Ease ease, float time) =>
        ease switch
        {
            _ when time is <= 0 or >= 1 => Math.Clamp(time, 0, 1),
            Ease.Linear => time,
            >= Ease.InSine and <= Ease.InOutBounce => OfFamily(ease, time),
            Ease.Flash => Flash(time),
            >= Ease.InFlash and <= Ease.InOutFlash => OfFamily(Ease.InQuad + (ease - Ease.InFlash), Flash(time)),
            _ => OfFamily(Ease.OutQuad, time),
        };

    /// <summary>Eases come in threes: a curve, its mirror image, and the two end to end.</summary>
    static float OfFamily(Ease ease, float time)
    {
        int variant = (ease - Ease.InSine) % 3;
        var curve = ease - variant;
        return variant switch
        {
            0 => In(curve, time),
            1 => 1 - In(curve, 1 - time),
            _ => time < 0.5f ? In(curve, 2 * time) / 2 : 1 - In(curve, 2 - 2 * time) / 2,
        };
    }

    static float In(Ease curve, float t) =>
        curve switch
        {
            Ease.InSine => 1 - float.CosPi(t / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => MathF.Pow(t, 4),
            Ease.InQuint => MathF.Pow(t, 5),
            Ease.InExpo => float.Exp2(10 * (t - 1)),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InElastic => float.Exp2(10 * (t - 1)) * float.CosPi((t - 1) / 0.15f),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            _ => 1 - Bounce((1 - t) * 2.75f),
        };

    /// <summary>A fall that lands at 1, and three ever lower hops that land at 2, 2.5 and 2.75.</summary>
    static float Bounce(float t)
    {
        var (middle, reach) = t switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - reach * reach + (t - middle) * (t - middle);
    }

    static float Flash(float time) => 1 - Math.Abs(time * 3 % 2 - 1);
}
