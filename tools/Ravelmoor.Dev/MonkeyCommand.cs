using Ravelmoor.Walkthrough;

namespace Ravelmoor.Dev;

/// <summary>Lets monkeys loose on the stories: a short romp for each seed from the first, until the minutes are used up.</summary>
static class MonkeyCommand
{
    public static int Run(Arguments arguments)
    {
        int first = arguments.Number("seed", Random.Shared.Next(1_000_000));
        int romps = Math.Max(1, arguments.Number("minutes", 60) / Ordeal.RompMinutes);
        int? chapter = arguments.List("chapter") is [] ? null : arguments.Number("chapter", 0);
        var failures = Ordeal.Failures(Enumerable.Range(first, romps), seed => Ordeal.Monkey(seed, chapter));
        failures.ForEach(Console.Error.WriteLine);
        Console.WriteLine(
            $"{romps * Ordeal.RompMinutes} game minutes from seed {first}: {failures.Count} of {romps} romps failed"
        );
        return failures.Count == 0 ? 0 : 1;
    }
}
