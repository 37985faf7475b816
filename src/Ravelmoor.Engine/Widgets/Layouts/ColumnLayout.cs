namespace Ravelmoor.Engine.Widgets;

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout : StackLayout
{
    public ColumnLayout() => Align = Alignment.Top;

    private protected override Vector2 Axis => Vector2.UnitY;
}
