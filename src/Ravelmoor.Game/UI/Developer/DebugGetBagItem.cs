/*
 * Shows an item's picture and name, and passes the name to OnClickAction when clicked.
 */
namespace Ravelmoor.Game.UI;

/// <summary>One cell of <see cref="Window_GetBagItem"/>.</summary>
public sealed class DebugGetBagItem : Component
{
    public string m_ItemName { get; private set; } = "";
    public Action<string>? OnClickAction { get; set; }

    public void Show(string itemName)
    {
        m_ItemName = itemName;
        Node.SetActive(true);
        // An item with no info gets no picture, but the cell still shows its name.
        Node.FindChild("Image")!.Get<Image>().Picture = GameDataManager.GetItemInfo(itemName)?.m_Sprite;
        Node.FindChild("Text")!.Get<Label>().SetText(itemName);
    }

    public void Btn_OnClick() => OnClickAction?.Invoke(m_ItemName);
}
