/*
 * Checks how anchors, pivot, size, scale and rotation of a Node combine into its local and world
 * placement, and how window pixels map to screen units. The tree cases build nodes in the test
 * world, move or reparent them, and compare the result with hand-worked numbers or with values
 * captured before the change. xUnit makes a new instance for each case and disposes it afterwards,
 * so cases share no nodes. The expected values take Y as pointing up and positive angles as
 * counterclockwise, so a quarter turn maps (x, y) to (-y, x).
 */
namespace Ravelmoor.Engine.Tests;

public sealed class GeometryTests : IDisposable
{
    readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void AnchoredLocalAndWorldPositionsAreThreeThings()
    {
        // With a zero pivot the parent's rectangle runs from (0, 0) to (200, 100), so anchors at
        // one put the child's reference point at (200, 100).
        var parent = test.Box("Parent", new(100, 50), new(200, 100));
        (parent.Pivot, parent.Scale, parent.Angle) = (Vector2.Zero, new Vector2(2), 90);
        var child = test.Box("Child", new(-10, -20), new(40, 40), parent);
        child.SetAnchors(Vector2.One, Vector2.One);

        // The anchor point plus the offset: 200 - 10 and 100 - 20.
        Assert.Equal(new Vector2(190, 80), child.LocalPosition);
        // Local (190, 80) is doubled to (380, 160), turned to (-160, 380), then shifted by the
        // parent's position.
        Assert.Equal(new Vector2(100 - 160, 50 + 380), child.WorldPosition);
        // This is the parent's own pivot, local (0, 0), so the offset back from the anchor point
        // must be (-200, -100).
        child.WorldPosition = new Vector2(100, 50);
        Assert.Equal(new Vector2(-200, -100), child.AnchoredPosition);
    }

    [Fact]
    public void AStretchedNodeFollowsItsParent()
    {
        var parent = test.Box("Parent", default, new(200, 100));
        var child = parent.AddChild("Child");
        child.SetAnchors(new(0, 0), new(0.5f, 1));
        child.SizeDelta = new Vector2(-20, -20);
        // Resizing comes after anchoring, so the child has to follow. Its anchors span 200 by 300,
        // the delta leaves 180 by 280, and its centre is at (-100, 0).
        parent.Size = new Vector2(400, 300);
        Assert.Equal(new Rect(-190, -140, 180, 280), child.WorldBounds);
    }

