namespace Ravelmoor.Game.Scene;

/// <summary>Giving and taking the items that a template lists, with an error for one that cannot be.</summary>
static class BagChanges
{
    public static bool Give(string item, Node? from) =>
        Window_Bag.GetWindow()?.GetItem(item, from) != null || Fail("没有对应要获得的道具:" + item);

    public static bool Take(string item) =>
        Window_Bag.GetWindow()?.DeleteItem(item) == true || Fail("没有对应要删除的道具:" + item);

    static bool Fail(string message)
    {
        World.Current.Log.Error(message);
        return false;
    }
}
