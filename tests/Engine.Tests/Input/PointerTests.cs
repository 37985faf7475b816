/*
 * Checks which nodes a pointer hits and which events reach their handlers, in what order. Tests
 * place boxes in a TestWorld, where a later box lies above an earlier one, and then ask the
 * pointer for hits or play a touch along some points. The handlers Tapped and Dragged write a word
 * per event into the shared trace, which Touch clears and returns as one line. Two tests drive the
 * pointer directly, because there it matters which inputs fall within the same step.
 */
namespace Ravelmoor.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    static readonly Vector2 Big = new(200, 200);

    /// <summary>
    /// The stroke of 20 about a radius of 40 paints from 30 to 50 from the centre, leaving a clear
    /// hole that the threshold test aims at.
    /// </summary>
    readonly TestWorld test = new(
        (
            "ring.svg",
            """
            <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100">
              <svg id="Ring" width="100" height="100"><circle cx="50" cy="50" r="40" fill="none" stroke="red" stroke-width="20"/></svg>
            </svg>
            """
        )
    );

    readonly List<string> trace = [];

    public void Dispose() => test.Dispose();

    [Fact]
    public void TheTopmostHitTakesThePressEvenUnseen()
    {
        test.Box("Under", default, Big);
        test.Box("Unseen", default, Big).Get<Image>().Alpha = 0;
        test.Box("Deaf", default, Big).Get<Image>().TakesHits = false;
        test.Box("Off", default, Big).SetActive(false);
        test.Box("Ghost", default, Big).Add<FadeGroup>().TakesHits = false;
        // Hits come topmost first. Alpha 0 does not stop a hit, but TakesHits on the image or on a
        // FadeGroup does, and so does being inactive.
        Assert.Equal(["Unseen", "Under"], Hits(0, 0));
    }

    [Fact]
    public void TheTopmostAloneIsTheFirstOfAllTheHits()
    {
        test.Box("Under", default, Big);
        var holder = test.Box("Holder", new(50, 0), new(100, 100));
        test.Box("Inner", new(-40, 0), new(20, 20), holder);
        var mask = test.Box("Mask", default, new(20, 20), holder);
        mask.Add<RectMask>();
        test.Box("Masked", new(40, 0), new(200, 20), mask);
        // The points fall in turn on nothing, on edges, on Inner (0 to 20), on Masked, on Holder,
        // and on nothing again: 140 is within Masked's own box but outside its mask, which ends at
        // 60.
        foreach (var x in (float[])[-200, 0, 10, 45, 90, 140])
        {
            var point = Screen.FromWorld(new(x, 0));
            // Where nothing is hit, both sides must be null.
            Assert.Equal(test.World.Pointer.HitsAt(point).FirstOrDefault(), test.World.Pointer.HitAt(point));
        }
    }

    [Fact]
    public void HitsFollowMirrorsTurnsMasksAndThresholds()
    {
        var frame = test.World.Stage.AddChild("Frame");
        frame.Size = new Vector2(300, 300);
        var box = test.Box("Box", new(100, 0), new(100, 100), frame);
        bool[] LeftRight(float x) => [Hits(-x, 0).Any(), Hits(x, 0).Any()];

        frame.Scale = new Vector2(-1, 1);
        // The box spans 50 to 150, so the mirrored frame puts it at -150 to -50.
        Assert.Equal([true, false], LeftRight(100));
        frame.Rotation = new Vector3(0, 120, 0);
        // Turning by 120 degrees multiplies x by cos 120 = -0.5, which undoes the mirror and
        // halves the width: the box now spans 25 to 75.
        Assert.Equal([false, true], LeftRight(50));
        Assert.Equal([false, false], LeftRight(100));

        (frame.Scale, frame.Rotation, box.AnchoredPosition) = (Vector2.One, default, new Vector2(150, 0));
        frame.Add<RectMask>();
        // The box spans 100 to 200 but the frame's mask ends at 150.
        Assert.Equal([true, false], [Hits(140, 0).Any(), Hits(160, 0).Any()]);

        (box.Get<Image>().Picture, box.Get<Image>().HitThreshold) = (
            test.World.Content.Everything.Find<Picture>("Ring"),
            0.1f
        );
        // The box is centred at 150, so 110 is 40 away, on the stroke, while 145 is 5 away, in the
        // hole. Both lie within the mask, so the miss comes from the picture.
        Assert.Equal([true, false], [Hits(110, 0).Any(), Hits(145, 0).Any()]);
    }

    [Fact]
    public void EventsBubbleAndAClickNeedsTheSameHandlerAtBothEnds()
    {
        var card = test.Box("Card", default, Big);
        card.Add(new Tapped { Trace = trace });
        test.Box("Icon", default, new(20, 20), card);

        // Icon has no handler, so its events go up to Card. The release is off Icon but still on
        // Card, which is enough for a click.
        Assert.Equal("enter down up click exit", Touch(new(0, 0), new(50, 0)));
        Assert.Equal("enter down exit up", Touch(new(0, 0), new(300, 0)));
        // A press that began outside does not count as one for Card, even when it is released
        // there.
        Assert.Equal("enter exit", Touch(new(300, 0), new(0, 0)));
    }

    [Fact]
    public void ADragBeginsAfterTheThresholdAndStaysWithItsNode()
    {
        var piece = test.Box("Piece", default, Big);
        piece.Add(new Tapped { Trace = trace });
        piece.Add(new Dragged { Trace = trace });
        Assert.Equal("enter down up click exit", Touch(new(0, 0), new(9, 0)));

        // From the start of the drag the image takes no more hits, yet the drag must go on
        // reaching its node.
        piece.Get<Dragged>().GoesDeaf = true;
        Assert.Equal(
            "enter down begin drag15 exit drag285 up end",
            Touch(new(0, 0), new(5, 0), new(15, 0), new(300, 0))
        );
    }

    [Fact]
    public void ADragTakenByAnAncestorCancelsTheClick()
    {
        var list = test.Box("List", default, Big);
        list.Add(new Dragged { Trace = trace });
        test.Box("Row", default, Big, list).Add(new Tapped { Trace = trace });
        // The row is told "up" before the list hears "begin", so it is not left pressed, and it
        // gets no click.
        Assert.Equal("enter down up begin drag30 end exit", Touch(new(0, 0), new(30, 0)));
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(20, "begin drag20 end")]
    public void AHandlerShutOutMidwayHearsTheEndOnlyOfWhatItHeardBegin(float before, string heard)
    {
        var gate = test.Box("Piece", default, Big).Add(new Dragged { Trace = trace }).Node.Add<Gate>();
        test.World.Pointer.Press(Screen.FromWorld(default));
        test.World.Pointer.Move(Screen.FromWorld(new(before, 0)));
        // Press and move are taken in before the gate shuts. With a move of 0 no drag has begun,
        // so the handler must hear nothing at all.
        test.Step(2);

        gate.IsShut = true;
        test.World.Pointer.Release(Screen.FromWorld(new(50, 0)));
        test.Step();

        // The release at 50 would bring another drag of 30. The shut gate holds that back but lets
        // "end" through, so a handler that heard "begin" can finish.
        Assert.Equal(heard, string.Join(' ', trace));
    }

    [Fact]
    public void InputWithinOneStepIsMergedButATapStillLastsAStep()
    {
        test.Box("Piece", default, Big).Add(new Dragged { Trace = trace });
        var pointer = test.World.Pointer;
        pointer.Press(Screen.FromWorld(default));
        pointer.Move(Screen.FromWorld(new(20, 0)));
        pointer.Move(Screen.FromWorld(new(30, 0)));
        pointer.Release(Screen.FromWorld(new(40, 0)));

        (bool, bool, int)[] polled = new (bool, bool, int)[3];
        for (int i = 0; i < polled.Length; i++)
        {
            test.Step();
            polled[i] = (pointer.WasPressed, pointer.WasReleased, pointer.TouchCount);
        }
        // The release waits for the second step, so polling code sees a pressed step even for a
        // tap that came and went at once. The touch still counts in the step of its release.
        Assert.Equal([(true, false, 1), (false, true, 1), (false, false, 0)], polled);
        // The moves to 20, 30 and 40 become a single drag of 40.
        Assert.Equal(["begin", "drag40", "end"], trace);
    }

    IEnumerable<string> Hits(float x, float y) =>
        test.World.Pointer.HitsAt(Screen.FromWorld(new(x, y))).Select(node => node.Name);

    string Touch(params Vector2[] points)
    {
        // Clearing first keeps each result to its own touch when a test plays several.
        trace.Clear();
        test.Touch(points);
        return string.Join(' ', trace);
    }

    sealed class Gate : Component, IHandlerFilter
    {
        public bool IsShut { get; set; }

        /// <summary>
        /// Asked of a gate on the handler's own node, as the test places it, this shuts out that
        /// node's handlers while IsShut holds.
        /// </summary>
        public bool Admits(Component handler) => !IsShut;
    }

    sealed class Tapped : Component, IPressHandler, IClickHandler, ICrossingHandler
    {
        public required List<string> Trace { get; init; }

        public void OnPointerDown(PointerEventData eventData) => Trace.Add("down");

        public void OnPointerUp(PointerEventData eventData) => Trace.Add("up");

        public void OnPointerClick(PointerEventData eventData) => Trace.Add("click");

        public void OnPointerEnter(PointerEventData eventData) => Trace.Add("enter");

        public void OnPointerExit(PointerEventData eventData) => Trace.Add("exit");
    }

    sealed class Dragged : Component, IDragHandler
    {
        public required List<string> Trace { get; init; }
        public bool GoesDeaf { get; set; }

        public void OnBeginDrag(PointerEventData eventData)
        {
            Trace.Add("begin");
            // Writes the flag either way, so a drag with GoesDeaf off turns hits back on. The node
            // must carry an Image, as those from test.Box do.
            Node.Get<Image>().TakesHits = !GoesDeaf;
        }

        public void OnDrag(PointerEventData eventData) => Trace.Add($"drag{eventData.Delta.X}");

        public void OnEndDrag(PointerEventData eventData) => Trace.Add("end");
    }
}
