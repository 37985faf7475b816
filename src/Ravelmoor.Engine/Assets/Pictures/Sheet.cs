using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Ravelmoor.Engine.Assets;

/// <summary>
/// An SVG file whose top-level nested svg elements are its pieces. It declares no entities and refers to nothing but
/// its own elements and data, so that drawing it reads no other file and asks nothing of the network.
/// </summary>
public sealed partial class Sheet : IAsset
{
    /// <summary>The highest density of a window's pixels to screen units that a picture is drawn at.</summary>
    public const float LargestDensity = 4;

    /// <summary>
    /// The most pixels that a sheet or a piece may take at the largest density: a few screens' worth, which the widest
    /// backdrop is well within, and far short of what would not fit in memory.
    /// </summary>
    public const long MostPixels = (long)(8 * 1136 * 640 * LargestDensity * LargestDensity);

    /// <summary>The longest side in pixels that every drawing surface takes.</summary>
    public const int LongestSide = 16384;

    static XmlReaderSettings Reading => new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };

    readonly string file;
    readonly XElement root;
    readonly Dictionary<string, Picture> pieces = [];
    readonly ILookup<string?, XElement> byId;
    int releases;

    Sheet(string file, XElement root)
    {
        (this.file, this.root) = (file, root);
        Name = Path.GetFileNameWithoutExtension(file);
        Size = new Vector2(Number(root, "width"), Number(root, "height"));
        if (Size.X <= 0 || Size.Y <= 0)
            throw new ContentException(PlaceOf(root), "a sheet needs a width and a height");
        ThrowIfTooLarge(root, "the sheet", Size);
        foreach (var element in root.DescendantsAndSelf())
            ThrowIfReachingOut(element);
        byId = root.Descendants().ToLookup(element => (string?)element.Attribute("id"));
        foreach (var element in root.Elements(root.Name))
        {
            var piece = ReadPiece(element);
            if (!pieces.TryAdd(piece.Name, piece))
                throw new ContentException(PlaceOf(element), $"there are two pieces named '{piece.Name}'");
        }
    }

    public string Name { get; }
    public Vector2 Size { get; }
    public IReadOnlyCollection<Picture> Pieces => pieces.Values;

    /// <summary>How often <see cref="Release"/> was called. Pixels made before the last call are to be freed.</summary>
    internal int Releases => releases;

    /// <summary>
    /// Reads a sheet without noting the line of each element and attribute: a sheet kept for drawing has no use for
    /// those notes, which were a twentieth of the collected heap. A sheet found wrong is read again with them, to say
    /// where.
    /// </summary>
    public static Sheet Load(string file)
    {
        try
        {
            return Load(file, LoadOptions.None);
        }
        catch (ContentException)
        {
            return Load(file, LoadOptions.SetLineInfo);
        }
    }

    static Sheet Load(string file, LoadOptions options)
    {
        try
        {
            string text = File.ReadAllText(file);
            ThrowIfDeclaring(file, text);
            using var reader = XmlReader.Create(new StringReader(text), Reading);
            return new Sheet(file, Compacted(XElement.Load(reader, options)));
        }
        catch (XmlException error)
        {
            throw new ContentException(new Place(file, Math.Max(1, error.LineNumber)), error.Message);
        }
    }

    /// <summary>
    /// Trims what a kept sheet holds. The line breaks and indents between elements draw nothing, and a kept sheet held
    /// thousands of them; in a text they are the spaces between its words, and stay. The short values that elements
    /// repeat, their colours, widths and "none", are kept once each rather than once for every element.
    /// </summary>
    static XElement Compacted(XElement root)
    {
        const int Short = 32;
        root.DescendantNodes()
            .OfType<XText>()
            .Where(text =>
                string.IsNullOrWhiteSpace(text.Value)
                && !text.Ancestors().Any(element => element.Name.LocalName == "text")
            )
            .Remove();
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var attribute in root.DescendantsAndSelf().Attributes())
        {
            string value = attribute.Value;
            if (value.Length > Short)
                continue;
            if (!values.TryAdd(value, value) && !ReferenceEquals(values[value], value))
                attribute.Value = values[value];
        }
        return root;
    }

    // An entity may read another file, or grow from a few lines to more than memory holds; no drawing needs one.
    static void ThrowIfDeclaring(string file, string text)
    {
        int at = text.IndexOf("<!DOCTYPE", StringComparison.Ordinal);
        if (at >= 0)
            throw new ContentException(
                new Place(file, 1 + text.AsSpan(0, at).Count('\n')),
                "a sheet may declare no document type, and so no entities"
            );
    }

    public Picture? Find(string id) => pieces.GetValueOrDefault(id);

    /// <summary>Frees the pixels of the pieces. They are made again if a piece is shown again.</summary>
    public void Release() => Interlocked.Increment(ref releases);

    /// <summary>References that lead nowhere or could mean two things, and pieces that draw nothing.</summary>
    public IEnumerable<Problem> FindProblems() =>
        ((IXmlLineInfo)root).HasLineInfo()
            ? ProblemsWithLines()
            : Load(file, LoadOptions.SetLineInfo).ProblemsWithLines();

    IEnumerable<Problem> ProblemsWithLines()
    {
        foreach (var element in root.Descendants())
        {
            foreach (string id in ReferencesOf(element).Where(id => byId[id].Count() != 1))
                yield return new Problem(PlaceOf(element), $"{byId[id].Count()} elements have the id '{id}'");
        }
        foreach (var piece in Pieces.Where(piece => piece.Element.HasElements))
        {
            if (FaultOf(piece) is { } fault)
                yield return new Problem(PlaceOf(piece.Element), $"the piece '{piece.Name}' {fault}");
        }
    }

    /// <summary>A piece as a document of its own, with only the definitions that it needs.</summary>
    internal string DocumentOf(Picture piece)
    {
        var body = new XElement(piece.Element);
        body.Attributes().Where(attribute => attribute.Name.LocalName is "x" or "y" or "display").Remove();
        var needed = new HashSet<XElement>();
        CollectDefinitions(piece.Element, needed);
        var outermost = needed.Where(element =>
            !element.Ancestors().Any(ancestor => ancestor == piece.Element || needed.Contains(ancestor))
        );
        var space = root.Name.Namespace;
        return new XElement(
            root.Name,
            root.Attributes().Where(attribute => attribute.Name.LocalName is not ("width" or "height" or "viewBox")),
            body.Attribute("width"),
            body.Attribute("height"),
            new XElement(space + "defs", root.Descendants(space + "style"), outermost),
            body
        ).ToString(SaveOptions.DisableFormatting);
    }

    static string? FaultOf(Picture piece)
    {
        try
        {
            return piece.IsBlank() ? "draws nothing" : null;
        }
        catch (Exception error)
        {
            return $"cannot be drawn: {error.Message}";
        }
    }

    void CollectDefinitions(XElement user, HashSet<XElement> needed)
    {
        foreach (var definition in user.DescendantsAndSelf().SelectMany(ReferencesOf).SelectMany(id => byId[id]))
        {
            if (needed.Add(definition))
                CollectDefinitions(definition, needed);
        }
    }

    static IEnumerable<string> ReferencesOf(XElement element) =>
        element
            .Attributes()
            .SelectMany(attribute =>
                attribute is { Name.LocalName: "href", Value: ['#', .. var id] }
                    ? [id]
                    : UrlReference().Matches(attribute.Value).Select(match => match.Groups[1].Value)
            );

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex UrlReference();

    [GeneratedRegex(@"url\(\s*['""]?(?<target>[^'"")]*)|@import\s*(?:url\(\s*)?['""]?(?<target>[^'"";)\s]*)")]
    private static partial Regex AnyReference();

    void ThrowIfTooLarge(XElement element, string what, Vector2 size)
    {
        var pixels = size * LargestDensity;
        if (pixels.X > LongestSide || pixels.Y > LongestSide || (double)pixels.X * pixels.Y > MostPixels)
            throw new ContentException(
                PlaceOf(element),
                $"{what} is {size.X} by {size.Y}, too large to be drawn at every density: a few screens' worth is the most"
            );
    }

    void ThrowIfReachingOut(XElement element)
    {
        if (AddressesIn(element).FirstOrDefault(address => !IsWithin(address)) is { } outside)
            throw new ContentException(
                PlaceOf(element),
                $"'{outside}' is outside the sheet, which may refer only to its own elements and to data"
            );
    }

    // What an element could have the drawing fetch: its links, and the addresses in its styles.
    static IEnumerable<string> AddressesIn(XElement element)
    {
        foreach (var attribute in element.Attributes())
        {
            if (attribute.Name.LocalName == "href")
                yield return attribute.Value;
            foreach (Match match in AnyReference().Matches(attribute.Value))
                yield return match.Groups["target"].Value;
        }
        if (element.Name.LocalName == "style")
        {
            foreach (Match match in AnyReference().Matches(element.Value))
                yield return match.Groups["target"].Value;
        }
    }

    static bool IsWithin(string address) =>
        address.Trim() is "" or ['#', ..] || address.Trim().StartsWith("data:", StringComparison.OrdinalIgnoreCase);

    Picture ReadPiece(XElement element)
    {
        string id =
            (string?)element.Attribute("id") ?? throw new ContentException(PlaceOf(element), "a piece needs an id");
        var size = new Vector2(Number(element, "width"), Number(element, "height"));
        if (size.X <= 0 || size.Y <= 0)
            throw new ContentException(PlaceOf(element), $"the piece '{id}' needs a width and a height");
        ThrowIfTooLarge(element, $"the piece '{id}'", size);
        Vector4? slice = Numbers(element, "data-slice") switch
        {
            [] => null,
            [var all] => new Vector4(all),
            [var left, var top, var right, var bottom] => new Vector4(left, top, right, bottom),
            _ => throw new ContentException(PlaceOf(element), "data-slice is \"left top right bottom\""),
        };
        return new Picture(this, element, id, new Vector2(Number(element, "x"), Number(element, "y")), size, slice);
    }

    float Number(XElement element, string name) => Numbers(element, name).FirstOrDefault();

    float[] Numbers(XElement element, string name) =>
        [
            .. (element.Attribute(name)?.Value ?? "")
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(word =>
                    float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
                        ? number
                        : throw new ContentException(PlaceOf(element), $"{name} must be a plain number, not '{word}'")
                ),
        ];

    Place PlaceOf(XElement element) => new(file, ((IXmlLineInfo)element).LineNumber);
}
