using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Ravelmoor.Engine.Assets;

/// <summary>An SVG file whose top-level nested svg elements are its pieces.</summary>
public sealed partial class Sheet : IAsset
{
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

    public static Sheet Load(string file)
    {
        try
        {
            return new Sheet(file, XElement.Load(file, LoadOptions.SetLineInfo));
        }
        catch (XmlException error)
        {
            throw new ContentException(new Place(file, error.LineNumber), error.Message);
        }
    }

    public Picture? Find(string id) => pieces.GetValueOrDefault(id);

    /// <summary>Frees the pixels of the pieces. They are made again if a piece is shown again.</summary>
    public void Release() => Interlocked.Increment(ref releases);

    /// <summary>References that lead nowhere or could mean two things, and pieces that draw nothing.</summary>
    public IEnumerable<Problem> FindProblems()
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

    Picture ReadPiece(XElement element)
    {
        string id =
            (string?)element.Attribute("id") ?? throw new ContentException(PlaceOf(element), "a piece needs an id");
        var size = new Vector2(Number(element, "width"), Number(element, "height"));
        if (size.X <= 0 || size.Y <= 0)
            throw new ContentException(PlaceOf(element), $"the piece '{id}' needs a width and a height");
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
