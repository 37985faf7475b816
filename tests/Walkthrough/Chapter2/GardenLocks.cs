using Ravelmoor.Chapters.Chapter2;

namespace Ravelmoor.Walkthrough;

/// <summary>The night garden's bells and gate, played from what they show.</summary>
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
        player.Tap("GateLock/Slide");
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
}
