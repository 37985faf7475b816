using static Ravelmoor.Walkthrough.Chapter3Map;

namespace Ravelmoor.Walkthrough;

/// <summary>The road that Ida did not take, as far as it is built.</summary>
public static class Chapter3SecondHalf
{
    public static IEnumerable<Goal> Goals => [In(Coast).Tap("C3FoundTideBoard", "TideBoard")];
}