    [Fact]
    public void APlacementInTheParentsRectangleIsTheNodesOwn()
    {
        var top = test.Box("Top", new(30, -20), new(400, 300));
        var stretched = top.AddChild("Stretched");
        stretched.SetAnchors(new(0.1f, 0), new(0.9f, 0.5f));
        (stretched.SizeDelta, stretched.Pivot, stretched.AnchoredPosition) = (new(-20, 10), new(0, 1), new(5, -7));
        var node = stretched.AddChild("Node");
        node.SetAnchors(new(0.5f, 0), new(1, 1));
        (node.Pivot, node.Scale, node.Rotation) = (new(0.25f, 0.75f), new(-1.5f, 2), new(0, 180, 30));

        // PlacedIn takes the parent's rectangle as an argument and must agree with the node's own
        // properties, also one level down where that parent is itself stretched.
        foreach (var each in (Node[])[stretched, node])
            Assert.Equal((each.Rect, each.LocalTransform), each.PlacedIn(each.Parent!.Rect));
    }

    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 548)]
    [InlineData(0, 0, 0.5f, 1, 90)]
    [InlineData(0, 1, 1, 1, 0)]
    public void BoundsAtAnotherPlacementAreThoseOfMovingThere(
        float minX,
        float minY,
        float maxX,
        float maxY,
        float width
    )
    {
        var parent = test.Box("Parent", new(30, -20), new(400, 300));
        (parent.Scale, parent.Angle) = (new Vector2(1.5f, -1), 30);
        var node = test.Box("Node", new(-50, 10), new(120, 48), parent);
        node.Angle = 10;
        var (min, max, pivot, position) = (
            new Vector2(minX, minY),
            new Vector2(maxX, maxY),
            new Vector2(0.5f, 1),
            new Vector2(7, -10)
        );

        // Foreseen before anything moves, so the prediction cannot lean on the new state. The
        // lines below then make the same move for real.
        var foreseen = node.WorldBoundsPlaced(min, max, pivot, position, width);
        var before = node.WorldBounds;
        node.Size = node.Size with { X = width };
        node.SetAnchors(min, max);
        (node.Pivot, node.AnchoredPosition) = (pivot, position);

        // Guards against an empty pass: if the move changed nothing, the equality below would
        // prove nothing.
        Assert.NotEqual(before, foreseen);
        Assert.Equal(node.WorldBounds, foreseen);
    }

    /// <summary>
    /// Angles read back from 0 up to but not including 360. The tiny negative is the edge case:
    /// adding 360 to it in float rounds to exactly 360, which must still read as 0.
    /// </summary>
    [Theory]
    [InlineData(-90, 270)]
    [InlineData(360, 0)]
    [InlineData(-720, 0)]
    [InlineData(-1e-6f, 0)]
    public void AnAngleReadsBackWithinOneTurn(float set, float read) =>
        Assert.Equal(read, new Node("") { Angle = set }.Angle);

    /// <summary>
    /// In the last row the Z turn applies before the Y turn: right becomes (0.866, 0.5), then the
    /// half turn about Y flips its x. The scale of -1 leaves no mark.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 90, 1, 0, 1, -1, 0)]
    [InlineData(0, 180, 0, 1, -1, 0, 0, 1)]
    [InlineData(0, 0, 0, -1, 1, 0, 0, 1)]
    [InlineData(180, 0, 0, 1, 1, 0, 0, -1)]
    [InlineData(0, 180, 30, -1, -0.866f, 0.5f, 0.5f, 0.866f)]
    public void RightAndUpFollowTurnsButNoScale(
        float aboutX,
        float aboutY,
        float aboutZ,
        float scaleX,
        float rightX,
        float rightY,
        float upX,
        float upY
    )
    {
        var parent = test.World.Stage.AddChild("Parent");
        var fish = parent.AddChild("Fish");
        (fish.Rotation, fish.Scale) = (new(aboutX, aboutY, aboutZ), new(scaleX, 1));
        AssertNear(new(rightX, rightY), fish.Right);
        AssertNear(new(upX, upY), fish.Up);
        // A parent's quarter turn carries both along.
        parent.Angle = 90;
        AssertNear(new(-rightY, rightX), fish.Right);
        AssertNear(new(-upY, upX), fish.Up);
    }

    /// <summary>
    /// The rod is plain, mirrored by scale, or turned over about Y. The turn must come out
    /// counterclockwise in world terms in all three.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(-1, 0)]
    [InlineData(1, 180)]
    public void RotatingAroundAPointSwingsTheNodeRoundItAndTurnsItAlong(float rodScaleX, float rodAboutY)
    {
        var rod = test.World.Stage.AddChild("Rod");
        (rod.LocalPosition, rod.Rotation, rod.Scale) = (new(100, 50), new(0, rodAboutY, 30), new(rodScaleX, 1));
        var hook = rod.AddChild("Hook");
        hook.LocalPosition = new(0, -80);
        var tip = rod.WorldPosition;
        // Captured first because RotateAround changes both. For the plain rod the reach is about
        // (40, -69.3), and must become (69.3, 40).
        var (reach, down) = (hook.WorldPosition - tip, -hook.Up);

        hook.RotateAround(tip, 90);

        AssertNear(new(-reach.Y, reach.X), hook.WorldPosition - tip);
        AssertNear(new(-down.Y, down.X), -hook.Up);
    }

    /// <summary>
    /// The tolerance absorbs trigonometric rounding and the three-decimal expectations such as
    /// 0.866.
    /// </summary>
    static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.001f, $"{expected} is not {actual}");

    [Fact]
    public void ReparentingKeepsEitherPlacement()
    {
        var parent = test.Box("Parent", new(100, 0), new(10, 10));
        (parent.Scale, parent.Angle) = (new Vector2(2), 90);
        var (local, world) = (test.Box("Local", new(30, 0), new(10, 20)), test.Box("World", new(30, 0), new(10, 20)));
        var before = world.WorldBounds;

        local.SetParent(parent);
        world.SetParent(parent, keepWorldPlacement: true);

        // Without keepWorldPlacement the local (30, 0) stays and is read in the new parent:
        // doubled to 60, turned onto the Y axis, added to (100, 0).
        Assert.Equal(new Vector2(100, 60), local.WorldPosition);
        Assert.Equal(before, world.WorldBounds);
    }

    [Fact]
    public void ATurnedNodeKeepsItsLookOnLeavingAndJoiningAMirroredParent()
    {
        var mirror = test.Box("Mirror", new(100, 0), new(10, 10));
        mirror.Scale = new Vector2(1, -1);
        var hand = test.Box("Hand", new(30, 5), new(10, 20), mirror);
        hand.Angle = 90;
        var before = hand.WorldTransform;

        // Leaving the mirror means folding its flip into the hand's own turn and scale, for
        // example 270 degrees with a Y scale of -1. Joining again must undo that without drift, as
        // the comparison is exact.
        foreach (var parent in (Node[])[test.World.Stage, mirror])
        {
            hand.SetParent(parent, keepWorldPlacement: true);
            Assert.Equal(before, hand.WorldTransform);
        }
    }

    /// <summary>
    /// The screen is 1136 by 640 with its origin at the bottom left, while pixels count down from
    /// the top. At 2272 by 2000 the scale is 2, leaving bars of 360 above and below. At 1000 by 320
    /// it is 0.5, leaving 216 at each side.
    /// </summary>
    [Theory]
    [InlineData(1136, 640, 0, 640, 0, 0)]
    [InlineData(2272, 2000, 1136, 360, 568, 640)]
    [InlineData(1000, 320, 216, 160, 0, 320)]
    public void ThePointerIsMappedThroughTheLetterbox(
        int width,
        int height,
        float x,
        float y,
        float screenX,
        float screenY
    ) => Assert.Equal(new Vector2(screenX, screenY), new Viewport(width, height).PixelToScreen(new Vector2(x, y)));
}
