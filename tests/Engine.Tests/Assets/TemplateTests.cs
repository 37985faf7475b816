/*
 * Checks how YAML templates, SVG sheets and JSON tables are looked up by name and turned into live
 * trees of nodes, and how mistakes in them are reported. Most tests go through Load, which puts a
 * scene.yaml beside the Room sheet in a TestWorld; they then instantiate "scene" and look at
 * nodes, colours or component fields. Board, Line and Needy are the components and data that the
 * YAML in the tests fills in by name, so renaming one of their members breaks strings here as well
 * as code. Tests of lookup alone build their own TestWorld from other files.
 */
namespace Ravelmoor.Engine.Tests;

public sealed class TemplateTests
{
    /// <summary>
    /// World positions count from the middle of this 1136 by 640 sheet with Y upwards, so a sheet
    /// point (x, y) lies at (x - 568, 320 - y). Desk is 300 by 200 but painted in its upper half
    /// alone, which leaves a clear part for the tests to probe. Its red comes through a gradient
    /// that borrows its stop from another, and Key is hidden by display="none" yet must still be
    /// drawn as a piece.
    /// </summary>
    const string Room = """
        <svg xmlns="http://www.w3.org/2000/svg" width="1136" height="640">
          <defs><linearGradient id="base"><stop stop-color="#f00"/></linearGradient><linearGradient id="red" href="#base"/></defs>
          <svg id="Desk" x="100" y="400" width="300" height="200"><rect width="300" height="100" fill="url(#red)"/></svg>
          <svg id="Key" x="120" y="420" width="40" height="20" display="none"><rect width="40" height="20" fill="#00f"/></svg>
          <svg id="Card" width="30" height="30" data-slice="10"><rect width="30" height="30" fill="#0f0"/><rect x="10" y="10" width="10" height="10" fill="#fff"/></svg>
        </svg>
        """;

    [Fact]
    public void APieceLiesAndIsDrawnWhereItIsOnItsSheet()
    {
        using var test = Load(
            """
            art: room
            children:
              - piece: Desk
                pivot: top-left
                children: [{ piece: Key, anchor: right }]
              - { picture: Card, size: [200, 100], color: "#808080" }
            """
        );
        var key = test.Instantiate("scene").FindChild("Desk/Key")!;

        // Key's lower edge is at 420 + 20 = 440 on the sheet, hence 320 - 440 = -120 in the world,
        // although it is anchored to the right of a parent whose pivot is a corner: neither may
        // move it.
        Assert.Equal(new Rect(120 - 568, 320 - 440, 40, 20), key.WorldBounds);
        // Back on the sheet, the three points are (138, 430) on Key, (268, 430) on Desk's red, and
        // (268, 570) in Desk's unpainted lower half.
        Assert.Equal(new Color(0, 0, 1), test.ColorAt(-430, -110));
        Assert.Equal(new Color(1, 0, 0), test.ColorAt(-300, -110));
        Assert.Equal(Color.Black, test.ColorAt(-300, -250));
        // Card grows from 30 by 30 to 200 by 100 while its 10 wide border keeps its width, so
        // white reaches from -90 to 90 and x = 95 is still green. Stretched plainly, white would
        // end near 33 and x = 75 would be green. The tint #808080 halves both colours.
        Assert.Equal(
            [Color.FromBytes(128, 128, 128), Color.FromBytes(0, 128, 0)],
            [test.ColorAt(75, 0), test.ColorAt(95, 0)]
        );
    }

