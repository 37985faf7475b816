namespace Ravelmoor.Engine.Text;

/// <summary>How a stretch of text looks. With no colour or size of its own it takes the label's.</summary>
readonly record struct TextStyle(bool Bold, bool Italic, Color? Color = null, float? Size = null);
