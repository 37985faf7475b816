namespace Ravelmoor.Game.Services;

/// <summary>
/// The item ids of paid orders that wait for the game to take them, newest on top. They are kept in the stored
/// settings: the channel has been told that they are delivered, and will not send them again after a kill.
/// </summary>
sealed class WaitingOrders
{
    const string Key = "IAPWaiting";

    public int Count => Read().Count;

    public void Push(int id) => Write([.. Read(), id]);

    public int Pop()
    {
        var ids = Read();
        Write(ids[..^1]);
        return ids[^1];
    }

    static List<int> Read() =>
        [.. World.Current.Settings.GetString(Key).Split(',').Select(StoredText.ToInt).OfType<int>()];

    static void Write(List<int> ids) => World.Current.Settings.SetString(Key, string.Join(',', ids));
}
