/*
 * Keeps a row of cards whose state is a face index and a slot number each, and compares the faces,
 * read slot by slot, with two target arrays. Btn_TriggerClick steps a card's face and ChangeButton
 * exchanges two cards' slots; both raise m_IsMove, animate, and end in Settle, which lowers it and
 * calls SetMyKey. A match is saved through Light, and the lock opens once both saved marks exist,
 * so the arrangements can be made in either order. CloseInit deals the cards and relights lamps
 * from those marks, while LockReset returns to the deal.
 */
namespace Ravelmoor.Chapters.Chapter3;

/// <summary>
/// The red door: cards in slots, each flipping through its own faces, and buttons that swap neighbours. Laying out the
/// yellow arrangement lights the yellow lamps, the green one the green lamps, and with both the door opens.
/// </summary>
public sealed class M3Lighthouse2RedDoorLock : LockBase
{
    const int MostRedraws = 100;

    public Picture[] m_Spirte = [];
    public M3Lighthouse2RedDoorItem[] m_Items = [];

    /// <summary>The lamps: the first half yellow, the rest green.</summary>
    public Image[] m_LightImage = [];
    /// <summary>
    /// The face id wanted in each slot, from slot 0 up; m_KeyGreen is laid out likewise.
    /// </summary>
    public int[] m_KeyYellow = [];
    public int[] m_KeyGreen = [];

    /// <summary>
    /// The face id in each slot, refilled by SetMyKey when a move settles rather than while it
    /// runs.
    /// </summary>
    [NotAuthored]
    public int[] m_MyKey { get; private set; } = [];

    [NotAuthored]
    public int m_initCount { get; private set; }

    [NotAuthored]
    public bool m_IsMove { get; private set; }

    /// <summary>
    /// These names mark each arrangement as done in the saved state, which CloseInit and SetMyKey
    /// read back.
    /// </summary>
    string YellowKey => m_OpreationName + "Yellow";
    string GreenKey => m_OpreationName + "Green";
    /// <summary>
    /// The half is rounded down, so of five lamps two would be yellow and three green.
    /// </summary>
    IEnumerable<Image> Yellow => m_LightImage.Take(m_LightImage.Length / 2);
    IEnumerable<Image> Green => m_LightImage.Skip(m_LightImage.Length / 2);

    /// <summary>Whether some card can be laid in each slot to make the arrangement, no card twice.</summary>
    public static bool CanLayOut(IReadOnlyList<int[]> faces, int[] arrangement)
    {
        // The card laid in each slot so far, -1 for none.
        int[] cardOfSlot = [.. arrangement.Select(_ => -1)];
        // Each card gets a fresh seen array, which stops the recursion from trying a slot twice.
        // With as many cards as slots, placing every card fills every slot.
        return Enumerable.Range(0, faces.Count).All(card => Place(card, new bool[arrangement.Length]));

        // One card more, moving those placed before it where that frees a slot.
        bool Place(int card, bool[] seen)
        {
            foreach (
                int slot in Enumerable
                    .Range(0, arrangement.Length)
                    .Where(slot => faces[card].Contains(arrangement[slot]))
            )
            {
                if (seen[slot])
                    continue;
                seen[slot] = true;
                // Example: card 0 has faces 5 and 6, card 1 only 5, and the arrangement is 5, 6.
                // Card 0 takes slot 0; card 1 needs it, so card 0 is moved to slot 1 and card 1
                // gets slot 0.
                if (cardOfSlot[slot] < 0 || Place(cardOfSlot[slot], seen))
                {
                    cardOfSlot[slot] = card;
                    return true;
                }
            }
            return false;
        }
    }

    protected override IEnumerable<string?> Check()
    {
        int[][] faces = [.. m_Items.Select(card => card.m_Key)];
        yield return Expect.Count(m_Triggers, m_Items.Length);
        yield return Expect.That(faces.All(face => face.Length > 0), "a card has no faces");
        yield return Expect.Below(faces.SelectMany(face => face), m_Spirte.Length, "the cards' faces");
        yield return Expect.Count(m_KeyYellow, m_Items.Length);
        yield return Expect.Count(m_KeyGreen, m_Items.Length);
        // SetMyKey tests yellow first, so with equal arrangements green could never be reached.
        yield return Expect.That(
            !m_KeyYellow.SequenceEqual(m_KeyGreen),
            "the yellow and green arrangements are the same"
        );
        yield return Expect.That(
            CanLayOut(faces, m_KeyYellow),
            "no card can be found for every slot of the yellow arrangement"
        );
        yield return Expect.That(
            CanLayOut(faces, m_KeyGreen),
            "no card can be found for every slot of the green arrangement"
        );
    }

