using System.Text.RegularExpressions;

namespace Ravelmoor.Dev;

/// <summary>
/// The string constants of a folder of code, so that a name handed to a marked call through a constant, as in
/// IsDo(SwitchOff), is looked up like a literal, and a constant that only ever names a key being read writes nothing.
/// </summary>
sealed partial class CodeConstants
{
    static readonly Memo<string, CodeConstants> OfFolder = new(folder => new CodeConstants(folder));

    /// <summary>A constant where it is declared: the file, the index of its literal there, and the literal.</summary>
    public readonly record struct Declared(string Type, string Name, string File, int Index, string Text);

    readonly List<Declared> declared = [];
    readonly HashSet<Declared> onlyRead = [];

    CodeConstants(string sources)
    {
        var files = Directory
            .EnumerateFiles(sources, "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .Select(file => (File: file, Code: File.ReadAllText(file)))
            .ToList();
        foreach (var (file, code) in files)
            declared.AddRange(Declarations(file, code));
        FindOnlyRead(files.Select(file => file.Code));
    }

    /// <summary>The constants of the code in <paramref name="sources"/>, read once.</summary>
    public static CodeConstants Of(string sources) => OfFolder[sources];

    /// <summary>
    /// The constant that <paramref name="name"/> stands for in <paramref name="file"/>: on the type named, or else the
    /// file's own, or else the only one of that name. Null where it is none or cannot be told.
    /// </summary>
    public Declared? Resolve(string file, string type, string name)
    {
        var named = declared.Where(constant => constant.Name == name).ToList();
        if (type != "")
            named = named.Where(constant => constant.Type == type).ToList();
        else if (named.FindAll(constant => constant.File == file) is [var own])
            return own;
        return named is [var only] ? only : null;
    }

    /// <summary>
    /// The file's code without the literals of its constants that are only ever read as keys: those write no key.
    /// </summary>
    public string WithoutOnlyRead(string file, string code)
    {
        foreach (var constant in onlyRead.Where(constant => constant.File == file).OrderByDescending(c => c.Index))
            code = code.Remove(constant.Index, constant.Text.Length);
        return code;
    }

    /// <summary>
    /// A constant is only read where every mention of its name, in all the code, is the argument of a call that reads a
    /// key. A name that two types declare, or that stands anywhere else, may be written and is left as a writer.
    /// </summary>
    void FindOnlyRead(IEnumerable<string> codes)
    {
        var mentions = new Dictionary<string, int>();
        var reads = new Dictionary<string, int>();
        foreach (string code in codes)
        {
            foreach (Match word in Word().Matches(code))
                mentions[word.Value] = mentions.GetValueOrDefault(word.Value) + 1;
            foreach (var (_, _, name) in MarkedCalls.Game.ConstantKeyReads(code))
                reads[name] = reads.GetValueOrDefault(name) + 1;
        }
        foreach (var group in declared.GroupBy(constant => constant.Name))
        {
            // Each declaration mentions the name once itself.
            if (group.Count() == 1 && reads.GetValueOrDefault(group.Key) is > 0 and var read)
            {
                if (mentions.GetValueOrDefault(group.Key) == read + 1)
                    onlyRead.Add(group.Single());
            }
        }
    }

    static IEnumerable<Declared> Declarations(string file, string code)
    {
        string type = TypeName().Match(code) is { Success: true } found ? found.Groups[1].Value : "";
        foreach (Match constant in Constant().Matches(code))
        {
            var text = constant.Groups["text"];
            yield return new(type, constant.Groups["name"].Value, file, text.Index, Regex.Unescape(text.Value));
        }
    }

    [GeneratedRegex(@"\bconst\s+string\s+(?<name>[A-Za-z_]\w*)\s*=\s*""(?<text>(?:[^""\\\n]|\\.)*)""\s*;")]
    private static partial Regex Constant();

    /// <summary>The type a file declares: one type to a file.</summary>
    [GeneratedRegex(@"\b(?:class|struct|record|interface)\s+([A-Za-z_]\w*)")]
    private static partial Regex TypeName();

    [GeneratedRegex(@"\b[A-Za-z_]\w*\b")]
    private static partial Regex Word();
}
