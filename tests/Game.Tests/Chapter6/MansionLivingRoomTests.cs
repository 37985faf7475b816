/*
 * Opens one living room close-up per test from a saved game whose keys set how far the room has
 * been played, then taps and compares pictures, lights and saved flags with the locks' fields. The
 * scales and mask tests work out their swaps from the order the board starts in, so they do not
 * depend on a particular start. Balancing finds a target order for the scales by search, and
 * Expected asks the lock's own rule which light belongs to a load. Fades and swings take time,
 * hence the waits before the checks.
 */
using Ravelmoor.Chapters.Chapter6;

namespace Ravelmoor.Game.Tests;

/// <summary>The living room's scales, masks, watch and deer's head in play, on the plain boards of a fixture.</summary>
public sealed class MansionLivingRoomTests : IDisposable
{
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    public void Dispose() => Run?.Dispose();

    T Open<T>(string opener, params string[] keys)
        where T : PopBase
    {
        Run = new SavedGame { Chapter = 6, Keys = ["ExitPanelName6=LivingRoom", "M6DoorFrontCG", .. keys] }.Enter(
            "mansion"
        );
        Player.Settle();
        return Player.OpenCloseUp<T>(opener);
    }

    [Fact]
    public void TheScalesLightAfterEverySwapAndOpenOnTheOneThatBalancesTheLast()
    {
        var scales = Open<M6LRDessertLock>("LivingRoom/OpenDesserts", "TouchRVL_6ML_Switch", "UseRVL_6CF_Dessert");
        Player.Wait(1.1f);
        Assert.All(Enumerable.Range(0, 3), scale => Assert.NotEqual(M6LRDessertLock.Balanced, Lit(scale)));

        // Swaps that bring each place the weight of an order that balances, worked out from the weights on their own.
        int[] weights = [.. scales.m_WeightKey];
        int[] wanted = Balancing(weights);
        var swaps = new List<(int, int)>();
        for (int place = 0; place < 12; place++)
        {
            // Settles the places from left to right, looking only at those not settled yet.
            // Weights 3, 1, 2 wanted as 1, 2, 3 give the swaps (0, 1) and (1, 2). Equal weights
            // count as the same, so a place that already has the right weight needs no swap.
            int from = Enumerable.Range(place, 12 - place).First(other => weights[other] == wanted[place]);
            if (from == place)
                continue;
            (weights[place], weights[from]) = (weights[from], weights[place]);
            swaps.Add((place, from));
        }
        // Without a swap the loop below would check nothing.
        Assert.NotEmpty(swaps);
        foreach (var (first, second) in swaps)
        {
            Assert.False(scales.IsSolved);
            Player.Tap($"Desserts/Pans/Dessert{first}");
            Player.Tap($"Desserts/Pans/Dessert{second}");
            Player.Wait(1.1f);
            for (int scale = 0; scale < 3; scale++)
                Assert.Equal(Expected(scales.m_WeightKey, scale), Lit(scale));
        }
        Assert.True(scales.IsSolved);

        // Gives 0 for the left light, 1 for the right, 2 for the third image and -1 while none is
        // fully lit. The order in the array has to match the numbers that IsComplete returns.
        int Lit(int scale) =>
            Array.FindIndex(
                [scales.m_LeftLight[scale], scales.m_RightLight[scale], scales.m_LightImage[scale]],
                light => light.Alpha > 0.99f
            );
    }

