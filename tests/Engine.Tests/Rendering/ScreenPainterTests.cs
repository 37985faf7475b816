using System.Runtime.InteropServices;

namespace Ravelmoor.Engine.Tests;

public sealed class ScreenPainterTests : IDisposable
{
    const string Art = """
        <svg xmlns="http://www.w3.org/2000/svg" width="1136" height="640">
          <svg id="Wall" width="1136" height="640"><path d="M0 0h1136v640H0z" fill="teal"/><path d="M0 0l900 640H0z"/></svg>
          <svg id="Disc" width="200" height="200"><circle cx="120" cy="80" r="60" fill="gold"/></svg>
          <svg id="Comb" width="8" height="8"><path d="M0 0h.5v8H0zM4 0h.5v8H4z" fill="white"/></svg>
          <svg id="Card" width="600" height="400"><rect width="600" height="400" rx="60" fill="maroon"/></svg>
        </svg>
        """;

    const string Scene = """
        art: art
        with: { RectMask: {}, VignetteFilter: { Enabled: false }, DrunkFilter: { Enabled: false } }
        children:
          - { piece: Wall }
          - { picture: Disc, at: [-300, 100], with: { Shine: { Progress: 0.5 } } }
          - { name: Sparks, size: [90, 90], with: { Particles: { Rate: 30 } } }
          - name: Frame
            size: [900, 500]
            with: { RectMask: {} }
            children:
              - { name: Cover, fill: "#553311" }
              - { picture: Disc, at: [400, 0] }
              - { name: Words, size: [120, 30], with: { Label: { Text: "Ågjf, far too long", Outline: 3, Align: TopLeft } } }
          - name: Group
            with: { FadeGroup: { Flatten: true, Alpha: 0.6 } }
            children:
              - picture: Disc
                with: { PictureMask: {} }
                children: [{ picture: Wall }]
              - { name: Wire, with: { Polyline: { Points: [[0, 0], [200, 90], [-50, 200]], Width: 20 } } }
          - { name: Dim, fill: "#00000080" }
        """;

    /// <summary>Layers over a wall, each holding still pictures and words.</summary>
    const string Layers = """
        art: art
        children:
          - { piece: Wall }
          - name: Bubble
            size: [500, 300]
            at: [-200, 60]
            with: { Dissolve: { Softness: 0.3 } }
            children:
              - { picture: Disc, at: [-100, 0] }
              - { picture: Disc, at: [120, 40] }
              - { name: Words, size: [200, 40], with: { Label: { Text: "Ågjf, far too long", Outline: 2 } } }
          - name: Card
            size: [300, 300]
            at: [300, -80]
            with: { Shine: { Width: 0.5 } }
            children: [{ picture: Disc }, { picture: Comb, at: [40, 40] }]
          - name: Group
            at: [250, 150]
            with: { FadeGroup: { Flatten: true } }
            children: [{ picture: Disc }, { picture: Comb, at: [20, 0] }]
        """;

    /// <summary>A lock's close-up over the room, its light sweeping across it once it opens, and words in front.</summary>
    const string CloseUp = """
        art: art
        children:
          - { piece: Wall }
          - name: Lock
            size: [800, 450]
            with: { Shine: { Duration: 0.8, Width: 0.3 } }
            children: [{ picture: Card }, { picture: Disc, at: [150, 50] }]
          - { name: Words, size: [300, 40], at: [0, -280], with: { Label: { Text: "Ågjf, far too long", Outline: 2 } } }
        """;

    /// <summary>A small picture under the opaque middle of a card with rounded corners, beside one in a clip of its own.</summary>
    const string Covered = """
        art: art
        children:
          - { piece: Wall }
          - { name: Hidden, picture: Disc, at: [-60, 20] }
          - name: Clipped
            size: [500, 300]
            with: { RectMask: {} }
            children: [{ name: Hidden, picture: Disc, at: [150, -40] }]
          - { name: Card, picture: Card }
        """;

    /// <summary>
    /// A light coming up over the whole room, still pictures and words before it, and a card shrinking in front of them,
    /// as the clinic's evening comes while the day's card is put away. All of it lies in a clip, as the game's screen does.
    /// </summary>
    const string Evening = """
        art: art
        with: { RectMask: {}, DrunkFilter: { Enabled: false } }
        children:
          - { piece: Wall }
          - { name: Light, picture: Wall, alpha: 0, scale: -1 }
          - { name: Spot$i, picture: Disc, grid: { columns: 5, rows: 2, step: [200, 250] } }
          - { name: Words, size: [300, 40], at: [0, -280], with: { Label: { Text: "Ågjf, far too long", Outline: 2 } } }
          - name: Card
            picture: Card
            children: [{ picture: Comb, at: [40, 40] }]
        """;

