namespace Ravelmoor.Engine.Widgets;

/// <summary>Shows a picture in its node's rectangle. With no picture it is an unseen area, unless it is solid.</summary>
public class Image : Graphic
{
    public Picture? Picture { get; set; }

    /// <summary>With no picture, fill the rectangle with the colour.</summary>
    public bool Solid { get; set; }

    /// <summary>Fit the picture into the rectangle without distorting it.</summary>
    public bool KeepAspect { get; set; }

    public FillKind Fill { get; set; }

    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public Material? Material { get; set; }

    /// <summary>Presses pass through where the picture's alpha is below this.</summary>
    public float HitThreshold { get; set; }

    Rect PictureRect => PictureRectIn(Node.Rect);

    Rect PictureRectIn(Rect rect)
    {
        if (!KeepAspect || Picture == null)
            return rect;
        var fit = rect.Size / Picture.Size;
        return Rect.Around(rect.Center, Picture.Size * Math.Min(fit.X, fit.Y));
    }

    /// <summary>Gives the node the size that the picture was drawn at.</summary>
    public void SetNativeSize()
    {
        if (Picture != null)
            Node.Size = Picture.Size;
    }

    internal PictureDrawing ToDrawing(DrawList list, Color tint) =>
        new(list.Transform, PictureRectIn(list.Rect), Picture, tint) { Fill = Fill, FillAmount = FillAmount };

    protected internal override void Draw(DrawList list, Color tint)
    {
        var drawing = Picture != null || Solid ? ToDrawing(list, tint) : null;
        if (Material != null)
            Material.Draw(list, Node, drawing, tint.A);
        else if (drawing != null)
            list.Add(drawing);
    }

    protected internal override bool Covers(Vector2 localPoint)
    {
        if (!base.Covers(localPoint))
            return false;
        var rect = PictureRect;
        return HitThreshold <= 0
            || Picture == null
            || Picture.AlphaAt((localPoint - rect.Min) / rect.Size) >= HitThreshold;
    }
}