    [Fact]
    public void MasksFillsAndFadesShowOnlyTheirPart()
    {
        using var test = Load(
            """
            art: room
            children:
              - { picture: Desk, at: [-300, 0], alpha: 0, with: { PictureMask: }, children: [{ fill: white, size: 600 }] }
              - { fill: white, size: 100, with: { Image: { Fill: Clockwise, FillAmount: 0.25 } } }
              - at: [300, 0]
                with: { FadeGroup: { Alpha: 0.5, Flatten: true } }
                children: [{ fill: white, size: 50, each: [a, b] }]
            """
        );
        test.Instantiate("scene");
        (float X, float Y)[] points = [(-300, 50), (-300, -50), (25, 25), (-25, 25), (25, -25), (300, 0)];
        // In order: the white child shows through Desk's painted half and not its clear half,
        // though alpha 0 hides Desk itself. A quarter turn clockwise leaves the upper right
        // quadrant alone. Two white boxes flattened before fading give 0.5, where fading each
        // would give 0.5 + 0.5 * 0.5 = 0.75.
        Assert.Equal([1, 0, 1, 0, 0, 0.5], points.Select(point => Math.Round(test.ColorAt(point.X, point.Y).R, 1)));
    }

    [Fact]
    public void AFrameLooksLikeTheLastUntilSomethingSeenChanges()
    {
        using var test = Load("children: [{ piece: room.Desk }, { piece: room.Key, alpha: 0 }]");
        var scene = test.Instantiate("scene");
        var first = DrawList.Of(test.World);
        // Key has alpha 0, so turning it alters the tree but nothing that can be seen.
        scene.FindChild("Key")!.Angle = 10;
        Assert.True(DrawList.Of(test.World).LooksLike(first));
        scene.FindChild("Desk")!.Angle = 10;
        Assert.False(DrawList.Of(test.World).LooksLike(first));
    }

    [Fact]
    public void UsesRepeatsAndEditsExpandToAPlainTree()
    {
        using var test = Load(
            """
            with: { Board: { Cells: Cell*, Rows: [[1, 2], { Values: 3 }] } }
            children:
              - use: cell
                name: Cell$i
                set: { index: $n }
                at: [5, 0]
                grid: { columns: 3, rows: 2, step: [100, 50] }
                edit: { Face: { picture: room.Card } }
            """,
            (
                "cell.yaml",
                "params: { index: 0 }\nsize: 40\ntap: Choose($index)\nchildren: [{ name: Face, picture: room.Key }]"
            )
        );
        var board = test.Instantiate("scene").Get<Board>();

        Assert.Equal(6, board.Cells.Length);
        // Cells run along a row first, so index 3 opens the second row. The grid is centred on (5,
        // 0): x = 5 - 100 = -95, and y = 25 - 50 = -25.
        Assert.Equal(new Vector2(-95, -25), board.Cells[3].WorldPosition);
        Assert.Equal("Card", board.Cells[3].FindChild("Face")!.Get<Image>().Picture!.Name);
        Assert.Equal(
            [
                [1, 2],
                [3],
            ],
            board.Rows.Select(row => row.Values)
        );
        // Fields the YAML leaves out: a null string comes out empty, Size keeps its initial 7, and
        // a null Line is made with an empty array.
        Assert.Equal(("", 7, 0), (board.Title, board.Size, board.Spare.Values.Length));
        // This is the third column of the second row, the sixth cell. $n counts from 1, so its tap
        // passes 6 up to the Board on the root.
        test.Touch(new Vector2(105, -25));
        Assert.Equal(6, board.Chosen);
    }

    [Fact]
    public void AnArgumentGoesOnToTheTemplateThatHasItsParameter()
    {
        using var test = Load(
            "use: outer\nset: { title: Given }",
            ("outer.yaml", "use: inner\nset: { title: Preset, size: 3 }"),
            ("inner.yaml", "params: { title: '', size: 0 }\nwith: { Board: { Title: $title, Size: $size } }")
        );
        var board = test.Instantiate("scene").Get<Board>();
        // outer declares no parameters, so Given travels through it to inner and wins over outer's
        // own Preset, while the size outer sets still stands.
        Assert.Equal(("Given", 3), (board.Title, board.Size));
    }

