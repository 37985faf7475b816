using Ravelmoor.Chapters.Chapter3;

namespace Ravelmoor.Walkthrough;

/// <summary>
/// Solves the puzzles of the coast and the lighthouse from what their boards show, or by the solutions in the chapter's
/// README.
/// </summary>
public static class Chapter3SecondHalfLocks
{
    /// <summary>
    /// The pill bottle's dials, each tapped until it points as the label shows. Counted taps would not do: a reset puts
    /// the dials back but leaves each swinging the way it last went. A dial's swing passes every step within two rounds.
    /// </summary>
    public static void Solve(Player player, M3CSChildLock cap)
    {
        foreach (int dial in Enumerable.Range(0, cap.m_Key.Length))
        {
            for (int tap = 0; tap < 4 * cap.m_MaxKey && !cap.IsSolved && cap.m_MyKey[dial] != cap.m_Key[dial]; tap++)
                player.Tap(cap.m_Triggers[dial]);
        }
    }

    /// <summary>
    /// The gate's lock box, by the README's slides: the bottom bar two cells right, the middle uprights down one and two,
    /// the top left bar one right, the left upright one up, and the bolt three to the left. A cell is 60 across.
    /// </summary>
    public static void Solve(Player player, M3CSKlotskiLock gate)
    {
        const float Cell = 60;
        player.ResetPuzzle();
        (string Block, Vector2 Cells)[] slides =
        [
            ("Rail3", new(2, 0)),
            ("Upright2", new(0, -1)),
            ("Upright3", new(0, -2)),
            ("Rail1", new(1, 0)),
            ("Upright1", new(0, 1)),
            ("Bolt", new(-3, 0)),
        ];
        foreach (var (block, cells) in slides)
        {
            player.DragBy($"CausewayGateLock/{block}", cells * Cell);
            player.WaitUntil(() => !gate.IsMoving, what: "the bar has slid");
        }
    }

    /// <summary>The keeper's gear panel, by the README's taps: the middle gear, then the top left, then the bottom right.</summary>
    public static void Solve(Player player, M3LighthouseGearLock gears)
    {
        player.ResetPuzzle();
        foreach (int gear in (int[])[4, 0, 8])
        {
            player.Tap(gears.m_RotateTrans1[gear]);
            player.WaitUntil(() => !gears.IsMoving, what: "the gears are still");
        }
    }

    /// <summary>
    /// Ida's phone: the shape traced on the keeper's misted window, drawn through the dots in one stroke, from the top
    /// left along the top row, down across the middle to the bottom left, along the bottom row, up the right side, back
    /// through the middle to the left side and up to where it began.
    /// </summary>
    public static void Solve(Player player, M3Lighthouse2DrawSpell phone)
    {
        int[] pattern = [1, 2, 3, 5, 7, 8, 9, 6, 5, 4, 1];
        player.DragAlong([.. pattern.Select(dot => Screen.FromWorld(phone.m_LightImage[dot - 1].Node.WorldPosition))]);
        player.WaitUntil(() => phone.IsSolved, what: "the phone unlocks");
    }

    /// <summary>The one message on the unlocked phone, opened from its icon and looked at.</summary>
    public static void ReadTheMessage(Player player)
    {
        const string Screen = "IdaPhoneLock/Screen";
        player.Tap($"{Screen}/Home/MessagesIcon");
        player.WaitUntil(() => player.CanReach($"{Screen}/Message/Bubble"), what: "the message is up");
        player.Do($"{Screen}/Message/Bubble");
    }

    /// <summary>
    /// The red door, by the walkthrough's own reading of it: each card is turned through its signs once to learn them,
    /// then for each plate a card is found for every slot that can show that slot's sign, the cards are swapped into
    /// their slots by the knobs between them, and each is turned to its sign.
    /// </summary>
    public static void Solve(Player player, M3Lighthouse2RedDoorLock door)
    {
        const string Door = "WatchRoomDoorLock";
        var cards = player.FindAll($"{Door}/Card*");
        int Sign(Node card) => card.FindChild($"Face{card.Name[^1]}")!.Find<Image>()!.Picture!.Name[^1] - '0';
        int Slot(Node card) => (int)MathF.Round((card.AnchoredPosition.X + 195) / 130);
        void Press(Node node)
        {
            player.Tap(node);
            player.WaitUntil(() => !door.m_IsMove, what: "the cards are still");
        }

        var signs = cards
            .Select(card =>
            {
                HashSet<int> seen = [Sign(card)];
                for (int turn = 0; turn < 3; turn++)
                {
                    Press(card);
                    seen.Add(Sign(card));
                }
                return seen;
            })
            .ToArray();
        foreach (string plate in (string[])["YellowSign", "GreenSign"])
        {
            if (door.IsSolved)
                break;
            int[] row =
            [
                .. player.FindAll($"{Door}/{plate}*").Select(sign => sign.Get<Image>()!.Picture!.Name[^1] - '0'),
            ];
            int[] order = Permutations([0, 1, 2, 3])
                .First(order => order.Index().All(slot => signs[slot.Item].Contains(row[slot.Index])));
            for (int slot = 0; slot < order.Length; slot++)
            {
                for (int at = Slot(cards[order[slot]]); at > slot; at--)
                    Press(player.Find($"{Door}/Swap{at - 1}"));
            }
            foreach (var (slot, card) in order.Index())
            {
                while (!door.IsSolved && Sign(cards[card]) != row[slot])
                    Press(cards[card]);
            }
        }
        player.WaitUntil(() => door.IsSolved, what: "the red door opens");
    }

