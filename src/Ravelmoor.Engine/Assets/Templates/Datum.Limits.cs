using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Ravelmoor.Engine.Assets;

// What a YAML file may not do: indent with tabs, which the parser blames on the line before, and have aliases repeat
// aliases until reading it out would take more time and memory than any machine has.
public sealed partial class Datum
{
    /// <summary>The most values that a file may come to once its aliases are read out.</summary>
    public const int MostValues = 100_000;

    /// <summary>Throws at the first value that its aliases make too large, before anything is read out.</summary>
    static void ThrowIfTooLarge(YamlNode root, string file)
    {
        Dictionary<YamlNode, long> counted = new(ReferenceEqualityComparer.Instance);
        Count(root);

        long Count(YamlNode node)
        {
            if (counted.TryGetValue(node, out long known))
                return known;
            long count =
                1
                + node switch
                {
                    YamlSequenceNode list => list.Sum(Count),
                    YamlMappingNode map => map.Sum(entry => Count(entry.Key) + Count(entry.Value)),
                    _ => 0,
                };
            if (count > MostValues)
                throw new ContentException(
                    new Place(file, (int)node.Start.Line),
                    $"the aliases here come to more than {MostValues} values"
                );
            return counted[node] = count;
        }
    }

    /// <summary>Where the parser's error lies, which for a tab is the line that it indents.</summary>
    static ContentException Misread(YamlException error, string file)
    {
        int line = (int)error.Start.Line;
        if (error.Message.Contains("tab", StringComparison.OrdinalIgnoreCase))
        {
            var lines = File.ReadLines(file).Skip(line - 1).Take((int)error.End.Line - line + 2).ToList();
            int tabbed = lines.FindIndex(text => text[..^text.TrimStart().Length].Contains('\t'));
            if (tabbed >= 0)
                return new ContentException(
                    new Place(file, line + tabbed),
                    "a tab indents this line: YAML takes only spaces"
                );
        }
        return new ContentException(new Place(file, Math.Max(1, line)), error.Message);
    }
}
