/*
 * Runs a tile puzzle in which each slot toggles a fixed set of tiles. CloseInit scrambles the
 * tiles; OnClickInlay then picks a loose gear, and Btn_TriggerClick sends it into an empty slot or
 * sends a set gear back. Both flights end in overturn, which changes m_MyKey, turns the panes and
 * shortly afterwards compares m_MyKey with m_Key. CanTouch stays false from the start of a flight
 * until the last pane has turned, so moves don't overlap. LockReset goes back to the scramble kept
 * in m_InitKey.
 */
using Q_SDK;

namespace Ravelmoor.Chapters.Chapter4;

/// <summary>
/// The secret door: tiles lit or dark and a row of gear slots. A gear set in a slot flips that slot's tiles, and taking
/// it out flips them back; the door opens when the tiles show the target.
/// </summary>
public sealed class C4SHSecretDoorLock : LockBase
{
    const float FlySeconds = 0.5f;
    const float FadeSeconds = 1;
    const float HalfFlipSeconds = 0.3f;
    const float JudgeSeconds = 0.4f;

    /// <summary>The scramble's slots come in three groups of five.</summary>
    const int Groups = 3;
    const int GroupSize = 5;

    /// <summary>
    /// The target, one entry per tile; its length also sizes m_MyKey and m_InitKey.
    /// </summary>
    public int[] m_Key = [];

    /// <summary>
    /// The tiles as they stand, 1 lit and 0 dark. It changes as soon as a gear lands, ahead of the
    /// panes on screen.
    /// </summary>
    [NotAuthored]
    public int[] m_MyKey = [];

    [NotAuthored]
    public int[] m_InitKey = [];

    public Image[] m_ChunkImage = [];

    /// <summary>For each slot, the tiles it flips.</summary>
    public LightOnInfo[] m_meterBoxInfo = [];

    /// <summary>The loose gears.</summary>
    public Image[] m_InlayImage = [];

    /// <summary>
    /// The chosen loose gear as an index into m_InlayImage, or -1 when none is chosen.
    /// </summary>
    [NotAuthored]
    public int m_ChooseIndex = -1;

    /// <summary>The loose gear set in each slot, or -1.</summary>
    [NotAuthored]
    public int[] m_ChooseInlayIndex = [];

    public Node m_InlayParent = null!;

    /// <summary>
    /// How long the latest flip takes to play; OnLockOpen uses it to wait out the rest.
    /// </summary>
    float flipSeconds;

    /// <summary>The tiles after a slot's flip.</summary>
    public static int[] Flipped(int[] tiles, int[] flips)
    {
        // Works on a copy, so the caller's array keeps its values. With tiles 0,1,0 and flips 0,1
        // the result is 1,0,0.
        int[] after = [.. tiles];
        foreach (int tile in flips)
            after[tile] = 1 - after[tile];
        return after;
    }

    /// <summary>
    /// Six slots flipped from all dark, two of each group of five. Setting gears in the same six slots flips them back.
    /// </summary>
    public static int[] Scramble(int[] tiles, LightOnInfo[] slots)
    {
        for (int group = 0; group < Groups; group++)
        {
            int[] drawn = GetRandomKey(group);
            tiles = Flipped(tiles, slots[drawn[0]].m_lightIndex);
            tiles = Flipped(tiles, slots[drawn[^1]].m_lightIndex);
        }
        return tiles;
    }

    /// <summary>
    /// The group's slot numbers in random order: group 1 gives 5 to 9 shuffled. Scramble takes the
    /// first and last, which are two different slots.
    /// </summary>
    public static int[] GetRandomKey(int group)
    {
        int[] slots = [.. Enumerable.Range(group * GroupSize, GroupSize)];
        for (int shuffle = 0; shuffle < 10; shuffle++)
            slots = Tools.RandomSort(slots);
        return slots;
    }

    /// <summary>Whether no slots of the scramble flip, together, what others do: so each start has one way back.</summary>
    public static bool AreIndependent(IEnumerable<int[]> slots, int tiles)
    {
        // Elimination with exclusive or: each kept row is a slot's tiles after the earlier rows
        // are cancelled out of it. Flips {0,1}, {1,2} and {0,2} fail, because the third is reduced
        // by the first to {1,2} and by the second to nothing.
        List<bool[]> rows = [];
        foreach (int[] flips in slots)
        {
            bool[] row = new bool[tiles];
            foreach (int tile in flips)
                row[tile] ^= true;
            foreach (var earlier in rows)
            {
                // A lead is found for each earlier row, since empty rows are never kept. Kept rows
                // are dark at the leads before theirs, so going in order doesn't bring back a lead
                // already cleared.
                int lead = Array.IndexOf(earlier, true);
                if (row[lead])
                    for (int tile = 0; tile < tiles; tile++)
                        row[tile] ^= earlier[tile];
            }
            if (!row.Contains(true))
                return false;
            rows.Add(row);
        }
        return true;
    }