    [Fact]
    public void ACloneIsDeepAndItsReferencesAndCallsStayInsideIt()
    {
        using var test = Load(
            """
            with: { Board: { Cells: [Lamp], Rows: [[1]], Changed: [Choose, Lamp.SetActive(false)] } }
            children: [{ name: Lamp }]
            """
        );
        var first = test.Instantiate("scene").Get<Board>();
        var outsider = test.World.Stage.AddChild("Outsider");
        // The clone now has one reference to a node inside the tree and one to a node outside it.
        first.Cells = [.. first.Cells, outsider];
        first.Changed.AddListener(_ => throw new InvalidOperationException("listeners are not cloned"));

        var second = first.Node.Clone(test.World.Stage).Get<Board>();
        second.Rows[0].Values[0] = 9;
        second.Changed.Invoke(4);

        Assert.Equal("scene(Clone)(Clone)", second.Name);
        // Lamp is swapped for the clone's own child, while the outside node is shared by both.
        Assert.Equal([second.Node.Children[0], outsider], second.Cells);
        Assert.Equal((1, 0, true), (first.Rows[0].Values[0], first.Chosen, first.Cells[0].ActiveSelf));
        // Choose is written without an argument and so receives the 4 that was invoked, while
        // SetActive keeps its written false and acts on the clone's Lamp.
        Assert.Equal((4, false), (second.Chosen, second.Cells[0].ActiveSelf));
    }

    [Theory]
    [InlineData("{ peice: Desk }", "no key 'peice'")]
    [InlineData("{ piece: Sofa }", "no piece 'Sofa'")]
    [InlineData("{ picture: attic.Desk }", "no Picture named 'attic.Desk'")]
    [InlineData("{ use: nothing }", "no Template named 'nothing'")]
    [InlineData("{ use: scene }", "uses itself")]
    [InlineData("{ at: [1, 2, 3] }", "expected 2 numbers")]
    [InlineData("{ with: { Bored: } }", "no component 'Bored'")]
    [InlineData("{ with: { Board: { Sise: 1 } } }", "no field 'Sise'")]
    [InlineData("{ with: { Board: { Size: big } } }", "'big' is not a valid Int32")]
    [InlineData("{ with: { Board: { Cells: [Ghost] } } }", "no node 'Ghost'")]
    [InlineData("{ with: { Board: { Cells: [Twin] } } }", "'Twin' could mean")]
    [InlineData("{ with: { Needy: { Icon: . } } }", "has no Image")]
    [InlineData("{ with: { Needy: } }", "Needy needs Icon")]
    [InlineData("{ with: { Image: { Fill: Sideways } } }", "is none of")]
    [InlineData("{ tap: Explode }", "public Explode")]
    [InlineData("{ tap: Choose(two), with: { Board: } }", "takes 'two'")]
    [InlineData("{ tap: Choose('2'), with: { Board: } }", "takes ''2''")]
    [InlineData("{ with: { PictureMask: } }", "needs a picture")]
    [InlineData("{ with: { Needy: { Icon: '' } } }", "Needy needs Icon")]
    [InlineData("{ at: '100,200' }", "not a number")]
    [InlineData("{ each: [a], grid: { columns: 0, step: 1 } }", "above 0")]
    [InlineData("{ with: { Board: { Title: $titel } } }", "no parameter 'titel'")]
    [InlineData("{ with: { Board: { Size: -1 } } }", "Overflow")]
    public void AMistakeIsAnErrorWithFileAndLine(string child, string message)
    {
        using var test = Load($"art: room\nchildren:\n  - {{ name: Twin, each: [a, b] }}\n  - {child}");
        // Loading succeeds and instantiating throws. Single also proves that one mistake brings no
        // further problems with it, such as one for Needy's nullable Badge.
        var problem = Assert.Single(Assert.Throws<ContentException>(() => test.Instantiate("scene")).Problems);
        Assert.Contains(message, problem.Text);
        Assert.Equal(("scene.yaml", 4), (Path.GetFileName(problem.Place.File), problem.Place.Line));
    }

