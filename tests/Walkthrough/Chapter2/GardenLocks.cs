using Ravelmoor.Chapters.Chapter2;

namespace Ravelmoor.Walkthrough;

/// <summary>The boards of the night garden and the glasshouse, played from what they show.</summary>
public static class GardenLocks
{
    /// <summary>The signs on the bells from left to right, and the order that the sunflower's face reads.</summary>
    static readonly string[] BellSigns = ["moon", "drop", "star", "leaf"];
    static readonly string[] SunflowerSigns = ["star", "moon", "leaf", "drop"];

    public static void RingBells(Player player, M2PVZREarBellLock bells)
    {
        foreach (var sign in SunflowerSigns)
        {
            player.Tap(bells.m_Triggers[Array.IndexOf(BellSigns, sign)]);
            player.Wait(0.2f);
        }
    }

    /// <summary>
    /// Reads the gems of both boards, finds an order of the left board's rows and of the right board's columns under
    /// which every place holds a gem, and swaps them into it a line at a time before sliding the halves together.
    /// </summary>
    public static void OpenGate(Player player, M2PVZRDoorLock gate)
    {
        const int Side = 4;
        bool[] shown = [.. gate.m_GemImage.Select(gem => gem.Color.A > 0.5f)];
        bool Left(int row, int column) => shown[row * Side + column];
        bool Right(int row, int column) => shown[Side * Side + row * Side + column];
        var orders = Orders(Side).ToList();
        var (rows, columns) = orders
            .SelectMany(rows => orders.Select(columns => (rows, columns)))
            .First(order =>
                Enumerable
                    .Range(0, Side * Side)
                    .All(place =>
                        Left(order.rows[place / Side], place % Side) || Right(place / Side, order.columns[place % Side])
                    )
            );
        // Cell indices of a left row and a right column, tapped to choose and then to swap.
        PutInOrder(player, gate, rows, line => line * Side);
        PutInOrder(player, gate, columns, line => Side * Side + line);
        player.WaitForInput();
        player.Tap("GardenGate/Slide");
    }

    /// <summary>Brings the line that belongs at each place there by one swap, as a hand sorting cards would.</summary>
    static void PutInOrder(Player player, M2PVZRDoorLock gate, int[] wanted, Func<int, int> cellOf)
    {
        int[] now = [.. Enumerable.Range(0, wanted.Length)];
        for (int place = 0; place < wanted.Length; place++)
        {
            int from = Array.IndexOf(now, wanted[place]);
            if (from == place)
                continue;
            player.WaitForInput();
            player.Tap(gate.m_Triggers[cellOf(place)]);
            player.Tap(gate.m_Triggers[cellOf(from)]);
            (now[place], now[from]) = (now[from], now[place]);
        }
    }

    static IEnumerable<int[]> Orders(int count) =>
        count == 0
            ?
            [
                [],
            ]
            : Orders(count - 1)
                .SelectMany(order =>
                    Enumerable.Range(0, count).Select(at => order[..at].Append(count - 1).Concat(order[at..]).ToArray())
                );

    /// <summary>
    /// A ring dragged along its top turns as far as the pointer goes, the ring or rings beside it the other way. With the
    /// middle ring left alone, turning the inner ring and the outer ring each to the mean of the three lines all up; of
    /// the three means a third of a turn apart, the one nearest takes the least dragging.
    /// </summary>
    public static void AlignRings(Player player, M2PVZR2CircleRotateLock rings)
    {
        for (int attempt = 0; attempt < 6 && !rings.IsSolved; attempt++)
        {
            // A paragraph that began on the way in, such as Toby's about the circle of stones, is read first.
            player.Wait(0.5f);
            if (player.Dialogue != null)
                player.ReadDialogue();
            float[] at = [.. rings.m_moveTrans.Select(ring => ring.Angle)];
            float mean = Enumerable
                .Range(0, 3)
                .Select(third => (at.Sum() + 360 * third) / 3)
                .MinBy(each => Math.Abs(Turn(at[0], each)) + Math.Abs(Turn(at[2], each)));
            DragAlongTop(player, rings, 0, Turn(at[0], mean));
            DragAlongTop(player, rings, 2, Turn(at[2], mean));
        }
    }

    /// <summary>The shortest turn from one angle to another, anticlockwise positive.</summary>
    static float Turn(float from, float to) => ((to - from) % 360 + 540) % 360 - 180;

    /// <summary>
    /// Over the top of a ring, moving left turns it anticlockwise. A drag begins only once the pointer has gone some
    /// way, so the first stretch is one stride that the turn counts whole.
    /// </summary>
    static void DragAlongTop(Player player, M2PVZR2CircleRotateLock rings, int ring, float degrees)
    {
        var grip = rings.m_moveTrans[ring];
        var top = Screen.FromWorld(grip.Parent!.WorldPosition + new Vector2(0, grip.Size.Y / 2 - 24));
        player.Press(top);
        player.MoveTo(top - new Vector2(Math.Sign(degrees) * 12, 0), 12);
        player.MoveTo(top - new Vector2(degrees, 0), 3);
        player.Release();
        player.WaitUntil(() => !rings.IsMoving);
    }

    /// <summary>With the pod planted, fires whenever the sight shows that it is on the king, until he has taken three hits.</summary>
    public static void BeatTheStrawKing(Player player, M2PVZR2AttackPop shooting)
    {
        while (!shooting.IsSolved)
        {
            player.WaitForInput();
            player.WaitUntil(
                () => shooting.m_AimAtImage.Picture == shooting.m_AimAtSprite[1],
                what: "the sight is on the straw king"
            );
            player.Tap("StrawKingGame/Fire");
            player.Wait(1.5f);
        }
    }
}
