/*
 * Gives the scene tests their common ground: a run of the fixture house, names for its items, and
 * shortcuts to its nodes, bag and tips. A test calls Enter first, since Run is null and Player
 * unusable until then; xUnit calls Dispose after each test.
 */
namespace Ravelmoor.Game.Tests;

/// <summary>Tests that are played in the fixture house.</summary>
public abstract class HouseTest : IDisposable
{
    protected const string Key = "RVL_House_Key";
    protected const string Duster = "RVL_House_Duster";
    protected const string RedCandle = "RVL_House_RedCandle";
    protected const string WhiteCandle = "RVL_House_WhiteCandle";
    protected const string Purse = "RVL_House_Purse";
    protected const string Coin = "RVL_House_Coin";

    protected GameRun Run { get; private set; } = null!;
    protected Player Player => Run.Player;

    /// <summary>
    /// Empty rows are dropped and the names sorted, so expected lists must be in sorted order, not
    /// in the order of collecting.
    /// </summary>
    protected IEnumerable<string> BagItems =>
        Player.Bag.Node.FindAll<BagItem>().Select(row => row.m_Info?.m_ItemName).OfType<string>().Order();

    /// <summary>
    /// Run is still null when a test starts its own run instead of calling Enter.
    /// </summary>
    public void Dispose() => Run?.Dispose();

    protected static void AssertTip(string id)
    {
        Assert.True(UIRoot.Instance.m_TopText.Enabled);
        Assert.Equal(LanguageManager.GetText(id), UIRoot.Instance.m_TopText.Text);
    }

    /// <summary>Starts in the parlour, with its opening paragraph read and the child at hand.</summary>
    protected void Enter(string[]? keys = null, string[]? bag = null, int gold = 0)
    {
        // Keys are added to those of the arrival save, while the bag and gold replace what it
        // held.
        var saved = HouseTour.Arrival;
        Run = (
            saved with
            {
                Keys = [.. saved.Keys, "House.Arrival", .. keys ?? []],
                Bag = bag ?? [],
                Gold = gold,
            }
        ).Enter("house");
    }

    /// <summary>A node of the house, active or not.</summary>
    protected Node Named(string name) => Run.World.Stage.SelfAndDescendants().First(node => node.Name == name);

    protected T Get<T>(string name)
        where T : class => Named(name).Get<T>();
}
