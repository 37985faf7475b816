/*
 * Picks a command by the first argument, hands it the rest, and turns its outcome into the exit
 * code. Usage and content errors are caught here, so a command can simply throw them.
 */
using Ravelmoor.Dev;

const string Usage = """
    ./dev check
        Loads all content and reports what is broken, with file and line.
    ./dev show NAME --out FILE.png [--language ch|en|ja|tw] [--fixture F] [--on A,B] [--off A,B] [--seconds S] [--scale K]
        Renders a template, with some nodes switched on or off and after some seconds; or a sheet (NAME.svg), with
        its hidden pieces if --on is "all".
    ./dev tour [NAME] --out DIR [--language L] [--seed N]
    ./dev tour --list
        Plays a walkthrough, or all, and saves a picture of everything it passes.
    ./dev monkey [--seed N] [--minutes M] [--chapter C]
        Plays at random from points all along the story (or chapter C's only) for so many game minutes, and checks
        that it can be finished.
    ./dev story --data DIR
        Plays the stories on a data folder, from whatever it holds, and prints each moment that it comes to.
    ./dev bench
        Plays the stories in the real window, and prints what start-up, frames and memory cost.
    """;

try
{
    // The arms are tried in order, so "tour --list" has to stand before the general "tour" arm,
    // which would match it too. "check" matches only when nothing follows it; otherwise the usage
    // text is thrown.
    return args switch
    {
        ["check"] => CheckCommand.Run(),
        ["show", .. var rest] => ShowCommand.Run(
            new Arguments(rest, "out", "language", "fixture", "on", "off", "seconds", "scale")
        ),
        ["tour", "--list"] => TourCommand.List(),
        ["tour", .. var rest] => TourCommand.Run(new Arguments(rest, "out", "language", "seed")),
        ["monkey", .. var rest] => MonkeyCommand.Run(new Arguments(rest, "seed", "minutes", "chapter")),
        ["story", .. var rest] => StoryCommand.Run(new Arguments(rest, "data")),
        ["bench", .. var rest] => BenchCommand.Run(rest),
        _ => throw new UsageException(Usage),
    };
}
catch (Exception error) when (error is UsageException or ContentException)
{
    Console.Error.WriteLine(error.Message);
    // 2 means that the command was called wrongly, 1 that the content failed. Other exceptions are
    // not caught, and so keep their stack trace.
    return error is UsageException ? 2 : 1;
}
