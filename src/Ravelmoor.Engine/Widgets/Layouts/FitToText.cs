namespace Ravelmoor.Engine.Widgets;

/// <summary>Keeps its node as high as a label's text needs, or as wide.</summary>
public sealed class FitToText : Component, IChecked
{
    /// <summary>By default the first on the node or below it.</summary>
    public Label? Label { get; set; }

    public bool Width { get; set; }
    public bool Height { get; set; } = true;

    /// <summary>Room on each side.</summary>
    public Vector2 Padding { get; set; }

    public Vector2 MinSize { get; set; }

    /// <summary>Sizes the node now, without waiting for the end of the step.</summary>
    public void Apply()
    {
        var label = Label ??= Node.FindAll<Label>().First();
        if (Width)
            Node.Size = Node.Size with { X = Math.Max(label.PreferredWidth + 2 * Padding.X, MinSize.X) };
        if (Height)
            Node.Size = Node.Size with { Y = Math.Max(label.PreferredHeight + 2 * Padding.Y, MinSize.Y) };
    }

    protected override void OnLateUpdate() => Apply();

    IEnumerable<string> IChecked.FindProblems() =>
        Label == null && !Node.FindAll<Label>().Any() ? ["it needs a label"] : [];
}
