namespace Ravelmoor.Chapters.Chapter2;

/// <summary>
/// Four rings of numbered pieces, each moved one slot along by its button. Rings 1 and 3 share two slots, and so do rings
/// 2 and 4. Reaching the target arrangement is only a pleasure to the eye: nothing opens and nothing is saved.
/// </summary>
public sealed class M2_1_RotatePuzzle : LockBase
{
    const float StepSeconds = 0.4f;

    public Image[] Puzzle = [];
    public Picture[] PuzzleSprite = [];
    public Label[] m_KeyText = [];
    public int[] m_MyKey = [];
    public int[] m_Key = [];
    public bool IsRight = true;
    public int[] Puzzle1ID = [];
    public int[] Puzzle2ID = [];
    public int[] Puzzle3ID = [];
    public int[] Puzzle4ID = [];
    public Node[] Puzzle1Rect = [];
    public Node[] Puzzle2Rect = [];
    public Node[] Puzzle3Rect = [];
    public Node[] Puzzle4Rect = [];

    int[] ResetKey = [];
    Node[][] ResetPuzzle = [];
    Vector2[][] ResetPuzzlePos = [];

    /// <summary>Never set, so that the buttons always move.</summary>
    public bool isComplete { get; private set; }

    int[][] Ids => [Puzzle1ID, Puzzle2ID, Puzzle3ID, Puzzle4ID];

    Node[][] Rects => [Puzzle1Rect, Puzzle2Rect, Puzzle3Rect, Puzzle4Rect];

    /// <summary>Moves the values at a ring's positions one slot forward: the last comes round to the first.</summary>
    public static void KeyRotate(int[] key, int[] ring)
    {
        int last = key[ring[^1]];
        for (int slot = ring.Length - 1; slot > 0; slot--)
            key[ring[slot]] = key[ring[slot - 1]];
        key[ring[0]] = last;
    }

    /// <summary>Moves them one slot back: the first comes round to the last.</summary>
    public static void LeftRotate(int[] key, int[] ring)
    {
        int first = key[ring[0]];
        for (int slot = 0; slot < ring.Length - 1; slot++)
            key[ring[slot]] = key[ring[slot + 1]];
        key[ring[^1]] = first;
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(Puzzle, m_MyKey.Length);
        yield return Expect.Count(m_KeyText, m_MyKey.Length);
        yield return Expect.Rearranged(m_MyKey, m_Key);
        yield return Expect.Below(m_MyKey, PuzzleSprite.Length, "the pieces");
        yield return Expect.That(
            Ids.Zip(Rects).All(ring => ring.First.Length == ring.Second.Length),
            "each ring needs a place for each of its slots"
        );
        yield return Expect.Below(Ids.SelectMany(ring => ring), m_MyKey.Length, "the rings' slots");
    }

    public override void CloseInit()
    {
        ResetKey = [.. m_MyKey];
        ResetPuzzle = [.. Rects.Select(ring => ring.ToArray())];
        ResetPuzzlePos = [.. Rects.Select(ring => ring.Select(piece => piece.AnchoredPosition).ToArray())];
        SetSprite();
        base.CloseInit();
    }

    public void SetSprite()
    {
        foreach (var (position, piece) in m_MyKey.Index())
        {
            Puzzle[position].Picture = PuzzleSprite[piece];
            m_KeyText[position].Text = $"{piece}";
        }
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_TriggersSound != "")
            PlayEffect(m_TriggersSound);
        if (isComplete)
            return;
        var (ids, rects) = (Ids[index], Rects[index]);
        if (IsRight)
        {
            KeyRotate(m_MyKey, ids);
            RotatePos(rects);
        }
        else
        {
            LeftRotate(m_MyKey, ids);
            LeftPos(rects);
        }
        ShareSlots(index);
        if (m_MyKey.SequenceEqual(m_Key))
            LockOpen();
    }

    /// <summary>Each piece to the next slot's place, and the slots follow.</summary>
    public void RotatePos(Node[] m_ItemRect)
    {
        Step(m_ItemRect, +1);
        var last = m_ItemRect[^1];
        Array.Copy(m_ItemRect, 0, m_ItemRect, 1, m_ItemRect.Length - 1);
        m_ItemRect[0] = last;
    }

    /// <summary>Each piece to the slot before, and the slots follow.</summary>
    public void LeftPos(Node[] m_ItemRect)
    {
        Step(m_ItemRect, -1);
        var first = m_ItemRect[0];
        Array.Copy(m_ItemRect, 1, m_ItemRect, 0, m_ItemRect.Length - 1);
        m_ItemRect[^1] = first;
    }

    /// <summary>As written, this puzzle opens nothing: the skip and the rest of the chapter do not wait on it.</summary>
    public new void LockOpen() { }

    public override void LockReset()
    {
        m_MyKey = [.. ResetKey];
        foreach (var (ring, pieces) in Rects.Index())
        {
            Array.Copy(ResetPuzzle[ring], pieces, pieces.Length);
            foreach (var (piece, place) in pieces.Zip(ResetPuzzlePos[ring]))
            {
                piece.KillTweens();
                piece.AnchoredPosition = place;
            }
        }
        SetSprite();
        World.Log.Info("重置");
    }

    void Step(Node[] pieces, int way)
    {
        foreach (var piece in pieces)
            piece.CompleteTweens();
        Vector2[] places = [.. pieces.Select(piece => piece.AnchoredPosition)];
        foreach (var (slot, piece) in pieces.Index())
        {
            var to = places[(slot + way + pieces.Length) % pieces.Length];
            Own(piece.TweenAnchoredPosition(to, StepSeconds).Eased(Ease.OutQuart));
        }
    }

    // The two slots that a pair of rings share hold the same pieces in both.
    void ShareSlots(int ring)
    {
        var rects = Rects;
        switch (ring)
        {
            case 0 or 1:
                (rects[ring + 2][1], rects[ring + 2][0]) = (rects[ring][2], rects[ring][3]);
                break;
            case 2 or 3:
                (rects[ring - 2][2], rects[ring - 2][3]) = (rects[ring][1], rects[ring][0]);
                break;
        }
    }
}
