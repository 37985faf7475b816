/*
 * Reads the program's words from left to right into an immutable record, which the launcher then
 * runs from. Each option matched gives a changed copy that reads the words left over, so a
 * repeated option replaces its earlier value, while content folders add up in order.
 */
namespace Ravelmoor.Desktop;

/// <summary>What the program was asked to do.</summary>
sealed record CommandLine
{
    const string Usage = "[--data-dir DIR] [--no-gl] [--content DIR] [--scene TEMPLATE]";

    /// <summary>
    /// Without DoNotVerify, a system folder that does not exist yet would come back empty and leave
    /// this path relative.
    /// </summary>
    public string DataFolder { get; init; } =
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Ravelmoor"
        );

    public bool UseGl { get; init; } = true;

    /// <summary>Content folders to lay over the shipped one.</summary>
    public string[] ExtraContent { get; init; } = [];

    /// <summary>A template to show in place of the game.</summary>
    public string? Scene { get; init; }

    public static CommandLine Parse(string[] words) => new CommandLine().With(words);

    /// <summary>
    /// An option whose folder is missing or empty falls to the last case, so a lone "--data-dir" is
    /// itself named in the refusal. "--scene" takes whatever word follows, even another option.
    /// </summary>
    CommandLine With(string[] words) =>
        words switch
        {
            [] => this,
            ["--data-dir", not "" and var folder, .. var rest] => (
                this with
                {
                    DataFolder = Path.GetFullPath(folder),
                }
            ).With(rest),
            ["--no-gl", .. var rest] => (this with { UseGl = false }).With(rest),
            ["--content", not "" and var folder, .. var rest] => (
                this with
                {
                    ExtraContent = [.. ExtraContent, folder],
                }
            ).With(rest),
            ["--scene", var name, .. var rest] => (this with { Scene = name }).With(rest),
            _ => throw new StartupException($"Ravelmoor cannot start with '{words[0]}': its options are {Usage}."),
        };
}
