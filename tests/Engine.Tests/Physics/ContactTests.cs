/*
 * Checks when colliders begin and end a contact, and whom they tell. Area builds a node with a box
 * collider and an Ear, and every Ear of a test writes to the one list, heard, so that the tests
 * compare the order of calls across nodes as well as the calls themselves. Contacts are brought up
 * to date as the world steps, so each test moves or switches something, steps, and then reads the
 * list, clearing it where only later calls matter.
 */
namespace Ravelmoor.Engine.Tests;

public sealed class ContactTests : IDisposable
{
    readonly TestWorld test = new();
    readonly List<string> heard = [];

    public void Dispose() => test.Dispose();

    /// <summary>Writes what its node hears: "Reticle+Target" as a contact begins, "Reticle-Target" as it ends.</summary>
    sealed class Ear(List<string> heard) : Component, IContactHandler
    {
        public void OnContactBegin(Collider other) => heard.Add($"{Name}+{other.Name}");

        public void OnContactEnd(Collider other) => heard.Add($"{Name}-{other.Name}");
    }

    /// <summary>
    /// Areas are triggers unless told otherwise, since a pair needs at least one trigger to make a
    /// contact.
    /// </summary>
    Node Area(string name, Vector2 at, Vector2 size, bool trigger = true, Node? parent = null)
    {
        var node = (parent ?? test.World.Stage).AddChild(name);
        node.AnchoredPosition = at;
        node.Add(new BoxCollider { Size = size, IsTrigger = trigger });
        node.Add(new Ear(heard));
        return node;
    }

    [Fact]
    public void ATweenedTriggerBeginsAndEndsAContactThatNamesTheOther()
    {
        var reticle = Area("Reticle", new(-200, 0), new(20, 20));
        Area("Target", Vector2.Zero, new(60, 60), trigger: false);
        reticle.TweenAnchoredX(200, 2).Linear();
        // At 200 canvas units a second the reticle is now at the target's middle. They overlap
        // from x = -40 to 40, half of both widths together, which is from 0.8 to 1.2 seconds.
        test.Run(1);
        Assert.Equal(["Reticle+Target", "Target+Reticle"], heard);
        Assert.Equal("Target", Assert.Single(test.World.Physics.TouchingOf(reticle.Find<Collider>()!)).Name);
        test.Run(1);
        Assert.Equal(["Reticle+Target", "Target+Reticle", "Reticle-Target", "Target-Reticle"], heard);
    }

    [Fact]
    public void ParentsThatMoveTurnOrScaleCarryTheirCollidersAlong()
    {
        var arm = test.World.Stage.AddChild("Arm");
        var hook = Area("Hook", new(100, 0), new(10, 10), parent: arm);
        Area("Fish", new(0, 100), new(10, 10));
        Area("Boot", new(0, -200), new(10, 10));
        arm.TweenRotation(90, 0.5f);
        // The tenth of a second beyond the tween lets it finish, with the hook turned from (100,
        // 0) to (0, 100), onto the fish.
        test.Run(0.6f);
        Assert.Equal(["Hook+Fish", "Fish+Hook"], heard);
        heard.Clear();
        arm.Scale = new Vector2(2);
        // Scale and angle together take the hook to (0, -200), onto the boot.
        arm.Angle = 270;
        test.Step();
        // Contacts that end in a step are told before those that begin in it.
        Assert.Equal(["Hook-Fish", "Fish-Hook", "Hook+Boot", "Boot+Hook"], heard);
    }

    [Fact]
    public void SwitchingOnWhileOverlappingBeginsAndSwitchingOffOrDestroyingEnds()
    {
        var knife = Area("Knife", Vector2.Zero, new(40, 10));
        var balloon = Area("Balloon", new(15, 0), new(30, 30));
        var bomb = Area("Bomb", new(-15, 0), new(30, 30));
        knife.SetActive(false);
        test.Step();
        // Balloon and bomb are on and share the edge x = 0, so this also shows that outlines which
        // only touch make no contact.
        Assert.Empty(heard);
        knife.SetActive(true);
        test.Step();
        Assert.Equal(["Knife+Balloon", "Balloon+Knife", "Knife+Bomb", "Bomb+Knife"], heard);
        heard.Clear();
        balloon.Find<Collider>()!.Enabled = false;
        bomb.Destroy();
        // Nothing is told at the moment of switching off or destroying; the list is read after the
        // steps that follow.
        test.Step(2);
        // The switched-off balloon still hears its contact end; the destroyed bomb hears nothing more.
        Assert.Equal(["Knife-Balloon", "Balloon-Knife", "Knife-Bomb"], heard);
        Assert.Empty(test.World.Physics.TouchingOf(knife.Find<Collider>()!));
    }