    /// <summary>A sheet of its own: a window makes all of a sheet's pictures once it shows one of them.</summary>
    const string Other = """
        <svg xmlns="http://www.w3.org/2000/svg" width="300" height="300">
          <svg id="Ring" width="300" height="300"><circle cx="150" cy="150" r="100" fill="none" stroke="red" stroke-width="30"/></svg>
        </svg>
        """;

    /// <summary>How many frames behind a cover go by, at most, before the pictures behind it are looked for.</summary>
    const int FramesToLook = 30;

    readonly TestWorld test = new(
        ("art.svg", Art),
        ("Scene.yaml", Scene),
        ("Layers.yaml", Layers),
        ("Covered.yaml", Covered),
        ("CloseUp.yaml", CloseUp),
        ("Evening.yaml", Evening),
        ("Comb.yaml", "picture: art.Comb"),
        ("other.svg", Other),
        ("Ring.yaml", "picture: other.Ring"),
        ("Wall.yaml", "picture: art.Wall"),
        ("Void.yaml", "{ fill: \"#0e0d18\" }")
    );
    readonly Viewport viewport = new(Screen.Width / 2, Screen.Height / 2);
    readonly byte[] back = GC.AllocateArray<byte>(Screen.Width * Screen.Height, pinned: true);
    readonly byte[] window = new byte[Screen.Width * Screen.Height];
    readonly Queue<byte[]> swapped = [];
    readonly ScreenPainter painter = new();

    /// <summary>Paints everything, hidden or not, so that what the painter leaves out is checked.</summary>
    readonly Renderer renderer = new() { LeavesOutHidden = false };

    /// <param name="buffers">
    /// 0 for a buffer that holds nothing certain; 1 for one that keeps its pixels, of which only the rectangles said to
    /// have changed are shown; more for buffers that are painted in turn and shown whole, as a driver swaps them.
    /// </param>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    public void WhateverChangesTheWindowShowsWhatAFreshPaintingWould(int buffers)
    {
        var scene = test.Instantiate("Scene");
        Node[] nodes = [.. scene.SelfAndDescendants()];
        var random = new Random(1);
        for (int frame = 0; frame < 400; frame++)
        {
            Change(nodes[random.Next(1, nodes.Length)], random);
            scene.Get<VignetteFilter>().Enabled = frame % 50 > 40;
            scene.Get<DrunkFilter>().Enabled = frame % 100 > 96;
            test.Step();
            bool isShown = buffers > 1 ? ShowSwapped(buffers) : Show(isKept: buffers == 1);
            // Under a lens a frame may wait a step; the next one is painted.
            if (!isShown && scene.Get<DrunkFilter>().Enabled)
                continue;
            // A slanted edge is smoothed a little differently when only a part of it is painted.
            int wrong = CountWrongPixels();
            Assert.True(wrong < 10, $"Frame {frame} has {wrong} wrong pixels.");
        }
    }

    /// <summary>
    /// A lens repaints the whole window, so under one a frame is painted every other step at most, also with the clock
    /// stopped; each frame painted shows what a fresh painting would.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void UnderALensEveryOtherStepIsPaintedAsAFreshPaintingWould(float timeScale)
    {
        var scene = test.Instantiate("Scene");
        scene.Get<DrunkFilter>().Enabled = true;
        test.World.Clock.TimeScale = timeScale;
        var disc = scene.Children[1];
        var painted = new List<bool>();
        for (int frame = 0; frame < 12; frame++)
        {
            disc.AnchoredPosition += new Vector2(7, 3);
            test.Step();
            painted.Add(Show(isKept: true));
            int wrong = painted[^1] ? CountWrongPixels() : 0;
            Assert.True(wrong < 10, $"Frame {frame} has {wrong} wrong pixels.");
        }
        Assert.InRange(painted.Count(frame => frame), 6, 7);
        Assert.DoesNotContain((false, false), painted.Zip(painted.Skip(1)));

        scene.Get<DrunkFilter>().Enabled = false;
        test.Step();
        Assert.True(Show(isKept: true));
        disc.AnchoredPosition += new Vector2(7, 3);
        test.Step();
        Assert.True(Show(isKept: true));
        Assert.Equal(0, CountWrongPixels());
    }

