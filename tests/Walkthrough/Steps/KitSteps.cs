/*
 * Opens a lock by reading its current state, working out the moves still needed and making them as
 * taps and drags. Solve is the way in: it waits for a still board, picks a routine by the lock's
 * type, runs it and watches the lock open. Button locks end in TapTriggers or TapCaller, while the
 * others drag pieces. Routines that place an item select it in the bag first, so the bag must hold
 * it. Restack searches over plain arrays built from the columns, with DiscMoves supplying the
 * moves.
 */
namespace Ravelmoor.Walkthrough;

/// <summary>Solving the general-purpose locks: each step reads its board as it stands and works out the moves.</summary>
public static class KitSteps
{
    extension(Player player)
    {
        /// <summary>Solves the open close-up, whichever kit it is, and watches it open. What it needs must be in the bag.</summary>
        public void Solve(LockBase puzzle)
        {
            // The routines plan from the board's fields, so a board still moving would give them a
            // state that is about to change.
            player.WaitUntil(() => !puzzle.IsMoving && puzzle.Node.FindAll<Button>().All(key => key.Interactable));
            // Each arm only wraps its work, so the board is read when solve runs. Phones and
            // rockers enter just the rest of the key: with "4719" wanted and two characters
            // already in, "19" is left. This relies on those two being right. Types not listed get
            // their taps from WinningTaps.
            Action solve = puzzle switch
            {
                PasswordLock password => () => player.EnterPassword(password),
                LockPhoneBase phone => () => player.Dial(phone, phone.m_Key[phone.m_MyKey.Length..]),
                LockRockerBase rocker => () =>
                    player.PushThrough(rocker.m_Rocker, rocker.m_Key[rocker.m_MyKey.Length..]),
                LockSetItemBase sockets => () => player.FillSockets(sockets),
                LockMazeBase maze => () => player.WalkMaze(maze),
                LockKlotskiBase bars => () =>
                    player.SlideBlocks(
                        bars.m_AllItems,
                        bars.m_GridSize,
                        SlidingBlocks.Of(bars).StepsTo(bars.m_TargetX, bars.m_TargetY)
                    ),
                LockHuaRongDaoGame tray => () =>
                    player.SlideBlocks(
                        tray.Pieces,
                        tray.m_CaoCaoHero.m_interval,
                        SlidingBlocks.Of(tray).StepsTo(SlidingBlocks.TrayGate.X, SlidingBlocks.TrayGate.Y)
                    ),
                LockHanoiTowerBase tower => () => player.Restack(tower),
                LockJigsawBase jigsaw => () => player.PieceTogether(jigsaw),
                _ => () => player.TapTriggers(puzzle, WinningTaps.Of(puzzle)),
            };
            solve();
            player.WatchItOpen(puzzle);
        }

        /// <summary>Taps triggers by their numbers, and stops early if the lock opens.</summary>
        public void TapTriggers(LockBase puzzle, IEnumerable<int>? triggers)
        {
            // The list is completed before the first tap, so a lazy sequence can't be recalculated
            // from a board the taps have changed. A null sequence means no solution was found, and
            // stops the run here.
            foreach (int trigger in triggers?.ToList() ?? throw player.Stuck($"with no way to solve {puzzle.Name}"))
            {
                if (!puzzle.IsSolved)
                    player.Tap(puzzle.m_Triggers[trigger]);
            }
        }

        /// <summary>Rolls each drum on from where it stands to its digit, a tap at a time.</summary>
        public void RollTo(WheelLock drums, IReadOnlyList<int> digits)
        {
            for (int drum = 0; drum < digits.Count; drum++)
            {
                int stops = drums.StopsOf(drum);
                // Adding stops keeps the difference from going negative, since drums only roll
                // forward. From 8 to 1 on ten stops is (1 - 8 + 10) % 10 = 3 taps; a drum already
                // in place gets none.
                for (int taps = (digits[drum] - drums.m_MyKey[drum] + stops) % stops; taps > 0; taps--)
                {
                    player.Tap(drums.m_Triggers[drum]);
                    player.WaitForInput();
                }
            }
        }

        public void Dial(LockPhoneBase phone, string number)
        {
            foreach (char digit in number)
            {
                // Labels and triggers share their order, so a label's index in m_buttonKey is also
                // its trigger's number.
                player.Tap(phone.m_Triggers[Array.IndexOf(phone.m_buttonKey, digit.ToString())]);
                player.WaitUntil(() => !phone.isMove);
            }
        }

        /// <summary>Drags the top part of one column onto another.</summary>
        public void MoveDisc(LockHanoiTowerBase tower, int from, int to) =>
            player.Drag(tower.m_Infos[from].m_MyKey[^1].Node, tower.m_Infos[to].m_VerticalLayout);

        /// <summary>Carries a piece exactly to an anchored position, making up for how it lags at the start of a drag.</summary>
        public void Lay(DragBase piece, Vector2 place)
        {
            player.Press(player.Reach(piece.Node));
            // The second pass measures again and makes up what the piece lagged in the first: if
            // it followed 90 of 100 units, 10 remain.
            for (int tries = 0; tries < 2; tries++)
            {
                // TransformNormal applies the parent's scale and rotation but not its position, as
                // this is an offset and not a point.
                var rest = Vector2.TransformNormal(place - piece.Node.AnchoredPosition, piece.m_parent.WorldTransform);
                player.MoveTo(player.World.Pointer.Position + rest);
            }
            player.Release();
        }

