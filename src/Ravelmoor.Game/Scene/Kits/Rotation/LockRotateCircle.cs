/*
 * Turns one of three crossing rings by a slot at each tap and opens when the colours in FirstKey
 * equal TrueKey. The board is held twice, as colours by position and as nodes by slot, and a turn
 * must change both and then hand the nodes at the crossings to the other ring. Init records the
 * starting nodes and places that LockReset restores, so it has to run before any turn.
 */
namespace Ravelmoor.Game.Scene;

/// <summary>
/// Coloured dots on three rings, of which the third crosses the other two. A ring's dots move on to the next slot while
/// its colours move to the position before, so a ring's positions are listed the other way round from its dots.
/// </summary>
public class LockRotateCircle : KitLock
{
    const float TurnSeconds = 0.4f;

    /// <summary>The slots of the small rings that are also slots of the third.</summary>
    static (int Ring, int Slot, int OnThird)[] Crossings => [(0, 0, 3), (0, 4, 4), (1, 4, 8), (1, 0, 9)];

    /// <summary>The dot that starts on each position.</summary>
    public Image[] dot = [];
    public Picture[] dotSprite = [];

    /// <summary>The colour on each position now.</summary>
    public List<int> FirstKey = [];
    public List<int> ResetKey = [];
    public List<int> TrueKey = [];
    public int[] circleDot1 = [];
    public int[] circleDot2 = [];
    public int[] circleDot3 = [];
    public Node[] circleDotRotate1 = [];
    public Node[] circleDotRotate2 = [];
    public Node[] circleDotRotate3 = [];

    /// <summary>Holds the rings still.</summary>
    public bool isComplete;

    bool isSetUp;

    /// <summary>
    /// Init fills these slot by slot, and Check holds each ring to the same number of dots.
    /// </summary>
    public Node[] ResetDotRotate1 { get; } = new Node[8];
    public Node[] ResetDotRotate2 { get; } = new Node[8];
    public Node[] ResetDotRotate3 { get; } = new Node[10];
    public Vector2[] ResetDotRotatePos1 { get; } = new Vector2[8];
    public Vector2[] ResetDotRotatePos2 { get; } = new Vector2[8];
    public Vector2[] ResetDotRotatePos3 { get; } = new Vector2[10];

    /// <summary>
    /// Searches from the colours as they are now, using the same Rings.Turned as a real tap, so the
    /// two cannot disagree about a move.
    /// </summary>
    public List<int>? Solution =>
        BoardSearch.Taps([.. FirstKey], [.. TrueKey], 3, (board, ring) => Rings.Turned(board, All[ring].Positions));

    /// <summary>
    /// Built anew at each use, but around the same arrays, so writing to a ring's Dots changes the
    /// field behind it.
    /// </summary>
    Ring[] All =>
        [
            new(circleDot1, circleDotRotate1, ResetDotRotate1, ResetDotRotatePos1),
            new(circleDot2, circleDotRotate2, ResetDotRotate2, ResetDotRotatePos2),
            new(circleDot3, circleDotRotate3, ResetDotRotate3, ResetDotRotatePos3),
        ];

    /// <summary>Called by the chapter and on starting, whichever comes first.</summary>
    public override void Init(string[] itemName)
    {
        // A second run could record dots that have already moved as the starting ones.
        if (isSetUp)
            return;
        isSetUp = true;
        base.Init(itemName);
        SetSprite();
        foreach (var ring in All)
        {
            foreach (var (slot, node) in ring.Dots.Index())
                (ring.StartDots[slot], ring.StartPlaces[slot]) = (node, node.AnchoredPosition);
        }
    }

    public void SetSprite()
    {
        // An image is matched to the position it starts on, so this suits only the starting
        // layout. During play the pictures travel with their nodes and need no repainting.
        foreach (var (image, colour) in dot.Zip(FirstKey))
        {
            if (colour is >= 0 and <= 2)
                image.Picture = dotSprite[colour];
        }
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (!isComplete && index < All.Length)
        {
            CenterRotateKey(All[index].Positions);
            CenterRotate(All[index].Dots);
            ShareCrossings(index);
        }
        OpenIf(FirstKey.SequenceEqual(TrueKey));
    }

    /// <summary>
    /// Positions run against the slots: in a ring of 8, the dot in slot 0 is on Positions[7] and
    /// moves to slot 1, which is Positions[6]. So each position takes the colour of the one after
    /// it.
    /// </summary>
    public void CenterRotateKey(int[] hexagonDot) => FirstKey = [.. Rings.Turned(FirstKey, hexagonDot)];

    public void CenterRotate(Node[] m_DotPos)
    {
        // The copy keeps the old order readable while m_DotPos is overwritten in place. Running
        // slides are all completed before any place is read, or a dot would be sent to where its
        // neighbour was in passing.
        Node[] before = [.. m_DotPos];
        foreach (var node in before)
            node.CompleteTweens();
        foreach (var (slot, node) in before.Index())
        {
            // The last slot wraps to the first: in a ring of 8, slot 7 goes to slot 0.
            int next = (slot + 1) % before.Length;
            Own(node.TweenAnchoredPosition(before[next].AnchoredPosition, TurnSeconds).Eased(Ease.OutQuart));
            m_DotPos[next] = node;
        }
    }

    public override void LockReset()
    {
        CancelMoves();
        FirstKey = [.. ResetKey];
        SetSprite();
        World.Log.Info("重置");
        foreach (var ring in All)
        {
            foreach (var (slot, node) in ring.StartDots.Index())
                (ring.Dots[slot], node.AnchoredPosition) = (node, ring.StartPlaces[slot]);
        }
    }

    protected override void OnStarted() => Init([]);

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(FirstKey, dot.Length) ?? Expect.Count(ResetKey, dot.Length);
        foreach (var ring in All)
        {
            yield return Expect.Count(ring.Dots, ring.StartDots.Length, "a ring");
            yield return Expect.Below(ring.Positions, dot.Length, "a ring's positions");
            // This compares starting positions, so it holds only while no ring has been turned.
            yield return Expect.That(
                ring.Positions.Reverse().Select(position => dot[position].Node).SequenceEqual(ring.Dots),
                "a ring's positions must be those of its dots, backwards"
            );
        }
        // The search runs only if both lists hold the same colours in the same numbers, as turns
        // can never change those.
        yield return Expect.Rearranged(FirstKey, TrueKey) ?? Expect.Solvable(Solution);
    }

    /// <summary>
    /// The ring that turned has the right nodes. After ring 0 turns, its slots 0 and 4 are written
    /// to slots 3 and 4 of the third, and ring 1 just gets back the nodes it shares. After the
    /// third turns, all four crossings are copied to the small rings. Without this, the next turn
    /// would move the wrong dots.
    /// </summary>
    void ShareCrossings(int turned)
    {
        foreach (var (ring, slot, onThird) in Crossings)
        {
            if (ring == turned)
                circleDotRotate3[onThird] = All[ring].Dots[slot];
            else
                All[ring].Dots[slot] = circleDotRotate3[onThird];
        }
    }

    readonly record struct Ring(int[] Positions, Node[] Dots, Node[] StartDots, Vector2[] StartPlaces);
}