    /// <summary>The black between scenes is a rectangle of one colour that darkens or lifts over the whole of one.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFadeOverAllOfAStillSceneShowsWhatAFreshPaintingWould(bool isKept)
    {
        var dim = test.Instantiate("Scene").FindChild("Dim")!.Get<Image>();
        for (int frame = 0; frame <= 10; frame++)
        {
            dim.Alpha = frame / 10f;
            test.Step();
            Show(isKept);
            int wrong = CountWrongPixels();
            Assert.True(wrong < 10, $"Frame {frame} has {wrong} wrong pixels.");
        }
    }

    /// <summary>
    /// A dissolve eating a still bubble, a shine crossing a still card and a group fading, as the negotiation and the
    /// close-ups have them; now and then what they hold changes too, or the wall behind them.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LayersThatChangeOverStillContentsShowWhatAFreshPaintingWould(bool isKept)
    {
        var scene = test.Instantiate("Layers");
        var (bubble, card, group) = (scene.FindChild("Bubble")!, scene.FindChild("Card")!, scene.FindChild("Group")!);
        for (int frame = 1; frame < 30; frame++)
        {
            bubble.Get<Dissolve>().Factor = frame / 30f;
            card.Get<Shine>().Progress = frame % 10 / 10f;
            group.Get<FadeGroup>().Alpha = 1 - frame / 40f;
            if (frame % 7 == 0)
                bubble.FindChild("Words")!.AnchoredPosition += new Vector2(10, 3);
            if (frame % 9 == 0)
                card.Children[1].Angle += 30;
            if (frame % 11 == 0)
                scene.Children[0].Get<Image>().Alpha = 0.9f;
            test.Step();
            Assert.True(Show(isKept));
            int wrong = CountWrongPixels();
            Assert.True(wrong < 10, $"Frame {frame} has {wrong} wrong pixels.");
        }
    }

    /// <summary>
    /// A shine that moves on changes only the strips of its band before and after, where the window keeps its pixels;
    /// each frame shows what a fresh painting would, from the first frame of the light to the one after it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AShineSweepingOverAStillCloseUpPaintsItsBandAndShowsWhatAFreshPaintingWould(int buffers)
    {
        var shine = test.Instantiate("CloseUp").FindChild("Lock")!.Get<Shine>();
        Assert.True(buffers > 1 ? ShowSwapped(buffers) : Show(isKept: buffers == 1));
        shine.Play();
        var shares = new List<float>();
        for (bool isPlaying = true; isPlaying; isPlaying = shine.IsPlaying)
        {
            test.Step();
            Assert.True(buffers > 1 ? ShowSwapped(buffers) : Show(isKept: buffers == 1));
            shares.Add(painter.LastPainted.Share);
            int wrong = CountWrongPixels();
            Assert.True(wrong < 10, $"Frame {shares.Count} has {wrong} wrong pixels.");
        }
        // The card is a third of the window; its band, cut into strips, about half of that.
        if (buffers == 1)
            Assert.All(shares[1..^1], share => Assert.True(share < 0.22f, $"{share} of the window was painted."));
    }

    /// <summary>
    /// The still run between them is laid from a picture of its own, which is mended as a few of them move, and let go
    /// while too few are still; under a lens, as the evening's flicker is, that goes into the kept back.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void StillPicturesBetweenTwoChangesShowWhatAFreshPaintingWould(bool isKept, bool isUnderLens)
    {
        var scene = test.Instantiate("Evening");
        scene.Get<DrunkFilter>().Enabled = isUnderLens;
        var (light, card) = (scene.FindChild("Light")!.Get<Image>(), scene.FindChild("Card")!);
        var spots = scene.Children.Where(child => child.Name.StartsWith("Spot", StringComparison.Ordinal)).ToList();
        int keptStill = 0;
        for (int frame = 1; frame <= 30; frame++)
        {
            light.Alpha = frame / 30f;
            card.Scale = new Vector2(1 - frame / 40f);
            card.Angle = frame;
            // The first spot leaves the run, which stays long enough; the sixth one breaks it in two short ones.
            if (frame % 6 == 0)
                spots[0].AnchoredPosition += new Vector2(9, 5);
            if (frame % 11 == 0)
                spots[5].Angle += 20;
            test.Step();
            // Under a lens a frame may wait a step; the next one is painted.
            if (!Show(isKept))
            {
                Assert.True(isUnderLens);
                continue;
            }
            keptStill += painter.KeepsStillRun ? 1 : 0;
            int wrong = CountWrongPixels();
            Assert.True(wrong < 10, $"Frame {frame} has {wrong} wrong pixels.");
        }
        Assert.InRange(keptStill, isUnderLens ? 10 : 20, 28);
    }

