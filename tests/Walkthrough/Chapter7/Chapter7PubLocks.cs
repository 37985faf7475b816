using Ravelmoor.Chapters.Chapter7;

namespace Ravelmoor.Walkthrough;

/// <summary>The Stag's wall: the prints, the tilting box and the trophies, solved from what is on show.</summary>
public static class Chapter7PubLocks
{
    const string Frames = "PubFramesLock";
    const string Box = "PubBallsLock";
    const int Columns = 5;
    const int Cells = 20;

    /// <summary>The arrows' names in the order of the ways they roll: up, down, left, right.</summary>
    static readonly string[] Arrows = ["Up", "Down", "Left", "Right"];

    /// <summary>The card pinned to the box: the middle three of the top row, the fourth of the second, the second and third of the third.</summary>
    static readonly int[] Pattern = [1, 2, 3, 8, 11, 12];

    /// <summary>
    /// The order is only in Emmet's notebook: the frames are left, the notebook's page read from the top down, and
    /// the prints swapped into that order from the left.
    /// </summary>
    public static void HangInOrder(Player player, M7SConcealedLock frames)
    {
        player.CloseCloseUp();
        player.TapItem("RVL_7GC_Notebook");
        player.WaitUntil(() => player.CloseUp is C7GCNotebookPop, what: "the notebook is open");
        int[] order =
        [
            .. Enumerable
                .Range(0, frames.m_Triggers.Length)
                .Select(key => PrintOn(player, $"RVL_7GC_Notebook*/Page/Key{key}")),
        ];
        player.CloseCloseUp();
        player.OpenCloseUp($"{Chapter7Map.Pub}/FrameRow");
        // A frame still picked up from before would be swapped by the first tap.
        player.ResetPuzzle();
        player.WaitForInput();
        for (int slot = 0; slot < order.Length; slot++)
        {
            if (PrintOn(player, $"{Frames}/Slot{slot}") == order[slot])
                continue;
            int from = Enumerable
                .Range(slot + 1, order.Length - slot - 1)
                .First(other => PrintOn(player, $"{Frames}/Slot{other}") == order[slot]);
            player.Tap($"{Frames}/Slot{slot}");
            player.WaitForInput();
            player.Tap($"{Frames}/Slot{from}");
            player.WaitForInput();
        }
    }

    static int PrintOn(Player player, string path) => player.Find(path).Get<Image>().Picture!.Name[^1] - '0';

    /// <summary>The marbles and pegs read off the board, and the shortest run of arrows to the card's pattern found by search.</summary>
    public static void RollTheMarbles(Player player, M7SMoveBallLock box)
    {
        int balls = Seen(player, "Ball*");
        int pegs = Seen(player, "Peg*");
        int target = Pattern.Aggregate(0, (set, cell) => set | 1 << cell);
        foreach (int way in Search(balls, pegs, target))
        {
            player.Tap($"{Box}/{Arrows[way]}");
            player.WaitForInput();
            // The marbles take their arrow in a third of a second, and ignore any other meanwhile.
            player.Wait(0.4f);
        }
    }

    /// <summary>The hollows that these pieces lie on, as a set of cells.</summary>
    static int Seen(Player player, string pieces)
    {
        var hollows = Enumerable
            .Range(0, Cells)
            .Select(cell => player.Find($"{Box}/Board/Cell{cell}").AnchoredPosition)
            .ToArray();
        int set = 0;
        foreach (var piece in player.FindAll($"{Box}/Board/{pieces}"))
        {
            var at = piece.AnchoredPosition;
            set |= 1 << Enumerable.Range(0, Cells).MinBy(cell => Vector2.Distance(hollows[cell], at));
        }
        return set;
    }

    static List<int> Search(int start, int pegs, int target)
    {
        Dictionary<int, (int From, int Way)> cameFrom = new() { [start] = (start, -1) };
        Queue<int> next = new([start]);
        while (next.TryDequeue(out int balls) && balls != target)
            for (int way = 0; way < Arrows.Length; way++)
            {
                int after = Rolled(balls, pegs, way);
                if (cameFrom.TryAdd(after, (balls, way)))
                    next.Enqueue(after);
            }
        if (!cameFrom.ContainsKey(target))
            throw new InvalidOperationException("no arrows lead to the pattern");
        List<int> ways = [];
        for (int at = target; at != start; at = cameFrom[at].From)
            ways.Insert(0, cameFrom[at].Way);
        return ways;
    }

    /// <summary>Every marble whose row of marbles ahead ends at a free hollow rolls one on; the rest stay.</summary>
    static int Rolled(int balls, int pegs, int way)
    {
        int after = 0;
        for (int cell = 0; cell < Cells; cell++)
        {
            if ((balls & 1 << cell) == 0)
                continue;
            int ahead = cell;
            do ahead = Beside(ahead, way);
            while (ahead >= 0 && (balls & 1 << ahead) != 0);
            bool rolls = ahead >= 0 && (pegs & 1 << ahead) == 0;
            after |= 1 << (rolls ? Beside(cell, way) : cell);
        }
        return after;
    }

    /// <summary>The hollow next to a cell that way, or -1 over the rim.</summary>
    static int Beside(int cell, int way) =>
        way switch
        {
            0 => cell >= Columns ? cell - Columns : -1,
            1 => cell < Cells - Columns ? cell + Columns : -1,
            2 => cell % Columns > 0 ? cell - 1 : -1,
            _ => cell % Columns < Columns - 1 ? cell + 1 : -1,
        };

    /// <summary>
    /// Each trophy pushed the way of the side its animal stands on round the box's rim: the box is looked at, and
    /// then each head on the wall dragged in turn.
    /// </summary>
    public static void PushTheTrophies(Player player)
    {
        player.OpenCloseUp($"{Chapter7Map.Pub}/CupboardOpen");
        var board = player.Find($"{Box}/Board").AnchoredPosition;
        int[] ways =
        [
            .. Enumerable
                .Range(0, Arrows.Length)
                .Select(animal => Side(player.Find($"{Box}/Animal{animal}").AnchoredPosition - board)),
        ];
        player.CloseCloseUp();
        foreach (var (head, way) in ways.Index())
        {
            player.OpenCloseUp($"{Chapter7Map.Pub}/Mount{head}");
            player.DragBy($"PubHead{head}/Plaque", Push(way) * 60);
            player.WaitForInput();
            player.Wait(0.7f);
            player.CloseCloseUp();
        }
    }

    static int Side(Vector2 offset) =>
        MathF.Abs(offset.Y) > MathF.Abs(offset.X) ? (offset.Y > 0 ? 0 : 1) : (offset.X < 0 ? 2 : 3);

    static Vector2 Push(int way) =>
        way switch
        {
            0 => new(0, 1),
            1 => new(0, -1),
            2 => new(-1, 0),
            _ => new(1, 0),
        };
}