    [Fact]
    public void TheBroughtDessertIsMissingUntilItIsPutDownButWeighsFromTheStart()
    {
        var scales = Open<M6LRDessertLock>("LivingRoom/OpenDesserts", "TouchRVL_6ML_Switch");
        // The key holds the dessert on each place, so this finds where the brought one belongs in
        // this load.
        int place = Array.IndexOf(scales.m_MyKey, M6LRDessertLock.BroughtDessert);
        Assert.False(Player.Sees($"Desserts/Pans/Dessert{place}"));
        Assert.False(Player.Sees($"LivingRoom/FarDessert{place}"));
        Assert.True(Player.Sees($"Desserts/Pans/Dessert{(place + 1) % 12}"));
        Assert.Equal(12, scales.m_WeightKey.Length);
        Assert.True(M6LRDessertLock.NoneBalances(scales.m_WeightKey));
        // With a pan short of what weighs on it, the lights would tell the player a wrong story: they wait.
        Player.Wait(1.1f);
        Assert.All(Lights(scales), light => Assert.Equal(0, light.Alpha));

        // Stands in for using the item in the room: the flag is saved first, then the lock is told
        // to show the dessert and its lights. One light for each of the three scales makes the
        // three counted below.
        DataMgr.SaveDo("UseRVL_6CF_Dessert");
        scales.UseDessert();
        scales.ShowLight(false);
        Player.Wait(1.1f);
        Assert.True(Player.Sees($"Desserts/Pans/Dessert{place}"));
        Assert.Equal(3, Lights(scales).Count(light => light.Alpha > 0.99f));
    }

    static Image[] Lights(M6LRDessertLock scales) =>
        [.. scales.m_LeftLight, .. scales.m_RightLight, .. scales.m_LightImage];

    [Fact]
    public void AResetGivesBackTheLoadsDessertsWithTheirWeightsAndKeepsTheChoice()
    {
        var scales = Open<M6LRDessertLock>("LivingRoom/OpenDesserts", "UseRVL_6CF_Dessert");
        // Both arrays are copied, as comparing the lock's arrays with themselves would prove
        // nothing after a swap.
        int[] desserts = [.. scales.m_MyKey];
        int[] weights = [.. scales.m_WeightKey];
        Player.Tap("Desserts/Pans/Dessert0");
        Player.Tap("Desserts/Pans/Dessert5");
        // The first two taps swapped places 0 and 5; this third one leaves place 3 chosen, and the
        // reset is to keep that.
        Player.Tap("Desserts/Pans/Dessert3");
        Player.ResetPuzzle();
        Assert.Equal(desserts, scales.m_MyKey);
        Assert.Equal(weights, scales.m_WeightKey);
        Assert.Equal(3, scales.m_ChooseIndex);
        Assert.Same(scales.m_DessertSprite[desserts[5]], scales.m_MainDessertImage[5].Picture);

        // A second reset finds the start as the first did.
        Player.Tap("Desserts/Pans/Dessert7");
        Player.ResetPuzzle();
        Assert.Equal(weights, scales.m_WeightKey);
    }

    [Fact]
    public void TheMasksStartOutOfOrderAndChangePlacesInPairs()
    {
        var masks = Open<M6LRMaskLock>("LivingRoom/OpenMasks");
        int[] answer = [2, 0, 3, 1];
        int[] seen = Seen();
        Assert.NotEqual(answer, seen);

        Player.Tap("Masks/Mask0");
        Assert.Equal(Color.Grey, masks.m_MaskImage[0].Color);
        Player.Tap("Masks/Mask0");
        Assert.Equal(Color.White, masks.m_MaskImage[0].Color);
        Assert.Equal(seen, Seen());

        // Each swap settles one place and leaves the earlier ones alone. From 0, 1, 2, 3 the order
        // goes to 2, 1, 0, 3, then 2, 0, 1, 3, then 2, 0, 3, 1, and the last place is right by
        // itself.
        for (int place = 0; place < 4; place++)
        {
            int from = Array.IndexOf(Seen(), answer[place]);
            if (from == place)
                continue;
            Assert.False(masks.IsSolved);
            Player.Tap($"Masks/Mask{place}");
            Player.Tap($"Masks/Mask{from}");
        }
        Assert.True(masks.IsSolved);

        int[] Seen() => [.. masks.m_MaskImage.Select(image => Array.IndexOf(masks.m_MaskSprite, image.Picture))];
    }

