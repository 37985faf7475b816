namespace Ravelmoor.Engine.Text;

/// <summary>All that decides how a text is laid out.</summary>
readonly record struct TextSettings(
    string Text,
    bool HasTags,
    Script Script,
    TextStyle Style,
    float FontSize,
    float LineSpacing,
    float WrapWidth
);
