using System.Globalization;
using System.Text.RegularExpressions;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Ravelmoor.Engine.Assets;

/// <summary>A value from a YAML file that knows its line: a text, a list or a map. Reading it as another throws.</summary>
public sealed partial class Datum
{
    readonly string? text;
    readonly List<Datum>? items;
    readonly OrderedDictionary<string, Datum>? entries;

    public Datum(Place place, string text) => (Place, this.text) = (place, text);

    public Datum(Place place, IEnumerable<Datum> items) => (Place, this.items) = (place, [.. items]);

    public Datum(Place place, IEnumerable<KeyValuePair<string, Datum>> entries) =>
        (Place, this.entries) = (place, new(entries));

    public Place Place { get; }

    /// <summary>
    /// Where the value stands in the tree: for one that a parameter gives, the line of its <c>$name</c>, which is the
    /// line of the field that it fills; for any other, its own.
    /// </summary>
    public Place Written => written ?? Place;

    Place? written;

    public bool IsText => text != null;

    public bool IsMap => entries != null;

    /// <summary>Nothing was written, or a tilde.</summary>
    public bool IsEmpty => text is "" or "~";

    public string Text => text ?? throw Error("expected a single value here");

    /// <summary>A lone value counts as a list of one.</summary>
    public IReadOnlyList<Datum> Items => items ?? (IsEmpty ? [] : [this]);

    public IReadOnlyDictionary<string, Datum> Entries =>
        entries ?? (IsEmpty ? [] : throw Error("expected names and values here"));

    public float Number =>
        float.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
            ? number
            : throw Error($"'{Text}' is not a number");

    public int Count =>
        int.TryParse(Text, CultureInfo.InvariantCulture, out int count) && count > 0
            ? count
            : throw Error($"'{Text}' is not a whole number above 0");

    public bool Flag => bool.TryParse(Text, out bool flag) ? flag : throw Error($"'{Text}' is neither true nor false");

    public Vector2 Vector => new(Numbers(2));

    public Color Color =>
        Color.TryParse(Text, out var color) ? color : throw Error($"'{Text}' is not a colour such as \"#c8923c\"");

    public Datum? this[string key] => Entries.GetValueOrDefault(key);

    public static Datum Load(string file)
    {
        using var reader = File.OpenText(file);
        var parser = new Parser(reader);
        try
        {
            var stream = new YamlStream();
            stream.Load(parser);
            if (stream.Documents is not [var first, ..])
                return new Datum(new Place(file, 1), "");
            ThrowIfTooLarge(first.RootNode, file);
            return From(first.RootNode, file);
        }
        catch (YamlException error)
        {
            throw Misread(error, file);
        }
        catch (InvalidOperationException)
        {
            int line = (int)(parser.Current?.End.Line ?? 1);
            throw new ContentException(new Place(file, line), "a bracket or a brace about here is never closed");
        }
    }

    /// <summary>So many numbers; a single one stands for all of them.</summary>
    public float[] Numbers(int count) =>
        IsText ? [.. Enumerable.Repeat(Number, count)]
        : Items.Count == count ? [.. Items.Select(item => item.Number)]
        : throw Error($"expected {count} numbers here");

    public ContentException Error(string problem) => new(Place, problem);

    /// <summary>The map without some of its entries.</summary>
    public Datum Without(params string[] keys) => new(Place, Entries.Where(entry => !keys.Contains(entry.Key)));

    /// <summary>
    /// A copy with "$name" and "${name}" filled in. A value that is only such a name takes whatever the name stands
    /// for, a list or a map too. Unknown names stay, for an inner repeat to fill.
    /// </summary>
    public Datum Fill(IReadOnlyDictionary<string, Datum> values)
    {
        if (items != null)
            return new Datum(Place, items.Select(item => item.Fill(values))) { written = written };
        if (entries != null)
            return new Datum(
                Place,
                entries.Select(entry => KeyValuePair.Create(Fill(entry.Key), entry.Value.Fill(values)))
            )
            {
                written = written,
            };
        if (!Text.Contains('$'))
            return this;
        return Variable().Match(Text) is var match && match.Length == Text.Length && Lookup(match) is { } whole
            ? whole.StandingAt(Place)
            : new Datum(Place, Fill(Text));

        Datum? Lookup(Match variable) => values.GetValueOrDefault(variable.Groups["name"].Value);

        string Fill(string words) => Variable().Replace(words, variable => Lookup(variable)?.Text ?? variable.Value);
    }

    Datum StandingAt(Place place)
    {
        var copy = (Datum)MemberwiseClone();
        copy.written = place;
        return copy;
    }

    /// <summary>For a text that is used as it stands, where a misspelt parameter would otherwise pass.</summary>
    internal void ThrowIfUnfilled()
    {
        if (Variable().Match(Text) is { Success: true } variable)
            throw Error($"there is no parameter '{variable.Groups["name"]}'");
    }

    [GeneratedRegex(@"\$(?:\{(?<name>[A-Za-z]+)\}|(?<name>[A-Za-z]+))")]
    private static partial Regex Variable();

    static Datum From(YamlNode node, string file)
    {
        var place = new Place(file, (int)node.Start.Line);
        return node switch
        {
            YamlSequenceNode list => new Datum(place, list.Select(item => From(item, file))),
            YamlMappingNode map => new Datum(
                place,
                map.Select(entry => KeyValuePair.Create(From(entry.Key, file).Text, From(entry.Value, file)))
            ),
            _ => new Datum(place, ((YamlScalarNode)node).Value ?? ""),
        };
    }
}
