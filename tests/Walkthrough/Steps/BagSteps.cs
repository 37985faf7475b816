namespace Ravelmoor.Walkthrough;

/// <summary>Handling what is in the bag. Items go by their ids.</summary>
public static class BagSteps
{
    extension(Player player)
    {
        public Window_Bag Bag =>
            WindowManager.Instance.FindWindow<Window_Bag>(WindowName.Window_Bag) ?? throw player.Stuck("with no bag");

        /// <summary>Taps the item's row, scrolling to it if need be.</summary>
        public void TapItem(string item)
        {
            player.WaitUntil(
                () => player.Bag.GetItemByName(item)?.m_Icon.Enabled == true,
                what: $"{item} is in the bag"
            );
            var row = player.Bag.GetItemByName(item)!.m_Trigger.Node;
            var list = player.Bag.m_ScroolRect;
            player.WaitUntil(() => !list.Content.IsTweening(), what: "the bag has scrolled to its newest item");
            for (int drags = 0; drags < 10 && !list.Viewport.Contains(row.WorldPosition); drags++)
            {
                player.Reach(list.Content);
                var middle = Screen.FromWorld(list.Viewport.WorldPosition);
                player.DragAlong([middle, middle + new Vector2(0, row.WorldPosition.Y > 0 ? -200 : 200)]);
            }
            player.Tap(row);
        }

        /// <summary>Takes the item in hand, unless it is there already.</summary>
        public void Select(string item)
        {
            if (!player.Bag.IsSelect(item))
                player.TapItem(item);
        }

        /// <summary>Takes the item in hand and taps a thing with it.</summary>
        public void Use(string item, string on)
        {
            player.Select(item);
            player.Tap(on);
        }

        /// <summary>Lays the parts on the host's tray, combines them and confirms the product.</summary>
        public void Combine(string host, params IEnumerable<string> parts)
        {
            foreach (string item in parts.Prepend(host))
                player.TapItem(item);
            player.Tap(player.Bag.m_compoundButton);
            player.Tap(player.Bag.m_compoundCompleteCloseButton);
        }

        /// <summary>Takes an item apart. Its large picture opens only from another item, which is taken in hand first.</summary>
        public void Split(string item, string holding)
        {
            player.Select(holding);
            player.TapItem(item);
            player.Tap(player.Bag.m_CSIcon);
        }
    }
}
