using Location = Ravelmoor.Chapters.Chapter1.M1MRBalanceItem.BalanceItemLocation;

namespace Ravelmoor.Chapters.Chapter1;

/// <summary>A balance that opens when its two pans are loaded and level. A tap chooses a weight, the next places it.</summary>
public sealed class M1MRBalancePop : LockBase
{
    public enum BalanceState
    {
        BalanceNone,
        BalanceTable,
        BalanceLeft,
        BalanceRight,
    }

    public const int m_WeightMaxNumber = 3;
    const int PanCapacity = 2;
    const int NoChoice = -1;

    /// <summary>The first two weigh as much as the third.</summary>
    public M1MRBalanceItem[] m_Item = [];
    public Image m_middleImage = null!;
    public Image m_leftBalance = null!;
    public Image m_rightBalance = null!;

    /// <summary>What holds the weights on the table, the left pan and the right pan.</summary>
    public Node[] m_AddBalance = [];
    public BalanceState m_State;
    public Image[] m_TouchArea = [];

    public int m_ChooseIndex { get; private set; } = NoChoice;

    /// <summary>In degrees, and in weight: how much heavier the left pan is.</summary>
    int Tilt => Load(Location.BalanceLeft) - Load(Location.BalanceRight);

    public void OnClickItem(int index)
    {
        if (m_State != BalanceState.BalanceNone)
            return;
        var (tapped, chosen) = (m_Item[index], TakeChoice());
        if (chosen == null)
        {
            m_ChooseIndex = index;
            tapped.ChooseItem();
        }
        if (chosen == null || chosen.m_ItemLocation == tapped.m_ItemLocation)
        {
            PlayEffect(m_TriggersSound);
            return;
        }
        var vacated = chosen.m_ItemLocation;
        Move(chosen, tapped.m_ItemLocation);
        Place(tapped, vacated);
        Weigh();
    }

    public void OnClickTable()
    {
        if (TakeChoice() is { } chosen)
            Offer(chosen, Location.LocationTable, hasRoom: true);
    }

    public void OnClickBalanceLeft() => TapPan(Location.BalanceLeft);

    public void OnClickBalanceRight() => TapPan(Location.BalanceRight);

    public override void LockReset()
    {
        TakeChoice();
        foreach (var weight in m_Item)
            Place(weight, Location.LocationTable);
        var table = m_AddBalance[(int)Location.LocationTable];
        table.SetActive(false);
        DelayStart(0.01f, () => table.SetActive(true));
        Weigh();
    }

    protected override void OnLockOpen()
    {
        // One may have been chosen while the beam was still settling.
        TakeChoice();
        if (m_IsSkip)
        {
            LockReset();
            Place(m_Item[0], Location.BalanceLeft);
            Place(m_Item[1], Location.BalanceLeft);
            Place(m_Item[2], Location.BalanceRight);
            Weigh();
            CancelMoves();
        }
        base.OnLockOpen();
    }

    /// <summary>The answer is the one that a skip shows: the first two weights in the left pan, the third in the right.</summary>
    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_Item, m_WeightMaxNumber);
        yield return Expect.Count(m_AddBalance, Enum.GetValues<Location>().Length);
        yield return Expect.That(
            m_Item[2].m_Weight > 0 && m_Item[0].m_Weight + m_Item[1].m_Weight == m_Item[2].m_Weight,
            "the first two weights must weigh as much as the third"
        );
    }

    IEnumerable<M1MRBalanceItem> On(Location location) => m_Item.Where(weight => weight.m_ItemLocation == location);

    int Load(Location pan) => On(pan).Sum(weight => weight.m_Weight);

    /// <summary>Lets go of the chosen weight, and tells which it was.</summary>
    M1MRBalanceItem? TakeChoice()
    {
        var chosen = m_Item.ElementAtOrDefault(m_ChooseIndex);
        chosen?.CancelChooseItem();
        m_ChooseIndex = NoChoice;
        return chosen;
    }

    void TapPan(Location pan)
    {
        if (TakeChoice() is { } chosen)
        {
            Offer(chosen, pan, hasRoom: On(pan).Count() < PanCapacity);
            return;
        }
        SoundManager.Instance.PlayButtonEffect();
        ShowTopTip("1_105");
    }

    void Offer(M1MRBalanceItem weight, Location location, bool hasRoom)
    {
        if (!hasRoom || weight.m_ItemLocation == location)
        {
            SoundManager.Instance.PlayButtonEffect();
            return;
        }
        Place(weight, location);
        Weigh();
    }

    void Place(M1MRBalanceItem weight, Location location)
    {
        SoundManager.Instance.PlayEffect(SoundName.Put);
        Move(weight, location);
    }

    void Move(M1MRBalanceItem weight, Location location)
    {
        weight.m_ItemLocation = location;
        var holder = m_AddBalance[(int)location];
        weight.m_ItemImage.Node.SetParent(holder);
        weight.m_ItemImage.Node.AnchoredPosition = Vector2.Zero;
        holder.Find<RowLayout>()?.Arrange();
    }

    void Weigh()
    {
        // The pans hang from the beam, and turn against it to stay level.
        Swing(m_leftBalance, -Tilt);
        Swing(m_rightBalance, -Tilt);
        Swing(m_middleImage, Tilt).Then(OpenIfLevel);
    }

    Tween Swing(Image part, float angle)
    {
        part.Node.KillTweens();
        return Own(part.Node.TweenRotation(angle, 1));
    }

    void OpenIfLevel()
    {
        if (Tilt != 0 || Load(Location.BalanceRight) == 0)
            return;
        m_IsSkip = false;
        LockOpen();
    }
}