    static IEnumerable<int[]> Permutations(int[] items) =>
        items.Length <= 1
            ? [items]
            : items.SelectMany(first =>
                Permutations([.. items.Where(item => item != first)]).Select(rest => (int[])[first, .. rest])
            );

    /// <summary>The lamp room's star panel, by the README: the first and the last lever up, four stars for four dots.</summary>
    public static void Solve(Player player, M3LighthouseGearStarLock stars)
    {
        player.ResetPuzzle();
        foreach (int lever in (int[])[0, 4])
        {
            player.Tap(stars.m_Triggers[lever]);
            player.WaitUntil(() => !stars.IsMoving, what: "the lever has moved");
        }
    }

    /// <summary>
    /// The insect box, by the walkthrough's own reading of it: a ring's knob moves the insects in its three cups one
    /// place round, from its first cup to its second, its second to its third and its third to its first. The cups are
    /// read from where each brass cup now stands and which insect shows in it. First the top row's four insects are
    /// brought home with any ring, the others not minded; then the bottom row is sorted with the three lower rings,
    /// which do not touch the top row.
    /// </summary>
    public static void Solve(Player player, C3L3BoxRotateLock box)
    {
        int[][] rings =
        [
            [0, 1, 4],
            [1, 2, 5],
            [2, 3, 6],
            [7, 4, 8],
            [8, 5, 9],
            [9, 6, 10],
        ];
        int[] homes = [0, 1, 2, 3, -1, -1, -1, 4, 5, 6, 7];
        player.ResetPuzzle();
        var cups = player.FindAll("InsectBoxLock/Gem*");
        var places = cups.Select(cup => cup.AnchoredPosition).ToArray();
        int[] board = new int[homes.Length];
        foreach (var cup in cups)
        {
            int place = Array.FindIndex(places, at => Vector2.Distance(at, cup.AnchoredPosition) < 1);
            var insect = cup.FindChild("insect")!.Find<Image>()!;
            board[place] = insect.Alpha > 0.5f ? insect.Picture!.Name[^1] - '0' : -1;
        }
        IEnumerable<(int, int[])> Turns(int[] at, IEnumerable<int> usable) =>
            usable.Select(ring =>
            {
                int[] after = [.. at];
                var (first, second, third) = (rings[ring][0], rings[ring][1], rings[ring][2]);
                (after[second], after[third], after[first]) = (at[first], at[second], at[third]);
                return (ring, after);
            });
        int[] top = [0, 1, 2, 3];
        var upper = BoardSearch.Solve(
            board,
            at => Turns(at, Enumerable.Range(0, 6)),
            at => top.All(insect => at[insect] == insect),
            at => string.Join(',', top.Select(insect => Array.IndexOf(at, insect)))
        )!;
        foreach (int ring in upper)
            board = Turns(board, [ring]).Single().Item2;
        var lower = Search.Shortest(board, at => Turns(at, [3, 4, 5]), at => at.SequenceEqual(homes));
        foreach (int ring in upper.Concat(lower))
        {
            player.Tap(box.m_Triggers[ring]);
            player.WaitUntil(() => !box.isMove, what: "the ring has turned");
        }
        player.WaitUntil(() => box.IsSolved, what: "the box opens");
    }

    /// <summary>
    /// The lighthouse door's wheel, sorted by the walkthrough's own reading of its rules: a side gives up its top tile
    /// first and a rail its bottom one, a tile keeps its row, and a side takes a tile only where nothing lies above it.
    /// Each side is to end with the kind of the tile at its foot, which never moves: first the two upper tiles of every
    /// side are swapped into place a pair at a time, then the top ones alone.
    /// </summary>
    public static void Solve(Player player, M3SeaboardDoorLock door)
    {
        player.ResetPuzzle();
        var wheel = new SeaboardWheel(player, door);
        int[] goal = [.. Enumerable.Range(0, 6).Select(side => wheel.KindAt(side, 2))];
        foreach (int rows in (int[])[2, 1])
        {
            int row = rows - 1;
            for (int side = 0; side < 6 && !door.IsSolved; side++)
            {
                if (wheel.KindAt(side, row) == goal[side])
                    continue;
                int other = Enumerable.Range(side + 1, 5 - side).First(other => wheel.KindAt(other, row) == goal[side]);
                wheel.SwapTops(side, other, rows);
            }
        }
        player.WaitUntil(() => door.IsSolved, what: "the door opens");
    }
}
