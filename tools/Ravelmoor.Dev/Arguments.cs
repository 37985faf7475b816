/*
 * Sorts a command's words into a name and options, and answers misuse with a UsageException. The
 * constructor checks the names of options; their values are checked only when read, so a bad
 * --seed is noticed when RunOptions is asked for.
 */
using System.Globalization;
using Ravelmoor.Walkthrough;

namespace Ravelmoor.Dev;

/// <summary>A command's words: at most one name, and options of the form "--key value".</summary>
sealed class Arguments
{
    readonly Dictionary<string, string> options = [];

    public Arguments(string[] words, params string[] known)
    {
        for (int i = 0; i < words.Length; i++)
        {
            // "intro --seed 5" gives the name "intro" and seed = "5". The word after a key is
            // taken as its value even if it starts with dashes, and a repeated key keeps its last
            // value.
            if (words[i] is not ['-', '-', .. var key])
                Name =
                    Name == null
                        ? words[i]
                        : throw new UsageException($"One name is enough: '{Name}' or '{words[i]}'?");
            else if (!known.Contains(key))
                throw new UsageException($"There is no option --{key} here. There are --{string.Join(", --", known)}.");
            else
                options[key] = ++i < words.Length ? words[i] : throw new UsageException($"--{key} needs a value.");
        }
    }

    public string? Name { get; }

    public RunOptions RunOptions =>
        new()
        {
            Language = OneOf(options.GetValueOrDefault("language", "en"), RunOptions.Languages),
            Fixtures = [.. List("fixture").Select(name => OneOf(name, Libraries.FixtureNames))],
            Seed = Number("seed", 1),
        };

    public static string OneOf(string word, IEnumerable<string> choices) =>
        choices.Contains(word) ? word : throw new UsageException($"'{word}' is none of {string.Join(", ", choices)}.");

    public string Required(string key) =>
        options.GetValueOrDefault(key) ?? throw new UsageException($"--{key} is needed.");

    /// <summary>
    /// A missing option gives an empty list, but "a,,b" keeps its empty middle entry.
    /// </summary>
    public string[] List(string key) => options.GetValueOrDefault(key)?.Split(',') ?? [];

    /// <summary>
    /// The fallback is only for a missing option; a value that cannot be read throws. Parsing
    /// ignores the machine's culture.
    /// </summary>
    public T Number<T>(string key, T fallback)
        where T : INumber<T> =>
        !options.TryGetValue(key, out string? text) ? fallback
        : T.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number
        : throw new UsageException($"--{key} needs a number, not '{text}'.");
}
