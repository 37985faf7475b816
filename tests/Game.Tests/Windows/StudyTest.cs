/*
 * Boots the study fixture from a saved game built out of short word lists, and gives its tests
 * shared ways to read and check the result. A test calls Enter first, acts through Player, then
 * asserts on labels, keys or touch blockers. The run is disposed after each test.
 */
namespace Ravelmoor.Game.Tests;

/// <summary>The base of tests that play in the fixture "study". Items are named without their common prefix.</summary>
public abstract class StudyTest : IDisposable
{
    const string ItemPrefix = "RVL_9_";

    /// <summary>
    /// Null until Enter has run; Player and Dispose both go through it.
    /// </summary>
    protected GameRun Run { get; private set; } = null!;
    protected Player Player => Run.Player;

    /// <summary>What the bag's rows show, from the top.</summary>
    protected IEnumerable<string> Rows =>
        Player
            .Bag.m_VerticalTrans.FindAll<BagItem>()
            .Where(row => row.Node.ActiveSelf)
            .Select(row => row.m_Info?.m_ItemName[ItemPrefix.Length..] ?? "-");

    /// <summary>
    /// Cuts off six characters without comparing them, so it relies on ids that begin with the
    /// prefix: "RVL_9_Key" gives "Key".
    /// </summary>
    protected static IEnumerable<string> Carried => GameDataManager.BagData!.data.Select(id => id[ItemPrefix.Length..]);

    /// <summary>
    /// Both blockers must be inactive, since either one can be up without the other.
    /// </summary>
    protected static bool TakesTaps =>
        !UIRoot.Instance.m_UITouchGo.ActiveSelf && !UIRoot.Instance.m_GameTouchGo.ActiveSelf;

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string Item(string name) => ItemPrefix + name;

    protected static void AssertDone(string done, string notDone = "")
    {
        Assert.All(Words(done), key => Assert.True(DataMgr.IsDo(key), key));
        Assert.All(Words(notDone), key => Assert.False(DataMgr.IsDo(key), key));
    }

    /// <summary>
    /// An empty list gives no words, so AssertDone("", notDone: ...) checks only the keys that must
    /// be absent.
    /// </summary>
    protected static string[] Words(string list) => list.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    protected void Enter(int gold = 0, string keys = "", string bag = "", string hints = "") =>
        Run = new SavedGame
        {
            Chapter = StudyProps.Chapter,
            Gold = gold,
            Keys = Words(keys),
            Bag = [.. Words(bag).Select(Item)],
            BoughtHints = Words(hints),
        }.Enter("study");

    protected string TextOf(string path) => Player.Find(path).Get<Label>().Text;

    protected void AssertShortOfGold() => Assert.Equal("111".ToLanguage(), TextOf("Window_CW*/Content"));
}
