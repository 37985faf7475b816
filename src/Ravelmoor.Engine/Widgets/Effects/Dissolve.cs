namespace Ravelmoor.Engine.Widgets;

/// <summary>Eats its node and all below it away in ragged patches.</summary>
public sealed class Dissolve : Component, IDrawScope
{
    /// <summary>0 is whole and 1 is gone.</summary>
    public float Factor
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    }

    /// <summary>From 0 for torn edges to 1 for misty ones.</summary>
    public float Softness { get; set; } = 0.25f;

    bool IDrawScope.Open(DrawList list)
    {
        if (Factor >= 1)
            list.Alpha = 0;
        if (Factor <= 0 || list.Alpha < DrawList.Invisible)
            return false;
        list.Add(new DissolveScope(list.Transform, Node.Rect, Factor, Softness));
        return true;
    }
}
