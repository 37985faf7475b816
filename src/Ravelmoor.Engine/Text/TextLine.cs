namespace Ravelmoor.Engine.Text;

/// <summary>The letters from a start up to an end. Heights count down from the top of the text.</summary>
readonly record struct TextLine(int Start, int End, float Width, float Baseline, float Bottom);
