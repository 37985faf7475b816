using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Ravelmoor.Engine.Assets;

/// <summary>A text file, or a JSON table put together from its fragments.</summary>
public sealed record TextAsset(string Name, string Text) : IAsset
{
    /// <summary>A JSON file with the line of every token.</summary>
    public static JContainer ParseJson(string file)
    {
        try
        {
            ContentLibrary.ThrowIfTooLarge(file);
            ThrowIfNotStrict(file);
            using var reader = new JsonTextReader(File.OpenText(file)) { DateParseHandling = DateParseHandling.None };
            var json = JToken.Load(
                reader,
                new() { DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error }
            );
            // Reading on throws at anything but comments, so a stray bracket cannot hide the rows after it.
            while (reader.Read()) { }
            return json as JContainer ?? throw new ContentException(new Place(file, 1), "expected a list or an object");
        }
        catch (JsonReaderException error)
        {
            throw new ContentException(new Place(file, error.LineNumber), error.Message);
        }
    }

    // The reader below takes two commas in a row for a missing value, which a table would then quietly pass over.
    static void ThrowIfNotStrict(string file)
    {
        try
        {
            using var stream = File.OpenRead(file);
            using var document = System.Text.Json.JsonDocument.Parse(
                stream,
                new() { AllowTrailingCommas = true, CommentHandling = System.Text.Json.JsonCommentHandling.Skip }
            );
        }
        catch (System.Text.Json.JsonException error)
        {
            throw new ContentException(new Place(file, (int)(error.LineNumber ?? 0) + 1), error.Message);
        }
    }

    internal static TextAsset Load(string file) => new(Bundle.AssetName(file), File.ReadAllText(file));

    /// <summary>The fragments' lists are joined in order; of any other member, the last value holds.</summary>
    internal static TextAsset Join(IReadOnlyList<string> files)
    {
        var table = ParseJson(files[0]);
        foreach (string file in files.Skip(1))
            table.Merge(ParseJson(file));
        return new TextAsset(Bundle.AssetName(files[0]), table.ToString(Formatting.None));
    }
}
