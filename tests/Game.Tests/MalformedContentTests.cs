/*
 * Writes a content file that cannot be read into a scratch fixture, runs the content check over
 * that fixture and looks for a problem that begins with the file name and line. The first test
 * covers broken syntax, oversized pictures, entities, outside references and nested YAML aliases;
 * the second covers sheer size. Both go through Check, which leaves the game's code out of the
 * report. No game is started here.
 */
using System.Text;
using Ravelmoor.Dev;

namespace Ravelmoor.Game.Tests;

/// <summary>Content files that are broken or hostile: the check names each at its line, cheaply, and nothing crashes.</summary>
public sealed class MalformedContentTests
{
    /// <summary>
    /// Ends in a newline, so whatever a case appends starts on the next line; the expected line
    /// numbers count on that.
    /// </summary>
    const string Sheet = "<svg xmlns='http://www.w3.org/2000/svg' width='9' height='9'>\n";
    const string Row = "{'ID':'A','Ch':'a','En':'a','Ja':'a','Ch_TW':'a'}";
    const string Laughs =
        "<!ENTITY a 'ha'><!ENTITY b '&a;&a;&a;&a;&a;&a;&a;&a;'><!ENTITY c '&b;&b;&b;&b;&b;&b;&b;&b;'>";

    [Theory]
    [InlineData("LanguageText.trial.json", "{'languageText':[\n" + Row + ",,\n" + Row + "]}", 2)]
    [InlineData("trial.svg", "<svg xmlns='http://www.w3.org/2000/svg' width='2000000' height='9'>\n</svg>", 1)]
    [InlineData(
        "trial.svg",
        Sheet + "<svg id='A' width='9' height='2000000'><rect width='9' height='9'/></svg></svg>",
        2
    )]
    [InlineData(
        "trial.svg",
        "<?xml version='1.0'?>\n<!DOCTYPE svg [<!ENTITY x SYSTEM 'file:///etc/hostname'>]>\n"
            + Sheet
            + "<text>&x;</text></svg>",
        2
    )]
    [InlineData(
        "trial.svg",
        "<?xml version='1.0'?>\n<!DOCTYPE svg [" + Laughs + "]>\n" + Sheet + "<text>&c;</text></svg>",
        2
    )]
    [InlineData(
        "trial.svg",
        Sheet
            + "<svg id='A' width='9' height='9'>\n<image href='http://example.invalid/a.png' width='9' height='9'/></svg></svg>",
        3
    )]
    [InlineData(
        "trial.svg",
        Sheet
            + "<svg id='A' width='9' height='9'>\n<rect style='fill:url(\"https://example.invalid/a.svg#p\")' width='9' height='9'/></svg></svg>",
        3
    )]
    [InlineData(
        "trial.svg",
        Sheet
            + "<style>\n@import 'file:///etc/style.css';</style><svg id='A' width='9' height='9'><rect width='9' height='9'/></svg></svg>",
        2
    )]
    [InlineData(
        "trial.svg",
        Sheet + "<svg id='A' width='9' height='9'>\n<image href='../../secret.png' width='9' height='9'/></svg></svg>",
        3
    )]
    [InlineData("Trial.yaml", "children:\n  - use: Remark\n\tset: { tip: A }", 3)]
    [InlineData(
        "Trial.yaml",
        "a: &a [x, x, x, x, x, x, x, x, x]\nb: &b [*a, *a, *a, *a, *a, *a, *a, *a, *a]\nc: &c [*b, *b, *b, *b, *b, *b, *b, *b, *b]\nd: &d [*c, *c, *c, *c, *c, *c, *c, *c, *c]\ne: &e [*d, *d, *d, *d, *d, *d, *d, *d, *d]\nf: &f [*e, *e, *e, *e, *e, *e, *e, *e, *e]\ng: &g [*f, *f, *f, *f, *f, *f, *f, *f, *f]\nh: [*g, *g, *g, *g, *g, *g, *g, *g, *g]",
        6
    )]
    public void TheCheckNamesTheFileAndLineOfWhatCannotBeRead(string file, string text, int line)
    {
        using var scratch = new ScratchFixture(file, text);

        var problems = Check(scratch);
        // Other problems may be reported too, so one match is enough; the joined list becomes the
        // failure message.
        Assert.True(problems.Exists(problem => problem.Contains($"{file}:{line}:")), string.Join("\n", problems));
    }

    [Theory]
    [InlineData("huge.svg")]
    [InlineData("LanguageText.huge.json")]
    [InlineData("Huge.yaml")]
    public void AFileFarLargerThanContentEverIsRefusedUnread(string file)
    {
        using var scratch = new ScratchFixture();
        var filler = new StringBuilder(Sheet);
        // Stops at the first length above the limit. The text is plain ASCII, so its characters
        // count the same as the bytes written.
        while (filler.Length <= ContentLibrary.MostBytes)
            filler.Append("<rect width='9' height='9'/>\n");
        File.WriteAllText(Path.Join(scratch.Options.Fixtures[0], file), filler.ToString());

        Assert.Contains(Check(scratch), problem => problem.Contains($"{file}:1: the file is larger than"));
    }

    /// <summary>The check of a few files of content, which the game's code has no part in.</summary>
    static List<string> Check(ScratchFixture scratch) =>
        CheckCommand.Report([new CheckedContent(Libraries.With(scratch.Options.Fixtures))], withCode: false);
}