    [Theory]
    [InlineData("a.yaml", "tag: a\nsize: 1\nat: [1, 2\nname: b", 3)]
    [InlineData("a.svg", "\n<svg viewBox='0 0 9 9'/>", 2)]
    [InlineData(
        "a.svg",
        "<svg width='9' height='9'>\n<svg id='A' width='9' height='9' data-slice='1,1,1,1'/></svg>",
        2
    )]
    [InlineData("a.more.json", "{ \"rows\": [1] }\n, 2] }", 2)]
    public void AMalformedFileIsAnErrorWithItsLine(string file, string text, int line)
    {
        using var test = new TestWorld((file, text), ("a.json", "{}"));
        var content = test.World.Content.Everything;

        // A lookup gives null when the name belongs to another kind of asset, so the chain moves
        // on until it reaches the kind that reads the broken file, and that one throws.
        var error = Assert.Throws<ContentException>(() =>
            content.Find<Template>("a") ?? content.Find<Sheet>("a") ?? (IAsset?)content.Find<TextAsset>("a")
        );

        Assert.Contains($"{file}:{line}: ", error.Message);
    }

    [Fact]
    public void ARootMayEndInASlash()
    {
        using var test = Load("tag: found");
        var library = new ContentLibrary([test.World.Content.Roots[0] + "/"], []);

        // The asset must still be called "scene", with no trace of the doubled separator in its
        // name.
        Assert.Equal("found", library.Everything.Find<Template>("scene")!.Prototype.Tag);
    }

    [Fact]
    public void ATableIsAllItsFragmentsAndAnAmbiguousNameNeedsItsFolder()
    {
        using var test = new TestWorld(
            ("a/Items.json", """{ "rows": [1] }"""),
            ("b/Items.more.json", """{ "rows": [2, 3] }"""),
            ("a/door.yaml", "tag: first"),
            ("b/door.yaml", "tag: second")
        );
        var bundle = test.World.Content.FindBundle("all")!;
        // The fragment in folder b joins the table in folder a: their rows are appended in order
        // and the text is written afresh without spaces.
        Assert.Equal("""{"rows":[1,2,3]}""", bundle.Find<TextAsset>("Items")!.Text);
        Assert.Equal("second", bundle.Find<Template>("b/door")!.Prototype.Tag);
        // Two folders hold a door, so the bare name throws, whereas a name of the wrong kind gives
        // null.
        Assert.Throws<ContentException>(() => bundle.Find<Template>("door"));
        Assert.Null(bundle.Find<Template>("Items"));
    }

    static TestWorld Load(string scene, params (string, string)[] more) =>
        new([("room.svg", Room), ("scene.yaml", scene), .. more]);

    public sealed class Board : Component, IChecked
    {
        public Node[] Cells = null!;
        public List<Line> Rows = [];
        public Line Spare = null!;
        public string Title = null!;
        public int Size = 7;
        public Signal<int> Changed = new();

        public int Chosen { get; private set; }

        public void Choose(int index) => Chosen = index;

        /// <summary>
        /// An array of Size nulls yields no problems, but a negative Size throws an
        /// OverflowException as the array is made. That covers a check which itself fails: the
        /// error must still carry the file and line.
        /// </summary>
        public IEnumerable<string> FindProblems() => new string[Size].Where(problem => problem != null);
    }

    [Authored]
    public sealed class Line
    {
        /// <summary>
        /// As the one field of Line it can be left unnamed in YAML: [1, 2] stands for a whole Line,
        /// and a lone 3 for an array of one.
        /// </summary>
        public int[] Values = null!;
    }

    public sealed class Needy : Component
    {
        /// <summary>
        /// Not nullable, so leaving it unset is a mistake, while the nullable Badge may stay empty.
        /// </summary>
        public Image Icon = null!;
        public Image? Badge;
    }
}
