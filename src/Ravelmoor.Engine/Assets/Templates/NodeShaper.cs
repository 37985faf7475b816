/*
 * Applies a draft's short keys to its node in two passes, both driven by TemplateBuilder.Make.
 * Shape runs before the components exist and sets anchors, size and position; Dress runs after
 * them, because it has to see which graphic and pointer handlers the node ended up with. Sheet
 * coordinates are turned into local ones by carrying a centre down the tree: what Shape returns
 * for a node is the parentCenter of its children.
 */
namespace Ravelmoor.Engine.Assets;

/// <summary>Gives a node the rectangle and the picture that its keys describe.</summary>
static class NodeShaper
{
    /// <summary>
    /// Case-sensitive. The list covers the keys that Shape and Dress read, and also name, piece,
    /// picture and tap, which TemplateBuilder acts on.
    /// </summary>
    public static bool Knows(string key) =>
        key
            is "name"
                or "tag"
                or "active"
                or "piece"
                or "area"
                or "picture"
                or "fill"
                or "color"
                or "alpha"
                or "hit"
                or "tap"
                or "at"
                or "size"
                or "anchor"
                or "pivot"
                or "scale"
                or "angle"
                or "turn";

    /// <param name="parentCenter">Where on the sheet the parent's centre lies.</param>
    /// <returns>Where on the sheet this node's centre lies.</returns>
    public static Vector2 Shape(Node node, Draft draft, Picture? piece, Picture? picture, Vector2 parentCenter)
    {
        node.Tag = draft["tag"]?.Text ?? "";
        node.SetActive(draft["active"]?.Flag ?? true);
        node.Scale = draft["scale"]?.Vector ?? Vector2.One;
        node.Rotation = draft["turn"] is { } turn ? new Vector3(turn.Numbers(3)) : Vector3.Zero;
        // Added rather than assigned, so it has to follow the line that sets Rotation.
        node.Angle += draft["angle"]?.Number ?? 0;
        if (draft["anchor"] is { } anchor)
            Anchor(node, anchor);
        if (draft["pivot"] is { } pivot)
            node.Pivot = Share(pivot);

        // Anchors must be final here. A stretched node with neither size nor piece keeps its
        // SizeDelta, so its rectangle goes on following the parent's; any other node without a
        // size takes that of its piece, picture, parent or the screen, in that order.
        bool isStretched = node.AnchorMin != node.AnchorMax;
        if (draft["size"] is { } size)
            node.SizeDelta = size.Vector;
        else if (piece != null || !isStretched)
            node.Size = (piece ?? picture)?.Size ?? node.Parent?.Size ?? Screen.Size;

        // Position comes last because Rect.Center depends on size and pivot. With both rectangle
        // centres at zero, a piece centred at (300, 200) under a parentCenter of (250, 180) gets
        // LocalPosition (50, 20).
        var parentMiddle = node.Parent?.Rect.Center ?? Vector2.Zero;
        if (draft["at"] is { } at)
            node.AnchoredPosition = at.Vector;
        else if (piece != null && node.Parent != null)
            node.LocalPosition = parentMiddle + piece.Bounds.Center - parentCenter - node.Rect.Center;
        // A template that is put somewhere takes its pieces along.
        if (piece == null && draft.Template != null && draft["at"] != null)
            return Vector2.Zero;
        // Without a piece this runs the same sum backwards: (250, 180) plus a LocalPosition of
        // (50, 20) gives (300, 200), so pieces further down still land where the sheet shows them.
        return piece?.Bounds.Center ?? parentCenter + node.LocalPosition + node.Rect.Center - parentMiddle;
    }

    /// <summary>Runs once the node has its components, since the short keys go to whichever graphic it has.</summary>
    public static void Dress(Node node, Draft draft, Picture? picture)
    {
        bool takesHits =
            draft["hit"]?.Flag ?? (node.Find<IPointerHandler>() != null && NeedsOwnArea(node, draft, picture));
        // The && binds tighter than the ||, so only area gives way to a graphic that a component
        // has already brought.
        if (picture != null || draft["fill"] != null || draft["area"] != null && node.Find<Graphic>() == null)
            node.GetOrAdd<Image>().Picture = picture;
        // Hits need a graphic to land on, so an Image is added if there is none. A written hit key
        // adds it even when its value is false.
        var graphic = node.Find<Graphic>() ?? (takesHits || draft["hit"] != null ? node.Add<Image>() : null);
        if (graphic == null)
        {
            if ((draft["color"] ?? draft["alpha"]) is { } stray)
                throw stray.Error("this node shows nothing that could have a colour; a FadeGroup fades its children");
            return;
        }
        graphic.TakesHits = takesHits;
        // The order decides who wins: color replaces the colour from fill, and alpha is applied
        // after both. An Image is sure to exist, since fill made one above.
        if (draft["fill"] is { } fill)
            (node.Get<Image>().Solid, graphic.Color) = (true, fill.Color);
        graphic.Color = draft["color"]?.Color ?? graphic.Color;
        graphic.Alpha = draft["alpha"]?.Number ?? graphic.Alpha;
    }

    /// <summary>A handler on a mere container waits for what bubbles up from its children.</summary>
    static bool NeedsOwnArea(Node node, Draft draft, Picture? picture) =>
        picture != null
        || node.Find<Graphic>() != null
        || (draft["area"] ?? draft["fill"] ?? draft["size"]) != null
        || draft.Children.Count == 0;

    /// <summary>
    /// Four numbers are left, bottom, right, top: [0, 0, 1, 0.5] spans the lower half of the
    /// parent. Anything else is one point used for both corners, which leaves the node unstretched.
    /// </summary>
    static void Anchor(Node node, Datum anchor)
    {
        if (anchor is { IsText: true, Text: "stretch" })
            node.SetAnchors(Vector2.Zero, Vector2.One);
        else if (anchor.Items is [var left, var bottom, var right, var top])
            node.SetAnchors(new Vector2(left.Number, bottom.Number), new Vector2(right.Number, top.Number));
        else
            node.SetAnchors(Share(anchor), Share(anchor));
    }

    /// <summary>
    /// Shares count from the bottom left with y upwards, so "top-left" is (0, 1).
    /// </summary>
    static Vector2 Share(Datum point) =>
        !point.IsText
            ? point.Vector
            : point.Text switch
            {
                "top-left" => new(0, 1),
                "top" => new(0.5f, 1),
                "top-right" => new(1, 1),
                "left" => new(0, 0.5f),
                "center" => new(0.5f, 0.5f),
                "right" => new(1, 0.5f),
                "bottom-left" => new(0, 0),
                "bottom" => new(0.5f, 0),
                "bottom-right" => new(1, 0),
                _ => throw point.Error($"'{point.Text}' is not a point such as top-left, center or [0.5, 0.2]"),
            };
}
