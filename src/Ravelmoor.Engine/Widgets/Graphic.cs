namespace Ravelmoor.Engine.Widgets;

/// <summary>A component that is seen, and that presses can land on.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether presses land on it. They do even at alpha 0.</summary>
    public bool TakesHits { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Adds what it shows to the list. The tint is its colour with the inherited fade applied.</summary>
    protected internal abstract void Draw(DrawList list, Color tint);

    /// <summary>Whether a press at this point lands on it. Presses outside its rectangle never do.</summary>
    protected internal virtual bool Covers(Vector2 localPoint) => Node.Rect.Contains(localPoint);
}
