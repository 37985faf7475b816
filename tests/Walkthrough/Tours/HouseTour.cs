/*
 * Plays the fixture house from a saved arrival in chapter 2: the first room upright, then upside
 * down, then the Gallery and on to the Parlour. The order follows what each step needs, since
 * items have to be in the bag before they are used and the room is turned upright again before the
 * Gallery. Arrival, LightTheCandles and CatchTheMoth are public, so other code can start from the
 * same state or replay those stages.
 */
namespace Ravelmoor.Walkthrough;

/// <summary>Does everything that can be done in the fixture house.</summary>
public sealed class HouseTour : Tour
{
    public static SavedGame Arrival => new() { Chapter = 2, Keys = [GameDataManager.GetRvlChild] };

    public override string Name => "house";

    protected override IReadOnlyList<string> Fixtures => ["house"];

    public override GameRun Start(RunOptions options) => Arrival.Enter(options);

    public static void LightTheCandles(Player player)
    {
        // Each item is gained before it is spent: the key before the drawer, and both candles
        // before the candelabra. Rub names no item, so the duster has to be selected first.
        player.Do("Key");
        player.UseOn("RVL_House_Key", "Drawer");
        player.Select("RVL_House_Duster");
        player.Rub("Dust");
        player.Settle();
        player.Drag("Crate", "CrateRest");
        player.Do("FloorCandle");
        player.UseOn("RVL_House_RedCandle", "Candelabra");
        player.UseOn("RVL_House_WhiteCandle", "Candelabra");
    }

    public static void CatchTheMoth(Player player)
    {
        var moth = player.Find("Flutter").Get<OperationTransformation>();
        // Waiting for the moth to be untouchable and then touchable again catches the start of a
        // fresh spell. Waiting for touchable alone could hit the tail of one, and the tap would
        // come too late.
        player.WaitUntil(() => !moth.m_IsTouch);
        player.WaitUntil(() => moth.m_IsTouch);
        player.Do("Flutter");
    }

    protected override void Play(Player player)
    {
        player.Settle();
        player.Do("Portrait");
        player.Do("Clock");
        LightTheCandles(player);
        CatchTheMoth(player);
        player.Look("candles");
        ReadTheMap(player);
        OpenTheBoxes(player);

        player.TurnOver();
        player.Do("Balloon");
        player.Wait(2);
        player.Look("upside-down");
        // The balloon is done upside down, and this second turn undoes the first.
        player.TurnOver();

        player.GoTo("Gallery");
        player.ScrollTo("Crank");
        player.Hold("Crank", 1.2f);
        player.Do("Trip");
        player.Do("Half");
        player.Look("switchboard");
        player.ScrollTo("EastEnd");
        player.Look("east-end");
        player.GoThrough("EastEnd", "Parlour");
    }

    static void ReadTheMap(Player player)
    {
        player.OpenCloseUp("Map");
        player.DragBy("Lens", new Vector2(150, 90));
        player.Look("lens");
        player.CloseCloseUp();
    }

    static void OpenTheBoxes(Player player)
    {
        var strongbox = player.OpenCloseUp<LockRockerBase>("Strongbox");
        // The rocker is pushed by the key that the lock itself holds, so a changed combination
        // needs no change here.
        player.PushThrough(strongbox.m_Rocker, strongbox.m_Key);
        player.WatchItOpen(strongbox);

        var lamps = player.OpenCloseUp<LampRowLock>("LampBox");
        // These two lamps are the whole solution of the board, as the lock is expected to open
        // straight after.
        player.Tap("Lamp0");
        player.Tap("Lamp3");
        player.WatchItOpen(lamps);
        player.Look("lamps");
        player.CloseCloseUp();

        // Tapping the purse in the bag opens it as a close-up, which is where the coin lies.
        player.TapItem("RVL_House_Purse");
        player.Do("PurseCoin");
        player.CloseCloseUp();
    }
}
