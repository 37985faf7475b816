namespace Ravelmoor.Engine.Widgets;

/// <summary>Children from left to right.</summary>
public sealed class RowLayout : StackLayout
{
    private protected override Vector2 Axis => Vector2.UnitX;
}
