using System.Globalization;

namespace Ravelmoor.Engine.Widgets;

/// <summary>A line of text and the caret in it. The caret never stands inside a character.</summary>
readonly record struct EditedLine(string Before, string After)
{
    public string Text => Before + After;

    /// <param name="limit">The most characters that the line may hold; 0 for any number.</param>
    public EditedLine Insert(string text, int limit)
    {
        int room = limit > 0 ? limit - Text.EnumerateRunes().Count() : int.MaxValue;
        return this with { Before = Before + string.Concat(text.EnumerateRunes().Take(room)) };
    }

    public EditedLine Press(Key key)
    {
        int previous = StringInfo.ParseCombiningCharacters(Before).LastOrDefault();
        int next = StringInfo.GetNextTextElementLength(After);
        return key switch
        {
            Key.Backspace => new(Before[..previous], After),
            Key.Delete => new(Before, After[next..]),
            Key.Left => CaretAt(previous),
            Key.Right => CaretAt(Before.Length + next),
            Key.Home => CaretAt(0),
            Key.End => CaretAt(Text.Length),
            _ => this,
        };
    }

    public EditedLine CaretAt(int index) => new(Text[..index], Text[index..]);
}