    public override void OpenInit()
    {
        m_MyKey = [.. m_Key];
        ShowImage();
        base.OpenInit();
    }

    /// <summary>
    /// The arrays must be filled before RandomKey, which flips m_MyKey from all dark and draws it.
    /// </summary>
    public override void CloseInit()
    {
        m_ChooseInlayIndex = [.. m_Triggers.Select(_ => -1)];
        m_MyKey = new int[m_Key.Length];
        m_InitKey = new int[m_Key.Length];
        RandomKey();
        base.CloseInit();
    }

    public void RandomKey()
    {
        m_MyKey = Scramble(m_MyKey, m_meterBoxInfo);
        ShowImage();
        m_InitKey = [.. m_MyKey];
    }

    /// <summary>
    /// Clicking the chosen gear again drops the choice.
    /// </summary>
    public void OnClickInlay(int index)
    {
        SoundManager.Instance.PlayButtonEffect();
        m_ChooseIndex = m_ChooseIndex == index ? -1 : index;
        SetRightLightHideShow();
        SetLightHideShow();
    }

    /// <summary>
    /// A filled slot gives its gear back even while another loose gear is chosen, and that choice
    /// stands. An empty slot with nothing chosen does nothing.
    /// </summary>
    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (m_ChooseInlayIndex[index] != -1)
            InlayFlyRight(index);
        else if (m_ChooseIndex != -1)
            InlayFly(index);
    }

    /// <summary>
    /// A skip jumps straight to the target. A solve by play waits for the panes first: a slot of
    /// three tiles turns for 1.8 seconds, of which 0.4 went before the judging, leaving 1.4.
    /// </summary>
    protected override void OnLockOpen()
    {
        if (m_IsSkip)
        {
            m_MyKey = [.. m_Key];
            ShowImage();
            base.OnLockOpen();
            return;
        }
        // The winning flip is still turning panes over, and the solve has silenced the calls that would show them
        // turned: once it is through, every pane shows as it stands, and the dark door is seen before it gives.
        After(
            Math.Max(0, flipSeconds - JudgeSeconds),
            () =>
            {
                ShowImage();
                base.OnLockOpen();
            }
        );
    }

    public override void LockReset()
    {
        base.LockReset();
        m_ChooseIndex = -1;
        m_MyKey = [.. m_InitKey];
        Array.Fill(m_ChooseInlayIndex, -1);
        ShowImage();
        foreach (var gear in m_InlayImage)
        {
            Part(gear, "gear").Visiable();
            Light(gear)?.Hide();
        }
        foreach (var slot in m_Triggers)
        {
            Part(slot, "gear").InVisiable();
            Light(slot)?.Hide();
        }
    }

    public void ShowImage()
    {
        foreach (var (tile, image) in m_ChunkImage.Index())
            ShowTile(image, m_MyKey[tile]);
    }

    public void SetRightLightHideShow()
    {
        foreach (var gear in m_InlayImage)
            Light(gear)?.Hide();
        if (m_ChooseIndex != -1)
            Light(m_InlayImage[m_ChooseIndex])?.Play();
    }

    /// <summary>
    /// Lights the slots that could take the chosen gear, which are the empty ones; with no choice
    /// they all stay unlit.
    /// </summary>
    public void SetLightHideShow()
    {
        foreach (var slot in m_Triggers)
            Light(slot)?.Hide();
        if (m_ChooseIndex == -1)
            return;
        foreach (var (index, slot) in m_Triggers.Index())
            if (m_ChooseInlayIndex[index] == -1)
                Light(slot)?.Play();
    }

    /// <summary>
    /// A flip undoes itself, so the same call serves for setting a gear and for taking it out.
    /// </summary>
    public void SetMyKey(int slot) => m_MyKey = Flipped(m_MyKey, m_meterBoxInfo[slot].m_lightIndex);

    public void InlayFly(int slot)
    {
        CanTouch = false;
        int gear = m_ChooseIndex;
        // The copy is taken while the gear still shows, before the loose one is hidden.
        var copy = FlyingCopy(m_InlayImage[gear]);
        Part(m_InlayImage[gear], "gear").InVisiable();
        Own(copy.TweenWorldPosition(m_Triggers[slot].Node.WorldPosition, FlySeconds))
            .Then(() =>
            {
                // The slot counts as filled only on landing. The choice is cleared before the
                // lights are refreshed, so they go out.
                m_ChooseInlayIndex[slot] = gear;
                m_ChooseIndex = -1;
                copy.Destroy();
                Own(Part(m_Triggers[slot], "gear").TweenAlpha(1, FadeSeconds));
                overturn(slot);
                SetRightLightHideShow();
                SetLightHideShow();
            });
    }

    public void InlayFlyRight(int slot)
    {
        CanTouch = false;
        int gear = m_ChooseInlayIndex[slot];
        var copy = FlyingCopy(m_Triggers[slot]);
        Own(Part(m_Triggers[slot], "gear").TweenAlpha(0, FadeSeconds));
        Own(copy.TweenWorldPosition(m_InlayImage[gear].Node.WorldPosition, FlySeconds))
            .Then(() =>
            {
                Part(m_InlayImage[gear], "gear").Visiable();
                m_ChooseInlayIndex[slot] = -1;
                copy.Destroy();
                overturn(slot);
                SetLightHideShow();
            });
    }

    public void overturn(int slot)
    {
        // The state flips first, so the loop below reads each tile's new value.
        SetMyKey(slot);
        flipSeconds = m_meterBoxInfo[slot].m_lightIndex.Length * 2 * HalfFlipSeconds;
        var flip = new Sequence().For(this);
        foreach (int tile in m_meterBoxInfo[slot].m_lightIndex)
        {
            var image = m_ChunkImage[tile];
            int state = m_MyKey[tile];
            // The pane changes its look while squeezed to a tenth of its width, then widens again,
            // one tile after another.
            flip.Append(image.Node.TweenScaleX(0.1f, HalfFlipSeconds))
                .Call(() => ShowTile(image, state))
                .Append(image.Node.TweenScaleX(1, HalfFlipSeconds));
        }
        Own(flip).Then(() => CanTouch = true);
        // Judges the state without waiting for the panes. Even a single tile turns for 0.6
        // seconds, so the verdict comes before touch returns.
        After(
            JudgeSeconds,
            () =>
            {
                if (m_MyKey.SequenceEqual(m_Key))
                {
                    m_IsSkip = false;
                    LockOpen();
                }
            }
        );
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_ChunkImage, m_Key.Length);
        yield return Expect.Count(m_meterBoxInfo, m_Triggers.Length);
        yield return Expect.That(m_Triggers.Length >= Groups * GroupSize, "the scramble draws on fifteen slots");
        yield return Expect.That(m_InlayImage.Length > 0, "there must be a gear to set");
        yield return Expect.That(
            m_meterBoxInfo.All(slot =>
                slot.m_lightIndex.Length > 0 && slot.m_lightIndex.All(tile => tile >= 0 && tile < m_Key.Length)
            ),
            "each slot must flip some of the tiles"
        );
        // The scramble starts from all dark and leaves it by slots that can be undone.
        yield return Expect.That(m_Key.All(tile => tile == 0), "the target must be all dark");
        // Only the first fifteen slots are tested, as Scramble draws from no others. Independence
        // also means that six different slots can't cancel out, so a scramble never starts solved;
        // it takes at least fifteen tiles to pass.
        yield return Expect.That(
            AreIndependent(m_meterBoxInfo.Take(Groups * GroupSize).Select(slot => slot.m_lightIndex), m_Key.Length),
            "the scramble's slots must each flip what no others do together"
        );
    }

    Node FlyingCopy(Image from)
    {
        var copy = from.Node.Clone(m_InlayParent);
        (copy.Scale, copy.WorldPosition) = (Vector2.One, from.Node.WorldPosition);
        // The copy lets clicks through to what lies under it.
        foreach (var graphic in copy.FindAll<Graphic>())
            graphic.TakesHits = false;
        copy.BringToFront();
        return copy;
    }

    static Image Part(Image owner, string name) => owner.Node.FindChild(name)!.Get<Image>();

    /// <summary>
    /// Null when there is no such child or it carries no FadeAuto, so callers use ?. on it; the
    /// child Part looks for must exist.
    /// </summary>
    static FadeAuto? Light(Image owner) => owner.Node.FindChild("light")?.Find<FadeAuto>();

    static void ShowTile(Image tile, int state)
    {
        var bg = Part(tile, "bg");
        if (state == 1)
            bg.Visiable();
        else
            bg.InVisiable();
    }
}
