namespace Ravelmoor.Engine.Text;

/// <summary>Alignments as numbers.</summary>
static class AlignmentExtensions
{
    /// <summary>The shares of the spare width and height that go to the left of the content and above it.</summary>
    public static Vector2 Shares(this Alignment alignment) => new Vector2((int)alignment % 3, (int)alignment / 3) / 2;
}