    [Fact]
    public void TheWatchShowsItsLampsInTurnAndIgnoresTheSwitchWhileItSwings()
    {
        var watch = Open<M6LRPocketWatch>("LivingRoom/OpenWatch");
        var hand = Player.Find("Watch/Face/Hand");
        Player.Tap("Watch/Switch");
        Player.Wait(0.3f);
        Assert.True(watch.m_LightImage[0].Alpha > 0);
        Assert.NotEqual(0, hand.Angle, 0.5);
        // Lamp 0 swings through two angles, out and back, a second each.
        Player.Tap("Watch/Switch");
        // By these waits the check falls 1.9 seconds after the first tap and the next at 2.2. A
        // swing of two seconds started anew by the second tap would run to 2.3, so the flag would
        // still be missing then.
        Player.Wait(1.6f);
        Assert.False(DataMgr.IsDo("M6LRPocketWatch1"));
        Player.Wait(0.3f);
        Assert.True(DataMgr.IsDo("M6LRPocketWatch1"));
        Assert.Equal(1, watch.m_LightIndex);
        Assert.Equal(0, (hand.Angle % 360 + 360) % 360, 0.5);

        // The flag saved at the end of a swing carries the number of the lamp that comes next, so
        // after lamp 2 it is 0 again.
        foreach (string key in (string[])["M6LRPocketWatch2", "M6LRPocketWatch0"])
        {
            Player.Tap("Watch/Switch");
            Player.WaitUntil(() => !watch.m_IsAction);
            Assert.True(DataMgr.IsDo(key));
        }
        Assert.Equal(0, watch.m_LightIndex);
    }

    [Fact]
    public void TheDeersHeadShowsTheDynamosPairing()
    {
        var head = Open<M6LRHirschPop>("LivingRoom/OpenHead");
        var dynamo = Player.Run.World.Root.FindAll<C6GDynamoLineLock>().Single();
        // The dynamo's key picks the pictures: a key of 2, 0, 1 must show sprites 2, 0 and 1 in
        // that order.
        Assert.Equal(
            dynamo.m_Key.Select(terminal => head.m_Sprite[terminal]),
            head.m_Image.Select(image => image.Picture)
        );
    }

    static int Expected(int[] weights, int scale) => M6LRDessertLock.IsComplete(weights, scale);

    /// <summary>An order of the weights in which the pans of each scale weigh the same.</summary>
    static int[] Balancing(int[] weights)
    {
        // Places on each pan, left and right of one scale in turn: scale 0 sets place 0 against 1,
        // scale 1 sets 2 and 3 against 4 and 5.
        int[][] pans =
        [
            [0],
            [1],
            [2, 3],
            [4, 5],
            [6, 7, 8],
            [9, 10, 11],
        ];
        // Orders are made one at a time as the loop asks for them, so the search ends at the first
        // that balances and never builds the whole list for twelve weights.
        foreach (var order in Orders([.. weights.Order()]))
            if (
                Enumerable
                    .Range(0, 3)
                    .All(scale => pans[2 * scale].Sum(p => order[p]) == pans[2 * scale + 1].Sum(p => order[p]))
            )
                return order;
        throw new InvalidOperationException("the weights cannot balance");

        // An empty list has one order, the empty one; with none, nothing would come back up.
        // Distinct skips repeats from equal weights: 1, 1, 2 has three orders, not six.
        static IEnumerable<int[]> Orders(int[] left) =>
            left.Length == 0
                ?
                [
                    [],
                ]
                : left.Distinct()
                    .SelectMany(first => Orders(Without(left, first)).Select(rest => (int[])[first, .. rest]));

        static int[] Without(int[] from, int value)
        {
            var list = from.ToList();
            // Takes out one occurrence only, so an equal weight stays for a later place.
            list.Remove(value);
            return [.. list];
        }
    }
}
