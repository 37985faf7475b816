/*
 * Lists the names in the bag table that contain the current chapter's prefix, one cell per name,
 * and gives the player the item whose cell is clicked. Open rebuilds the list but reuses the cells
 * it has cloned before.
 */
namespace Ravelmoor.Game.UI;

/// <summary>For developers: every item of the current chapter, each a tap away from the bag.</summary>
public sealed class Window_GetBagItem : WindowBase
{
    public InputField m_InputField = null!;
    public DebugGetBagItem m_item = null!;
    public Node m_Content = null!;

    readonly List<DebugGetBagItem> listItems = [];

    public List<string> options { get; private set; } = [];

    public static Window_GetBagItem OpenWindow() =>
        WindowManager.Instance.OpenWindow<Window_GetBagItem>(WindowName.Window_GetBagItem);

    public override void Open()
    {
        base.Open();
        string prefix = $"RVL_{GameDataManager.LastMission}";
        options =
        [
            .. GameDataManager.ConfigBagData.bagItem.Select(row => row.Name).Where(name => name.Contains(prefix)),
        ];
        listItems.ForEach(cell => cell.Node.SetActive(false));
        // Cells are added but never removed: with 5 cells and 3 names, 2 stay hidden, as Zip stops
        // at the shorter list.
        while (listItems.Count < options.Count)
            listItems.Add(m_item.Node.Clone(m_Content).Get<DebugGetBagItem>());
        foreach (var (cell, name) in listItems.Zip(options))
        {
            cell.OnClickAction = Btn_GetItem3;
            cell.Show(name);
        }
    }

    /// <summary>
    /// Does nothing while there is no bag.
    /// </summary>
    public void Btn_GetItem3(string name) => Bag?.GetItemId(name, true, true);

    public void Btn_GetItem2() => Btn_GetItem3(m_InputField.Text);

    public void Btn_GetItem() { }
}