    [Fact]
    public void AChangeBehindAnOpaquePictureIsNotWorthAFrame()
    {
        var hidden = test.Instantiate("Comb");
        var wall = test.Instantiate("Wall").Get<Image>();
        Assert.True(Show());
        hidden.Angle = 10;
        Assert.False(Show());

        wall.Alpha = 0.9f;
        Assert.True(Show());
        hidden.Angle = 20;
        Assert.True(Show());
    }

    /// <summary>A room waiting beside the screen, as the clinic's does behind the title, with a clock swinging in it.</summary>
    [Fact]
    public void WhatMovesOffTheScreenIsNotWorthAFrameUntilItComesOn()
    {
        test.Instantiate("Void");
        var aside = test.Instantiate("Comb");
        aside.Scale = new Vector2(4);
        aside.AnchoredPosition = new Vector2(Screen.Width, 0);
        Assert.True(Show(isKept: true));
        for (int frame = 0; frame < 5; frame++)
        {
            aside.Angle += 10;
            test.Step();
            Assert.False(Show(isKept: true));
        }

        aside.AnchoredPosition = new Vector2(Screen.Width / 2, 0);
        test.Step();
        Assert.True(SpinWait.SpinUntil(() => Show(isKept: true) && CountWrongPixels() == 0, TimeSpan.FromMinutes(1)));
    }

    [Fact]
    public void WhatChangesBehindAScreenFillingCoverIsShownAsItIsWhenItComesOutFromBehind()
    {
        var hidden = test.Instantiate("Comb");
        var wall = test.Instantiate("Wall");
        Assert.True(Show(isKept: true));
        for (int frame = 0; frame < 40; frame++)
        {
            hidden.AnchoredPosition += new Vector2(5, frame % 3);
            test.Step();
            Assert.False(Show(isKept: true));
        }

        hidden.BringToFront();
        Assert.True(Show(isKept: true));
        Assert.Equal(0, CountWrongPixels());
        hidden.AnchoredPosition += new Vector2(40, 0);
        hidden.SendToBack();
        wall.Get<Image>().Alpha = 0.5f;
        Assert.True(Show(isKept: true));
        Assert.Equal(0, CountWrongPixels());
    }

    /// <summary>
    /// Behind a cover the window lists only what lies from the cover on, but it still looks now and then at what the
    /// whole list would show, so that a picture coming up there is made before the cover lifts.
    /// </summary>
    [Fact]
    public void APictureComingUpBehindAScreenFillingCoverIsMadeBeforeItLifts()
    {
        var hidden = test.Instantiate("Comb");
        var wall = test.Instantiate("Wall");
        Assert.True(Show(isKept: true));
        // On a busy machine the first frame may have been taken before the wall was made, and so not as a cover.
        Assert.True(
            SpinWait.SpinUntil(() => painter.Rasters.IsReady(wall.Get<Image>().Picture!, 1), TimeSpan.FromMinutes(1))
        );
        hidden.Angle = 1;
        test.Step();
        Show(isKept: true);
        var picture = test.Template("Ring").Instantiate(hidden).Get<Image>().Picture!;
        var (frames, partial) = (0, 0);
        bool isMade = SpinWait.SpinUntil(
            () =>
            {
                hidden.Angle += 1;
                test.Step();
                Assert.False(Show(isKept: true));
                partial += painter.Taken.IsPartial ? 1 : 0;
                return ++frames > FramesToLook
                    && painter.Rasters.Keeps(picture.Sheet)
                    && painter.Rasters.IsReady(picture, 1);
            },
            TimeSpan.FromSeconds(30)
        );
        Assert.True(isMade);
        Assert.InRange(partial, frames - frames / FramesToLook - 1, frames);

        wall.SetActive(false);
        test.Step();
        Assert.True(painter.Take(test.World, viewport));
        Assert.False(painter.IsPuttingOff);
    }