    public override void CloseInit()
    {
        m_MyKey = new int[m_Items.Length];
        Deal();
        base.CloseInit();
        if (IsDo(YellowKey))
            Visiable(Yellow);
        if (IsDo(GreenKey))
            Visiable(Green);
    }

    public override void OpenInit()
    {
        RayCastImages(m_Triggers, false);
        base.OpenInit();
        Visiable(Yellow);
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_IsMove)
            return;
        base.Btn_TriggerClick(index);
        // The index is the card's own number, not its slot, so it still means the same card after
        // swaps.
        var card = m_Items[index];
        // The index wraps: a card with three faces goes 0, 1, 2, 0. It changes before the
        // animation, which reads it halfway through.
        card.m_Index = (card.m_Index + 1) % card.m_MyKey.Length;
        Flip(card);
    }

    /// <summary>
    /// Takes the left slot of the pair, so the highest usable value is two less than the number of
    /// cards.
    /// </summary>
    public void ChangeButton(int slot)
    {
        if (m_IsMove || IsSolved)
            return;
        PlayEffect("Move");
        m_IsMove = true;
        var (a, b) = (InSlot(slot), InSlot(slot + 1));
        var (aBody, bBody) = (a.m_bgImage.Node, b.m_bgImage.Node);
        // Kept before the tweens start, as the second card must go to where the first one stood.
        float aX = aBody.AnchoredPosition.X;
        Own(aBody.TweenLocalX(bBody.AnchoredPosition.X, 0.5f));
        // Both tweens last equally long, so Settle hangs on one of them and the check runs once
        // per swap.
        Own(bBody.TweenLocalX(aX, 0.5f)).Then(Settle);
        (a.m_ID, b.m_ID) = (b.m_ID, a.m_ID);
    }

    public override void LockReset()
    {
        base.LockReset();
        m_IsMove = false;
        foreach (var card in m_Items)
            card.ItemRest(m_Spirte);
    }

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
        {
            // The reset comes first: it puts each card back in the slot of its own number, so
            // m_KeyGreen can be read by card, and it would otherwise overwrite the pictures set
            // below.
            LockReset();
            foreach (var lamp in m_LightImage)
                lamp.Show(0.5f);
            foreach (var (slot, card) in m_Items.Index())
                card.ItemComplete(m_Spirte, m_KeyGreen[slot]);
        }
        base.OnLockOpen();
    }

    /// <summary>Deals until the cards do not all show faces of one group, or enough redraws have been made.</summary>
    void Deal()
    {
        while (true)
        {
            foreach (var (slot, card) in m_Items.Index())
                card.Init(m_Spirte, slot);
            // A face's group is its id divided by the number of cards, rounded down: with five
            // cards, ids 0 to 4 are group 0 and 5 to 9 group 1.
            if (m_Items.Select(card => card.GetKey() / m_Items.Length).Distinct().Count() > 1)
                return;
            // After 100 redraws the last deal is kept as it is, so the loop ends even if the
            // cards' faces allow just one group.
            if (m_initCount >= MostRedraws)
            {
                World.Log.Info("100相同");
                return;
            }
            m_initCount++;
            World.Log.Info("相同");
        }
    }

    void Flip(M3Lighthouse2RedDoorItem card)
    {
        m_IsMove = true;
        var face = card.m_Image.Node;
        Own(
                new Sequence()
                    .For(this)
                    .Append(face.TweenScaleX(0.1f, 0.3f))
                    .Call(() => card.ItemComplete(m_Spirte, card.GetKey()))
                    .Append(face.TweenScaleX(1, 0.3f))
            )
            .Then(Settle);
    }

    void Settle()
    {
        m_IsMove = false;
        SetMyKey();
    }

    /// <summary>
    /// Finds a card by its current slot; when none matches, it logs and returns the first card
    /// instead of null.
    /// </summary>
    M3Lighthouse2RedDoorItem InSlot(int slot)
    {
        if (Array.Find(m_Items, card => card.m_ID == slot) is { } card)
            return card;
        World.Log.Info("GetIndexForID == 0");
        return m_Items[0];
    }

    void SetMyKey()
    {
        foreach (var card in m_Items)
            m_MyKey[card.m_ID] = card.GetKey();
        if (m_MyKey.SequenceEqual(m_KeyYellow))
            Light(Yellow, YellowKey);
        else if (m_MyKey.SequenceEqual(m_KeyGreen))
            Light(Green, GreenKey);
        // Tested after every move, and after Light has saved, so the move that completes the
        // second arrangement opens the lock at once.
        if (!IsDo(YellowKey) || !IsDo(GreenKey))
            return;
        m_IsSkip = false;
        LockOpen();
    }

    void Light(IEnumerable<Image> lamps, string key)
    {
        foreach (var lamp in lamps)
            lamp.Show(0.5f);
        SaveDo(key);
        PlayEffect("SwipeCard");
    }
}
