namespace Ravelmoor.Walkthrough;

/// <summary>The circumstances of a headless run.</summary>
public sealed record RunOptions
{
    /// <summary>Folders of tests/fixtures to lay over the shipped content.</summary>
    public IReadOnlyList<string> Fixtures { get; init; } = [];

    /// <summary>The device's language: ch, en, ja or tw.</summary>
    public string Language { get; init; } = "en";

    public int Seed { get; init; } = 1;

    /// <summary>Last changes to each world's options, for a test that needs its own date, zone or network.</summary>
    public Func<WorldOptions, WorldOptions> Adjust { get; init; } = options => options;

    public static IEnumerable<string> Languages => ["ch", "en", "ja", "tw"];

    internal string LanguageTag =>
        Language switch
        {
            "ch" => "zh-CN",
            "tw" => "zh-TW",
            _ => Language,
        };
}