    /// <summary>A partial list is the end of the whole one, with the scopes open there, whatever the scene is like.</summary>
    [Fact]
    public void APartialListIsTheEndOfTheWholeListInTheScopesThatItLiesIn()
    {
        var scene = test.Instantiate("Scene");
        Node[] nodes = [.. scene.SelfAndDescendants()];
        var random = new Random(2);
        for (int frame = 0; frame < 60; frame++)
        {
            Change(nodes[random.Next(1, nodes.Length)], random);
            test.Step();
            var whole = DrawList.Of(test.World);
            foreach (var node in nodes)
            {
                var partial = DrawList.From(test.World, node);
                int first = Enumerable
                    .Range(0, whole.Drawings.Count)
                    .FirstOrDefault(i => whole.OwnerAt(i).IsWithin(node), -1);
                if (first < 0)
                {
                    Assert.DoesNotContain(partial.Drawings, drawing => drawing is not (ScopeStart or ScopeEnd));
                    continue;
                }
                Drawing[] expected = [.. OpenScopes(whole.Drawings, first), .. whole.Drawings.Skip(first)];
                Assert.Equal(expected, partial.Drawings);
                Assert.All(Enumerable.Range(0, partial.Drawings.Count), i => Assert.True(partial.OwnerAt(i).IsActive));
            }
        }
    }

    static IEnumerable<ScopeStart> OpenScopes(IReadOnlyList<Drawing> drawings, int index)
    {
        var open = new Stack<ScopeStart>();
        foreach (var drawing in drawings.Take(index))
        {
            if (drawing is ScopeStart scope)
                open.Push(scope);
            else if (drawing is ScopeEnd)
                open.Pop();
        }
        return open.Reverse();
    }

    /// <summary>
    /// What moves under the opaque middle of a picture painted after it is not painted, so a change there is not worth a
    /// frame; but under a cover that lets it through, or from another clip, or once the cover moves off it, it is.
    /// </summary>
    [Theory]
    [InlineData("hidden", false)]
    [InlineData("half-transparent cover", true)]
    [InlineData("another clip", true)]
    [InlineData("moving cover", true)]
    public void WhatMovesUnderTheOpaqueMiddleOfAPictureIsPaintedOnlyWhereItCanBeSeen(string change, bool isSeen)
    {
        var scene = test.Instantiate("Covered");
        var card = scene.FindChild("Card")!;
        var hidden = scene.FindChild(change == "another clip" ? "Clipped" : "Hidden")!;
        if (change == "another clip")
            hidden = hidden.FindChild("Hidden")!;
        Assert.True(Show(isKept: true));
        Assert.Equal(0, CountWrongPixels());
        for (int frame = 0; frame < 6; frame++)
        {
            hidden.AnchoredPosition += new Vector2(4, frame % 2 * 3);
            if (change == "half-transparent cover")
                card.Get<Image>().Alpha = 0.8f;
            if (change == "moving cover")
                card.AnchoredPosition += new Vector2(70, 0);
            test.Step();
            Assert.Equal(isSeen, Show(isKept: true));
            Assert.Equal(0, CountWrongPixels());
        }
    }