        void EnterPassword(PasswordLock password)
        {
            // The whole key is entered below, so anything entered earlier has to go first.
            if (password.m_CorrectKeys != "")
                player.TapCaller(password, nameof(password.Btn_Clear));
            // Here the key's digits serve directly as trigger numbers; a text lock's buttons are
            // found by the letter they pass.
            if (password is not PasswordTextLock)
            {
                player.TapTriggers(password, password.m_Key.Digits());
                return;
            }
            foreach (char letter in password.m_Key)
                player.TapCaller(password, nameof(password.Btn_TriggerClick), letter.ToString());
        }

        void FillSockets(LockSetItemBase sockets)
        {
            // A slot is right when it holds its own index, and empty when negative. With [0, 2,
            // -1], slots 1 and 2 are wrong: slot 1 is tapped to free it, then both are filled. The
            // list is fixed beforehand because taps change m_MyKey.
            var slots = sockets.m_MyKey.Index().Where(slot => slot.Item != slot.Index).ToList();
            player.TapTriggers(sockets, slots.Where(slot => slot.Item >= 0).Select(slot => slot.Index));
            foreach (var (slot, _) in slots)
            {
                player.Select(sockets.m_ItemNames[slot]);
                player.Tap(sockets.m_Triggers[slot]);
            }
        }

        void WalkMaze(LockMazeBase maze)
        {
            if (maze is { m_NeedToSet: true, m_SetTrigger.TakesHits: true })
            {
                player.Select(maze.m_SetItemName);
                player.Tap(maze.m_SetTrigger);
            }
            // The route is worked out only now, after any missing item has been set.
            player.TapTriggers(maze, TapBoards.Route(maze));
        }

        void SlideBlocks(Component[] blocks, float cell, List<(int Block, int Across, int Down)> steps)
        {
            // Steps count down as positive while y points up, hence the minus. The drag stops at
            // 0.8 of the distance, 80 for a cell of 100, and the block settles into the cell
            // itself.
            foreach (var (block, across, down) in steps)
                player.DragBy(blocks[block].Node, new Vector2(across, -down) * cell * 0.8f);
        }

        void Restack(LockHanoiTowerBase tower)
        {
            int[][] start = [.. tower.m_Infos.Select(column => column.m_MyKey.Select(part => part.m_Key).ToArray())];
            string goal = Describe([.. tower.m_Infos.Select(column => column.m_Key)]);
            foreach (
                var (from, to) in BoardSearch.Solve(start, DiscMoves, stacks => Describe(stacks) == goal, Describe)!
            )
                player.MoveDisc(tower, from, to);

            // Gives equal boards equal text, for comparing with the goal and for telling the
            // search's states apart: [[3, 2], [1], []] becomes "3,2|1|".
            static string Describe(int[][] stacks) => string.Join('|', stacks.Select(stack => string.Join(',', stack)));
        }

        void PieceTogether(LockJigsawBase jigsaw)
        {
            foreach (var (index, part) in jigsaw.m_Parts.Index().Where(entry => !entry.Item.m_Complete))
            {
                // A part that takes no hits isn't on the board yet, so it is set from the bag
                // before being laid. Item names count from 1, the parts from 0.
                if (!part.m_Trigger.TakesHits)
                {
                    player.Select(jigsaw.m_PartName + (index + 1));
                    player.TapCaller(jigsaw, nameof(jigsaw.Btn_SetPart));
                }
                player.Lay(part, part.m_RegionPos);
            }
        }

        /// <summary>Taps the button of a lock that calls a method, with this text if one is given.</summary>
        void TapCaller(LockBase puzzle, string method, string? text = null) =>
            player.Tap(
                puzzle
                    .Node.FindAll<Button>()
                    .FirstOrDefault(button => button.OnClick.Calls.Any(call => IsCall(call, method, text)))
                    ?? throw player.Stuck($"with no button for {method}({text}) on {puzzle.Name}")
            );
    }

    /// <summary>
    /// With no text given, a call whose first argument is a string doesn't match. Case is ignored,
    /// so "a" finds the button passing "A".
    /// </summary>
    static bool IsCall(BoundCall call, string method, string? text) =>
        call.Method.Name == method
        && string.Equals(call.Arguments.FirstOrDefault() as string, text, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Moves the last entry, the top part, of any column that has one onto each other column: [[2,
    /// 1], []] yields only (0, 1) with [[2], [1]]. Changed columns are new arrays, so the search's
    /// earlier states stay intact.
    /// </summary>
    static IEnumerable<((int From, int To), int[][])> DiscMoves(int[][] stacks) =>
        from source in stacks.Index()
        from target in stacks.Index()
        where source.Item.Length > 0 && source.Index != target.Index
        select (
            (source.Index, target.Index),
            stacks
                .Select(
                    (stack, i) =>
                        i == source.Index ? stack[..^1]
                        : i == target.Index ? [.. stack, source.Item[^1]]
                        : stack
                )
                .ToArray()
        );
}