    [Fact]
    public void TwoSolidCollidersOrTwoOnOneNodeMakeNoContact()
    {
        Area("Wall", Vector2.Zero, new(50, 50), trigger: false);
        var floor = Area("Floor", Vector2.Zero, new(80, 10), trigger: false);
        // This trigger lies within both the wall and its own node's solid box, but only the wall
        // counts. The solid boxes of wall and floor overlap too, without a contact.
        floor.Add(new BoxCollider { Size = new(10, 10), IsTrigger = true });
        test.Step();
        Assert.Equal(["Wall+Floor", "Floor+Wall"], heard);
    }

    public static TheoryData<string, bool> Placements =>
        new()
        {
            // A circle beside a box's corner, inside its bounds but clear of it.
            { "circle by corner", false },
            { "circle on edge", true },
            { "box turned 45", true },
            { "mirrored box", true },
            { "turned about y", true },
            { "scaled to nothing", false },
        };

    [Theory]
    [MemberData(nameof(Placements))]
    public void OutlinesOverlapOnlyWhereTheyMeet(string placement, bool meets)
    {
        var box = Area("Box", Vector2.Zero, new(100, 100), trigger: false);
        var probe = test.World.Stage.AddChild("Probe");
        probe.Add(new Ear(heard));
        switch (placement)
        {
            case "circle by corner":
                // The box's corner is at (50, 50), so the centre is 12√2, about 17, away from it,
                // more than the radius of 15. The bounds do overlap, as 62 - 15 = 47.
                probe.AnchoredPosition = new(62, 62);
                probe.Add(new CircleCollider { Radius = 15, IsTrigger = true });
                break;
            case "circle on edge":
                // Here the nearest point is straight to the left, 12 away, within the radius.
                probe.AnchoredPosition = new(62, 0);
                probe.Add(new CircleCollider { Radius = 15, IsTrigger = true });
                break;
            case "box turned 45":
                // Upright it would stop short of the box; turned, its corner reaches in.
                (probe.AnchoredPosition, probe.Angle) = (new(75, 0), 45);
                // Upright its left side would be at 75 - 20 = 55; turned, its corner is at 75 -
                // 28.3 = 46.7, inside the box's 50.
                probe.Add(new BoxCollider { Size = new(40, 40), IsTrigger = true });
                break;
            case "mirrored box":
                (probe.AnchoredPosition, probe.Scale) = (new(60, 0), new(-1, 1));
                // Mirrored, the offset points left and the box spans x = 30 to 70. Without that it
                // would span 50 to 90 and only touch the edge.
                probe.Add(
                    new BoxCollider
                    {
                        Size = new(40, 10),
                        Offset = new(10, 0),
                        IsTrigger = true,
                    }
                );
                break;
            case "turned about y":
                (probe.AnchoredPosition, probe.Rotation) = (new(60, 0), new(0, 180, 0));
                // Half a turn about y flips x just as mirroring does, so the spans are the same.
                probe.Add(
                    new BoxCollider
                    {
                        Size = new(40, 10),
                        Offset = new(10, 0),
                        IsTrigger = true,
                    }
                );
                break;
            case "scaled to nothing":
                // The probe lies at the box's middle, so only its lack of any size keeps it from
                // meeting.
                probe.Scale = Vector2.Zero;
                probe.Add(new BoxCollider { Size = new(40, 40), IsTrigger = true });
                break;
        }
        test.Step();
        // The box has an Ear too, so only the probe's own line is looked for.
        Assert.Equal(meets, heard.Contains("Probe+Box"));
    }
}
