/*
 * Checks how drawings, templates and sounds are loaded, kept and forgotten folder by folder. The
 * tests write small files into a TestWorld and look the results up by name. Whether something was
 * built again is judged by reference, with Same and NotSame, so an equal copy would not pass for
 * the kept object. The Preloader tests go through the same library, but let the preloader choose
 * what to forget.
 */
namespace Ravelmoor.Engine.Tests;

public sealed class ContentLibraryTests
{
    const string Room = """
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100">
          <svg id="Desk" width="50" height="20"><rect width="50" height="20" fill="#f00"/></svg>
        </svg>
        """;

    /// <summary>
    /// The scene names its sheet with "art" and can say just Desk. The frame lies in another folder
    /// and reaches into chapter1 by the full name room.Desk, which makes it the test of links
    /// across folders.
    /// </summary>
    static TestWorld Load() =>
        new(
            ("chapter1/room.svg", Room),
            ("chapter1/scene.yaml", "art: room\nchildren: [{ piece: Desk }]"),
            ("chapter2/hall.yaml", "children: [{ fill: white, size: 10 }]"),
            ("common/frame.yaml", "children: [{ picture: room.Desk }]")
        );

    static Picture PictureIn(TestWorld test, string template) =>
        test.Instantiate(template).Children.Single().Get<Image>()!.Picture!;

    [Fact]
    public void AForgottenFolderIsReadAndBuiltAgainWhileTheRestIsKept()
    {
        using var test = Load();
        var content = test.World.Content;
        var (scene, frame) = (test.Template("scene"), test.Template("frame"));
        var desk = PictureIn(test, "scene");

        var forgotten = content.Forget("chapter1");

        // Just these two are dropped: the template built from the folder and the sheet that its
        // picture came from. The frame is not among them, though it shows a piece of that sheet.
        Assert.Equal([scene, desk.Sheet], forgotten.ToHashSet());
        Assert.Same(frame, test.Template("frame"));
        Assert.NotSame(scene, test.Template("scene"));
        // No lookup hands out the old drawing beside the new one: both would be kept, and drawn, twice.
        var again = PictureIn(test, "scene");
        Assert.NotSame(desk, again);
        Assert.Same(again, content.Everything.Find<Picture>("room.Desk"));
        Assert.Same(again, content.FindBundle("all")!.Find<Picture>("Desk"));
        // The frame is the same template as before, yet a new instance shows the new drawing. A
        // kept template must not hold on to a picture from a forgotten folder.
        Assert.Same(again, PictureIn(test, "frame"));
    }

    [Fact]
    public void APieceIsDrawnWithoutTheIndentsBetweenElements_ButATextKeepsTheSpacesBetweenItsWords()
    {
        using var test = new TestWorld(
            (
                "common/sign.svg",
                """
                <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100">
                  <svg id="Sign" width="100" height="20">
                    <text x="0" y="10"><tspan>Open</tspan> <tspan>late</tspan></text>
                  </svg>
                </svg>
                """
            )
        );
        var sign = test.World.Content.Everything.Find<Picture>("sign.Sign")!;
        string drawn = sign.Sheet.DocumentOf(sign);
        // The line breaks and indents between elements are gone, while the single space between
        // the two tspans stays, since it parts two words.
        Assert.DoesNotContain("\n", drawn);
        Assert.Contains("<tspan>Open</tspan> <tspan>late</tspan>", drawn);
    }

    /// <summary>The hit test keeps only the alpha of each pixel; the colours are drawn again when asked for.</summary>
    [Fact]
    public void APieceKeepsItsAlphaForTheHitTest_AndGivesItsColoursWhenAsked()
    {
        using var test = new TestWorld(
            (
                "common/glass.svg",
                """
                <svg xmlns="http://www.w3.org/2000/svg" width="40" height="10">
                  <svg id="Pane" width="40" height="10"><rect width="20" height="10" fill="#f00" fill-opacity="0.5"/></svg>
                </svg>
                """
            )
        );
        var pane = test.World.Content.Everything.Find<Picture>("glass.Pane")!;
        Assert.Equal(40 * 10, pane.Alpha.Length);
        // AlphaAt takes fractions of the piece's size. 0.25 is x = 10, inside the half-opaque
        // rectangle that covers the left 20 units, and 0.75 is x = 30, where nothing is drawn.
        Assert.Equal(128 / 255f, pane.AlphaAt(new Vector2(0.25f, 0.5f)), 0.01f);
        Assert.Equal(0, pane.AlphaAt(new Vector2(0.75f, 0.5f)));
        // Row 5, column 10, at four bytes a pixel: (200 + 10) * 4 = 840. The red there stays 255
        // beside an alpha of 128, so the colours are not multiplied by their alpha.
        int middleOfTheLeft = (5 * 40 + 10) * 4;
        Assert.Equal([255, 0, 0, 128], pane.ReadRgba()[middleOfTheLeft..(middleOfTheLeft + 4)]);
    }

    [Fact]
    public async Task APassingFolderIsForgottenWhenAnotherTakesItsPlaceAndNotWhenItComesBack()
    {
        using var test = Load();
        var preloader = new Preloader(test.World);
        await preloader.PrepareInstead("chapter1");
        var scene = test.Template("scene");
        // Preparing the folder that is already in place must be free: the template fetched before
        // is still the one handed out.
        await preloader.PrepareInstead("chapter1");
        Assert.Same(scene, test.Template("scene"));

        // Fetched before chapter2 is prepared, so the last check shows that preparing keeps what
        // is already built and drops only chapter1.
        var hall = test.Template("hall");
        await preloader.PrepareInstead("chapter2");

        Assert.NotSame(scene, test.Template("scene"));
        Assert.Same(hall, test.Template("hall"));
    }

    [Fact]
    public async Task WhatIsPreparedIsReadyOnlyWithItsSoundsWhichComeAfterTheTemplates()
    {
        using var test = new TestWorld(
            ("chapter1/scene.yaml", "children: [{ fill: white, size: 10 }]"),
            ("chapter1/sounds/Long.score", "voice sine\n440:40")
        );
        test.World.Set(new Mixer());
        var preloader = new Preloader(test.World);
        await preloader.PrepareInstead("chapter1");
        // PrepareInstead may finish before the sounds do, so Prepared is awaited as well.
        await preloader.Prepared;

        var sound = test.World.Content.Everything.Find<Sound>("Long")!;
        // Looks at the task without awaiting it: a sound that was still being made would fail here
        // and not just delay the test.
        Assert.True(sound.Samples.IsCompletedSuccessfully);
    }
}
