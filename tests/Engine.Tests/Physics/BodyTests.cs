/*
 * Checks how bodies fall, collide, stack and answer to forces in a test world that only moves when
 * it is told to. Tests build their scenes with Solid, which makes a collider alone, and Block,
 * which adds a body to one, then let time pass with Run, in seconds, or Step, of which sixty make
 * a second. Places and sizes are canvas units, but velocities and forces count in world units of a
 * hundred of them.
 */
namespace Ravelmoor.Engine.Tests;

public sealed class BodyTests : IDisposable
{
    readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// A node without a body stays where it is put, so this makes floors and walls. Without a
    /// parent it hangs from the stage.
    /// </summary>
    Node Solid(string name, Vector2 at, Vector2 size, Node? parent = null)
    {
        var node = (parent ?? test.World.Stage).AddChild(name);
        node.AnchoredPosition = at;
        node.Add(new BoxCollider { Size = size });
        return node;
    }

    Body Block(string name, Vector2 at, Vector2 size, float mass = 1)
    {
        var node = Solid(name, at, size);
        return node.Add(new Body { Mass = mass });
    }

    [Fact]
    public void GravityCountsInWorldUnitsOfAHundredCanvasUnits()
    {
        var stone = Block("Stone", new(0, 200), new(20, 20));
        test.Run(1);
        // g = 9.81 world units a second a second, taken in 60 steps: g t² (1 + 1/60) / 2.
        Assert.Equal(200 - 498.7f, stone.Node.AnchoredPosition.Y, 1f);
        Assert.Equal(-9.81f, stone.Velocity.Y, 0.05f);
    }

    [Fact]
    public void ABlockFallsOntoAWallThatTurnsAndRestsOnItInsteadOfPassingThrough()
    {
        var wall = test.World.Stage.AddChild("Wall");
        Solid("Floor", new(0, -100), new(300, 20), wall);
        Solid("Side", new(-140, 0), new(20, 220), wall);
        var block = Block("Block", new(0, 50), new(40, 40), mass: 3);
        test.Run(1.5f);
        // The floor's top is at -100 + 10 = -90, and the block's centre rests half its height
        // above that.
        Assert.Equal(-70, block.Node.AnchoredPosition.Y, 2f);
        // A quarter turn anticlockwise makes the side the floor, its top at y = -130, and the floor a wall at x = 90.
        wall.TweenRotation(90, 1);
        // These 180 steps last three seconds: one for the turn and two for the block to settle.
        for (int i = 0; i < 180; i++)
        {
            test.Step();
            // However it turns, the block's centre keeps half its size from the floor and the side.
            var inWall = wall.ToLocal(block.Node.WorldPosition);
            // Half the block is 20; testing against 18 allows it to sink in by 2.
            Assert.True(inWall.X > -130 + 18 && inWall.Y > -90 + 18, $"{inWall} at step {i}");
        }
        var rest = block.Node.WorldPosition;
        Assert.Equal(-110, rest.Y, 2f);
        Assert.InRange(rest.X, -90, 70);
    }

    [Fact]
    public void BlocksCollideWithOneAnotherAndStack()
    {
        Solid("Floor", new(0, -200), new(400, 20));
        var lower = Block("Lower", new(0, -100), new(50, 50));
        var upper = Block("Upper", new(5, 100), new(50, 50), mass: 2);
        test.Run(3);
        // The floor's top is at -190, so the lower centre rests at -190 + 25.
        Assert.Equal(-165, lower.Node.AnchoredPosition.Y, 2f);
        // Bodies keep a skin of about a canvas unit between them.
        Assert.Equal(-115, upper.Node.AnchoredPosition.Y, 4f);
    }

    [Fact]
    public void ASolidColliderBelowABodyRidesAlongWithoutPushingIt()
    {
        Solid("Floor", new(0, -200), new(400, 20));
        var cart = Block("Cart", new(0, 0), new(60, 20));
        // The load's underside, at 15 - 5 = 10, lies right on the cart's top, where a collider
        // foreign to the cart would press on it.
        Solid("Load", new(0, 15), new(40, 10), cart.Node);
        test.Run(2);
        Assert.Equal(-180, cart.Node.AnchoredPosition.Y, 2f);
        Assert.Equal(0, cart.Node.AnchoredPosition.X, 0.5f);
    }

    [Fact]
    public void GravityOffStopsABodyWhereItIs()
    {
        var block = Block("Block", new(0, 200), new(20, 20));
        test.Run(0.5f);
        block.GravityScale = 0;
        var stopped = block.Node.AnchoredPosition;
        test.Run(1);
        Assert.Equal(stopped, block.Node.AnchoredPosition);
        // The block was falling at about 4.9 units a second, so switching gravity off must also
        // take its speed away.
        Assert.Equal(Vector2.Zero, block.Velocity);
    }

    [Fact]
    public void AForceMovesABodyByItsMassAndDragSlowsIt()
    {
        var fish = Block("Fish", Vector2.Zero, new(20, 20), mass: 2);
        fish.GravityScale = 0;
        for (int i = 0; i < 60; i++)
        {
            // A force lasts for one step, so it is added before each. 4 on a mass of 2 speeds the
            // fish up by 2 in a second.
            fish.AddForce(new(4, 0));
            test.Step();
        }
        Assert.Equal(2, fish.Velocity.X, 0.05f);
        fish.Drag = 1;
        test.Run(1);
        // Drag of 1 leaves about 2 / e = 0.74 after a second.
        Assert.InRange(fish.Velocity.X, 0.5f, 1.5f);
    }

    [Fact]
    public void AKinematicBodyIgnoresGravityAndForcesAndPushesWhatItMeets()
    {
        var pusher = Block("Pusher", new(-100, 0), new(40, 40));
        pusher.IsKinematic = true;
        pusher.Velocity = new(1, 0);
        pusher.AddForce(new(0, 50));
        var crate = Block("Crate", new(0, 0), new(40, 40));
        crate.GravityScale = 0;
        test.Run(2);
        Assert.Equal(100, pusher.Node.AnchoredPosition.X, 1f);
        Assert.Equal(0, pusher.Node.AnchoredPosition.Y, 0.01f);
        // The pusher's right side ends at 100 + 20, so the crate's centre must be near 140.
        Assert.True(crate.Node.AnchoredPosition.X >= 139, $"{crate.Node.AnchoredPosition}");
    }

    [Fact]
    public void ABodyPlacedByCodeOrSwitchedOffCarriesOnFromWhereItIsPut()
    {
        var block = Block("Block", new(0, 200), new(20, 20));
        test.Run(0.5f);
        block.Node.AnchoredPosition = new(300, 250);
        test.Step();
        Assert.Equal(300, block.Node.AnchoredPosition.X, 0.01f);
        // A fall kept up from before takes about 8 canvas units in this step and a fresh one far
        // less; the range admits both.
        Assert.InRange(block.Node.AnchoredPosition.Y, 240, 250);
        block.Node.SetActive(false);
        var held = block.Node.AnchoredPosition;
        test.Run(1);
        Assert.Equal(held, block.Node.AnchoredPosition);
    }
}
