using static Ravelmoor.Walkthrough.Chapter2Map;

namespace Ravelmoor.Walkthrough;

/// <summary>The road through Toby's first half, as far as it is built: the street, the café, the bedroom and the night that ends it.</summary>
public static class TobysFirstHalf
{
    public static IEnumerable<Goal> Goals =>
        [
            Booth.Until("C2FoundSlip", UncoverSlip),
            In(Cafe).Tap("C2FoundScores", "Scores"),
            Bed.Tap("C2TurnBackQuilt", "BedView/Quilt"),
            Bed.Tap("C2FoundController", "BedView/Controller"),
            In(Cafe).Until("C2CafeTalk", TalkToToby),
            In(Street).Use("C2UnlockCar", "RVL_2Coffeenet_CarKey", "CarDoor"),
            Dashboard.Tap("M2P1Over", "DashboardView/Windscreen"),
            Dashboard.Until("C2NightTurnKey", TurnTheKeyThatNight),
        ];

    static Spot Booth => In(Street).At("Booth", "BoothView");
    static Spot Bed => In(Bedroom).At("Bed", "BedView");
    static Spot Dashboard => In(Street).At("CarOpen", "DashboardView");

    /// <summary>The slip lies under the scarf, the phone book and the leaflets: they go to the ends of the shelf.</summary>
    static void UncoverSlip(Player player)
    {
        foreach (var (thing, way) in new[] { ("Scarf", -1), ("PhoneBook", -1), ("Leaflets", 1) })
            player.DragBy($"BoothView/{thing}", new Vector2(way * 400, 0));
        player.Do("BoothView/Slip");
    }

    /// <summary>The night street is reached only through the windscreen; its film has been seen by now.</summary>
    static void TurnTheKeyThatNight(Player player)
    {
        player.Do("DashboardView/Windscreen");
        player.SettleThroughFilms();
        player.Do("NightStreet/NightKey");
    }

    /// <summary>The clues open the first answer; after it, seeing the tenth level with him is the warmer wish.</summary>
    public static void TalkToToby(Player player)
    {
        player.Do("TobyTalk");
        player.Talk(0, 1);
    }
}