    /// <summary>A room that grows over the plain colour behind it, as the clinic does when the case file opens.</summary>
    [Fact]
    public void ALargePictureMovingOverPlainFillsIsPaintedInPlaceAndShowsWhatAFreshPaintingWould()
    {
        test.Instantiate("Void");
        var wall = test.Instantiate("Wall");
        for (int frame = 0; frame < 8; frame++)
        {
            wall.Scale = new Vector2(1 - frame * 0.05f);
            wall.AnchoredPosition = new Vector2(frame * 20, 0);
            test.Step();
            Assert.True(Show(isKept: true));
            Assert.Equal(0, CountWrongPixels());
            Assert.True(painter.LastPainted is { HasFront: true, IsOverKeptBack: false } || frame == 0);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APictureEnlargedByScaleBecomesAsSharpAsOneDrawnThatLarge(bool isKept)
    {
        var comb = test.Instantiate("Comb");
        comb.Scale = new Vector2(4);
        using (var frame = renderer.Capture(test.World))
            Assert.Equal([1, 1, 0], Enumerable.Range(Screen.Width / 2, 3).Select(x => frame[x, Screen.Height / 2].R));

        // The first frames may show the small picture stretched, or already the large one if a worker made it in
        // time; either way the window ends as sharp as a fresh painting.
        bool sharp = SpinWait.SpinUntil(
            () =>
            {
                Show(isKept);
                return CountWrongPixels() == 0;
            },
            TimeSpan.FromMinutes(1)
        );
        Assert.True(sharp, $"{CountWrongPixels()} pixels still differ from a fresh painting.");
    }

    /// <summary>
    /// Under a dark tint over the whole screen, as behind a close-up, an enlarged picture is painted from its usual
    /// raster, in the window and in a fresh painting alike; a lighter tint leaves it to be made sharper.
    /// </summary>
    [Theory]
    [InlineData("#0b0a14c8", false)]
    [InlineData("#0b0a1440", true)]
    [InlineData("#808080c8", true)]
    public void APictureEnlargedUnderADarkVeilIsNotMadeSharper(string veil, bool isSharpened)
    {
        var comb = test.Instantiate("Comb");
        comb.Scale = new Vector2(4);
        test.Instantiate("Void").Get<Image>().Color = Color.TryParse(veil, out var tint)
            ? tint
            : throw new FormatException(veil);
        var picture = comb.Get<Image>().Picture!;
        for (int frame = 0; frame < 20; frame++)
        {
            Show(isKept: true);
            test.Step();
        }
        using (renderer.Capture(test.World)) { }

        Assert.Equal(isSharpened, renderer.Rasters.IsReady(picture, 4));
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    Show(isKept: true);
                    return CountWrongPixels() == 0;
                },
                TimeSpan.FromMinutes(1)
            ),
            $"{CountWrongPixels()} pixels differ from a fresh painting."
        );
    }

    public void Dispose()
    {
        painter.Dispose();
        renderer.Dispose();
        test.Dispose();
    }

    static void Change(Node node, Random random)
    {
        switch (random.Next(6))
        {
            case 0:
                node.SetActive(random.Next(3) > 0);
                break;
            case 1:
                node.SiblingIndex = random.Next(6);
                break;
            case 2:
                node.Angle = random.Next(4) == 0 ? random.Next(360) : 0;
                break;
            case 3:
                node.Find<Graphic>()?.Alpha = Math.Min(1, random.NextSingle() * 2);
                break;
            default:
                node.AnchoredPosition =
                    new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * 300 * random.Next(2);
                break;
        }
    }

    bool Show(bool isKept = false)
    {
        if (!TakeFrame())
            return false;
        // Otherwise a window's buffer holds nothing certain from the frame before.
        if (!isKept)
            Array.Fill(back, (byte)77);
        int rowBytes = viewport.Width * 4;
        foreach (var area in SurfaceOn(back).Paint(painter, viewport, isKept ? 1 : 0))
        {
            for (int y = area.Y; y < area.Y + area.Height; y++)
                Array.Copy(back, y * rowBytes + area.X * 4, window, y * rowBytes + area.X * 4, area.Width * 4);
        }
        return true;
    }

    /// <summary>Paints the oldest of a few buffers, which still holds the frame that it showed last, and shows it whole.</summary>
    bool ShowSwapped(int buffers)
    {
        if (!TakeFrame())
            return false;
        bool isNew = swapped.Count < buffers;
        var buffer = isNew ? GC.AllocateArray<byte>(back.Length, pinned: true) : swapped.Dequeue();
        if (isNew)
            Array.Fill(buffer, (byte)77);
        SurfaceOn(buffer).Paint(painter, viewport, isNew ? 0 : buffers);
        swapped.Enqueue(buffer);
        buffer.CopyTo(window, 0);
        return true;
    }

    /// <param name="pixels">A buffer allocated pinned, so that its address holds while it is painted.</param>
    RasterSurface SurfaceOn(byte[] pixels) =>
        new(Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0), viewport.Width * 4);

    /// <summary>A window puts off a frame whose pictures are still being made. Here the frame waits for them.</summary>
    bool TakeFrame()
    {
        bool isWorthAFrame;
        // Waiting for all the pictures in the making, not a moment: a painter that has put a frame off for long enough
        // takes it with what it has, and on a busy machine the next frame would then be worth taking only for them.
        while (!(isWorthAFrame = painter.Take(test.World, viewport)) && painter.IsPuttingOff)
        {
            do Thread.Sleep(1);
            while (painter.IsMakingPictures);
        }
        return isWorthAFrame;
    }

    int CountWrongPixels()
    {
        using var expected = renderer.Capture(test.World, viewport.Scale);
        return Enumerable
            .Range(0, viewport.Width * viewport.Height)
            .Count(i =>
            {
                var wanted = expected[i % viewport.Width, i / viewport.Width];
                var shown = new Vector3(window[i * 4 + 2], window[i * 4 + 1], window[i * 4]) / 255;
                return Vector3.Distance(shown, new Vector3(wanted.R, wanted.G, wanted.B)) > 0.1f;
            });
    }
}
