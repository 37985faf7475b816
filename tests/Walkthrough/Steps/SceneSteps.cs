using Ravelmoor.Chapters;

namespace Ravelmoor.Walkthrough;

/// <summary>
/// Getting about a chapter and handling what is in it. Each step scrolls a wide scene to its thing first, and ends with
/// the player free to take the next.
/// </summary>
public static class SceneSteps
{
    /// <summary>Longer than the pause before an opening paragraph.</summary>
    const float QuietSeconds = SceneCues.OpeningPause + 0.1f;

    extension(Player player)
    {
        /// <summary>The name of the scene that the player is in.</summary>
        public string? Place => PanelMgr.Instance.GetCurrentPanel()?.Name;

        /// <summary>The close-up on top, if any.</summary>
        public PopBase? CloseUp =>
            BagPopMgr.Instance.m_OpenedPops.LastOrDefault() ?? PopMgr.Instance.m_OpenedPops.LastOrDefault();

        /// <summary>Whether no blocker, black or dialogue is in the way.</summary>
        public bool IsInputFree =>
            UIRoot.Instance
                is { m_GameTouchGo.ActiveSelf: false, m_UITouchGo.ActiveSelf: false, m_LoadingBg.TakesHits: false }
            && player.Dialogue == null;

        public void WaitForInput() => player.WaitUntil(() => player.IsInputFree, what: "input is free");

        /// <summary>Waits until nothing more happens, reading whatever is said meanwhile. It stops at a question.</summary>
        public void Settle()
        {
            do
            {
                player.GlimpseFilmsUntil(() => player.IsAtRest() || player.Dialogue != null);
                player.WaitUntil(() => player.IsAtRest() || player.Dialogue != null, what: "the scene is at rest");
                if (player.Dialogue != null)
                    player.ReadDialogue();
            } while (player.Dialogue == null && player.TryWaitUntil(() => !player.IsAtRest(), QuietSeconds));
        }

        /// <summary>Taps a thing and sees out whatever follows.</summary>
        public void Do(string thing)
        {
            player.ScrollTo(thing);
            player.Tap(thing);
            player.Settle();
        }

        /// <summary>The same with an item in hand.</summary>
        public void UseOn(string item, string thing)
        {
            player.Select(item);
            player.Do(thing);
        }

        /// <summary>Follows the way-arrow that leads to a scene.</summary>
        public void GoTo(string scene) => player.GoThrough("To" + scene, scene);

        public void GoThrough(string door, string scene)
        {
            player.Do(door);
            if (player.Place != scene)
                throw player.Stuck($"in {player.Place}: '{door}' did not lead to {scene}");
        }

        public PopBase OpenCloseUp(string thing) => player.OpenCloseUp<PopBase>(thing);

        /// <summary>Taps a thing and gives the close-up that it opens.</summary>
        public T OpenCloseUp<T>(string thing)
            where T : PopBase
        {
            var before = player.CloseUp;
            player.Do(thing);
            return player.CloseUp is T opened && opened != before
                ? opened
                : throw player.Stuck($"opening a {typeof(T).Name} with '{thing}'");
        }

        /// <summary>Closes the top close-up, by its own way out if it has one.</summary>
        public void CloseCloseUp()
        {
            var closeUp = player.CloseUp ?? throw player.Stuck("with no close-up to close");
            var root = UIRoot.Instance;
            if (closeUp.Node.FindAll<Button>().FirstOrDefault(IsWayOut) is { } own)
                player.Tap(own);
            else
                player.Tap(root.m_PopCloseButton.Enabled ? root.m_PopCloseButton : root.m_PopCloseMask);
            player.WaitUntil(() => !closeUp.m_IsOpen, what: $"{closeUp.Name} closes");
            player.Settle();
        }

        public void LeaveCloseUps()
        {
            while (player.CloseUp != null)
                player.CloseCloseUp();
        }

        /// <summary>Puts down a picture that was left chosen, greyed, in a lock that swaps pictures two at a time.</summary>
        public void PutDownChosen(PictureSwapLock swaps)
        {
            int chosen = Array.FindIndex(swaps.m_MaskImage, face => face.Color == Color.Grey);
            if (chosen >= 0)
                player.Tap(swaps.m_Triggers[chosen]);
        }

        /// <summary>Waits for a thing to show its other form, and taps it.</summary>
        public void Catch(string thing)
        {
            var shifting = player.Find(thing).Get<OperationTransformation>();
            player.ScrollTo(thing);
            player.WaitUntil(() => !shifting.m_IsTouch);
            player.WaitUntil(() => shifting.m_IsTouch);
            player.Do(thing);
        }

        /// <summary>After the winning move: waits while the lock opens, shows itself open and perhaps closes.</summary>
        public void WatchItOpen(LockBase puzzle)
        {
            player.WaitUntil(() => puzzle.m_LockOpend, what: $"{puzzle.Name} opens");
            player.Wait(1);
            player.Settle();
        }

        public void TurnOver() => player.Do("Turnover");

        /// <summary>Drags a wide scene until a thing in it is well on the screen.</summary>
        public void ScrollTo(string thing)
        {
            var node = player.Find(thing);
            if (
                node.FindAbove<MSlidePanelBase>()?.m_ScrollRect?.scrollRect is not { } view
                || !node.IsWithin(view.Content)
            )
                return;
            var grip = new Vector2(Screen.Width / 2, 520);
            for (float before = float.NaN; Math.Abs(Offset()) > 400 && Offset() != before; )
            {
                before = Offset();
                player.Reach(view.Content);
                player.DragAlong([grip, grip - new Vector2(Math.Clamp(before, -400, 400), 0)], unitsPerStep: 24);
            }

            float Offset() => MathF.Round(node.WorldBounds.Center.X);
        }

        /// <summary>Rubs to and fro over the whole of a surface, in one stroke.</summary>
        public void Rub(string surface)
        {
            const float RowHeight = 24;
            var (node, start) = player.Reach(surface);
            var area = node.WorldBounds;
            List<Vector2> stroke = [start];
            for (float y = area.Min.Y; y < area.Max.Y + RowHeight; y += RowHeight)
                stroke.AddRange([Screen.FromWorld(new(area.Min.X, y)), Screen.FromWorld(new(area.Max.X, y))]);
            player.DragAlong(stroke, unitsPerStep: 24);
        }

        /// <summary>Pushes a rocker's knob through cells, each a neighbour of the one before.</summary>
        public void PushThrough(RockerPart rocker, string cells)
        {
            foreach (int cell in cells.Select(digit => digit - '0'))
            {
                player.Reach(rocker.Node);
                var (row, column) = Math.DivRem(cell, rocker.m_RowCount);
                var way = new Vector2(column - rocker.m_NowColIndex, rocker.m_NowRowIndex - row);
                player.DragBy(rocker.Node, way * rocker.m_OffsetDis * 0.7f);
            }
        }

        /// <summary>An operation may free the input some time before it has saved.</summary>
        bool IsAtRest() => player.IsInputFree && !Completions.IsAnyRunning;
    }

    static bool IsWayOut(Button button) =>
        button.IsRunning && button.OnClick.Calls.Any(call => call.Method.Name == nameof(PopBase.Btn_Close));
}
