namespace Ravelmoor.Engine.Widgets;

/// <summary>
/// Its node's subtree is seen only inside the shape of the node's picture, and pressed only inside its rectangle. For
/// a mask that is not seen itself, give the image alpha 0.
/// </summary>
public sealed class PictureMask : Component, IDrawScope, IHitFilter, IChecked
{
    bool IDrawScope.Open(DrawList list)
    {
        list.Add(new MaskScope(Node.Get<Image>().ToDrawing(list, Color.White)));
        return true;
    }

    bool IHitFilter.Admits(Vector2 localPoint) => Node.Rect.Contains(localPoint);

    IEnumerable<string> IChecked.FindProblems() => Node.Find<Image>() == null ? ["it needs a picture"] : [];
}
