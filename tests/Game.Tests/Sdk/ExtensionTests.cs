/*
 * Checks the extension methods for node searches, text parsing, random values and cloning. The
 * search test builds a small tree with two nodes named Twin at different depths, so that the
 * result tells which way a method walked. The other tests work on plain values.
 */
using Quellin.Extensions;

namespace Ravelmoor.Game.Tests;

public sealed class ExtensionTests : IDisposable
{
    readonly SdkWorld sdk = new();

    public void Dispose() => sdk.Dispose();

    [Fact]
    public void SearchesDifferInOrder()
    {
        var root = sdk.World.Stage.AddChild("Root");
        var branch = root.AddChild("Branch").Add<Image>();
        var deep = branch.Node.AddChild("Twin").Add<Image>();
        var shallow = root.AddChild("Twin").Add<Image>();

        // Breadth first meets the Twin directly under the root; depth first enters Branch before
        // it and finds the deeper one.
        Assert.Same(shallow, root.FindComponent_BFS<Image>("Twin"));
        Assert.Same(deep, root.FindComponent_DFS<Image>("Twin"));
        Assert.Same(deep, root.FindComponent<Image>("Branch/Twin"));
        // FindChild_ByName counts the root itself as a match, GetChildByName does not.
        Assert.Equal((root, null), (root.FindChild_ByName("Root"), root.GetChildByName("Root")));
        // The default order lists children before their parent. With recursive off the whole tree
        // is still searched, but parents come first.
        Assert.Equal([deep, branch, shallow], root.FindComponentsInChildren<Image>());
        Assert.Equal([branch, deep, shallow], root.FindComponentsInChildren<Image>(recursive: false));
        Assert.Equal(-1, root.BFSVisit((node, _) => node.Name == "None" ? 1 : -1, 0, failValue: -1));

        branch.SetActive(false);
        Assert.Equal([shallow], root.FindComponentsInChildren<Image>(includeInactive: false));
        // deep is already inactive through its parent, yet its own flag must still be switched
        // off.
        deep.SetActive(false);
        Assert.False(deep.Node.ActiveSelf);

        // With report off a failed search is silent, so the log holds just the error of the search
        // after it.
        Assert.Null(root.FindComponent<Button>("Branch", report: false));
        Assert.Null(root.FindComponent_BFS<Button>("Branch"));
        Assert.Equal(["Component is null, type = Button"], sdk.Logged(LogLevel.Error));

        root.RemoveAllChild(excluded: shallow.Node);
        sdk.Step();
        Assert.Equal([shallow.Node], root.Children);
    }

    /// <summary>
    /// The fraction is cut, not rounded, and needs digits before the point. A second point, null or
    /// a number beyond the range of int gives the fallback, 99.
    /// </summary>
    [Theory]
    [InlineData("-3.7", -3)]
    [InlineData("12.", 12)]
    [InlineData(" 8 ", 8)]
    [InlineData(".5", 99)]
    [InlineData("7.9.1", 99)]
    [InlineData("99999999999", 99)]
    [InlineData(null, 99)]
    public void ToIntCutsOneFractionAndNeverFails(string? text, int expected) => Assert.Equal(expected, text.ToInt(99));

    /// <summary>
    /// The result starts one character after the start of the last separator, whatever its length:
    /// in a::b that start is 1, so the cut at 2 leaves :b. Without a separator the result is empty.
    /// </summary>
    [Theory]
    [InlineData("a.b.c", ".", "c")]
    [InlineData("a.", ".", "")]
    [InlineData("abc", ".", "")]
    [InlineData("a::b", "::", ":b")]
    public void TheSuffixFollowsTheLastSeparator(string text, string separator, string expected) =>
        Assert.Equal(expected, text.GetLastSuffix(separator));

    /// <summary>
    /// Both bounds can be drawn. The largest row is 2^53 + 1, which a double cannot hold, so a
    /// detour through floating point would show. With even odds, 200 draws miss one of three values
    /// with a chance of about 10^-35.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-3)]
    [InlineData(9_007_199_254_740_993)]
    public void RandomValuesFillTheirBoundsAndStayInside(long low)
    {
        List<string> bounds = [$"{low}", $"{low + 2}"];
        Assert.Equal(
            [low, low + 1, low + 2],
            Enumerable.Range(0, 200).Select(_ => bounds.ToRandomValue()).Distinct().Order()
        );
    }

    [Fact]
    public void ACloneIsShallowAndTakesHiddenMembers()
    {
        var source = new Sample { Items = [1] };
        source.Count();
        var copy = source.ObjClone()!;
        Assert.Same(source.Items, copy.Items);
        // The private count of 1 was copied, so both reach 2, each on its own; a copy that had
        // lost it would give 1.
        Assert.Equal((2, 2), (copy.Count(), source.Count()));
    }

    sealed class Sample
    {
        int count;

        public List<int> Items { get; set; } = [];

        public int Count() => ++count;
    }
}
