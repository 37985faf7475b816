using Ravelmoor.Chapters.Chapter2;
using static Ravelmoor.Walkthrough.Chapter2Map;

namespace Ravelmoor.Walkthrough;

/// <summary>The road through Toby's memory: the street, the café, the bedroom, the night that ends the first half, then his games one inside the next, to the fire in the room of rings.</summary>
public static class TobysFirstHalf
{
    public static IEnumerable<Goal> Goals =>
        [
            Booth.Until("C2FoundSlip", UncoverSlip),
            In(Street).Catch("C2Transformation1", "ShiftingNewspaper"),
            In(Cafe).Tap("C2FoundScores", "Scores"),
            In(Cafe).Catch("C2Transformation2", "ShiftingCup"),
            Bed.Tap("C2TurnBackQuilt", "BedView/Quilt"),
            Bed.Tap("C2FoundController", "BedView/Controller"),
            In(Bedroom).Catch("C2Transformation3", "ShiftingBook"),
            In(Cafe).Until("C2CafeTalk", TalkToToby),
            In(Street).Use("C2UnlockCar", "RVL_2Coffeenet_CarKey", "CarDoor"),
            Dashboard.Tap("M2P1Over", "DashboardView/Windscreen"),
            Dashboard.Until("C2NightTurnKey", TurnTheKeyThatNight),
            In(CloudGround).Take("RVL_2Cloud_Feather", "Feather"),
            In(CloudGround).Take("RVL_2Cloud_Button", "Button"),
            In(CloudGround).Take("RVL_2Cloud_Marble", "Marble"),
            // Each pipe bears the sign of what it takes.
            Organ.Use("C2ButtonIntoPipe", "RVL_2Cloud_Button", "OrganView/Pipe3"),
            Organ.Use("C2FeatherIntoPipe", "RVL_2Cloud_Feather", "OrganView/Pipe0"),
            Organ.Use("C2MarbleIntoPipe", "RVL_2Cloud_Marble", "OrganView/Pipe4"),
            Well.Tap("C2RaiseBucket", "WellView/BucketDown"),
            Well.Tap("C2FoundTicket", "WellView/Ticket"),
            RingBox.Solve<M2RNBoxLock>("C2RingBox", SolveRingBox),
            RingBox.Tap("C2FoundLetter", "RingBoxLock/Letter"),
            In(Garden).Take("RVL_2Garden_Can", "Can"),
            In(Garden).Catch("C2Transformation4", "ShiftingGlove"),
            In(Garden).Use("C2FeedSeedling", "RVL_2Garden_Can", "FeedSeedling"),
            In(Garden).Tap("TouchPVZ1TVSwitch", "TVKnob"),
            In(Garden).Until("C2SunflowerGrown", LookAtTheSunflower),
            Bells.Solve<M2PVZREarBellLock>("C2GardenBells", GardenLocks.RingBells),
            Gate.Solve<M2PVZRDoorLock>("C2GardenGate", GardenLocks.OpenGate),
            In(Garden).Take("RVL_2Garden_Pebble", "Pebble"),
            In(Glasshouse).Take("RVL_2Room2_Slate", "Slate"),
            StoneCircle.Use("C2PebbleInCircle", "RVL_2Garden_Pebble", "StoneCircle/Rock0"),
            StoneCircle.Use("C2SlateInCircle", "RVL_2Room2_Slate", "StoneCircle/Rock1"),
            // The signs of the king's robe.
            StoneCircle.Solve("C2MagicCircle"),
            Rings.Solve<M2PVZR2CircleRotateLock>("C2GlassRings", GardenLocks.AlignRings),
            Rings.Take("RVL_2Room2_Pea", "DialRings/PodSeed"),
            Shooting.Use("UseRVL_2Room2_Pea", "RVL_2Room2_Pea", "StrawKingGame/PlantPod"),
            Shooting.Solve<M2PVZR2AttackPop>("TouchC2AttackZombie", GardenLocks.BeatTheStrawKing),
            Shooting.Take("RVL_2Room2_Antenna", "StrawKingGame/FallenAerial"),
            In(Garden).Use("UseRVL_2Room2_Antenna", "RVL_2Room2_Antenna", "AerialSocket"),
            In(BlockRoom).Catch("C2Transformation5", "ShiftingBrick"),
            Frame.Solve<M2TetrisILock>("C2BlockFrame", BlockRoomLocks.FillTheFrame),
            In(BlockRoom).Tap("D2_016", "Photo"),
            Meter.Solve<M2TetrisLightOnLock>("C2BlockMeter", BlockRoomLocks.LightTheMeter),
            In(Terraces).Catch("C2Transformation6", "ShiftingBowl"),
            Switches.Solve<M2StonTerraces1SwitchBoxLock>("C2TerraceSwitches", TerraceLocks.ThrowLevers),
            Bolts.Solve<M2BoltLock>("C2ShrineBolts", TerraceLocks.PullBolts),
            In(Terraces).Until("C2FoundSave", TerraceLocks.TakeTheSave),
            In(RingRoom).Tap("ShowM2Fire", "LightFire"),
        ];

    /// <summary>The clues' answers, each the warmest that the talk allows.</summary>
    public static readonly int[] BestAnswers = [0, 0, 0];

    /// <summary>Toby by the fire: the closing talk, to its last word and back to the clinic.</summary>
    public static void TalkItOut(Player player, int[] answers) => new Chapter2Story().Negotiate(player, answers);

    static Spot Booth => In(Street).At("Booth", "BoothView");
    static Spot Bed => In(Bedroom).At("Bed", "BedView");
    static Spot Dashboard => In(Street).At("CarOpen", "DashboardView");
    static Spot Organ => In(CloudGround).At("Organ", "OrganView");
    static Spot Well => In(CloudGround).At("Well", "WellView");
    static Spot Bells => In(Garden).At("BellFrame", "GardenBells");
    static Spot Gate => In(Garden).At("Gate", "GardenGate");
    static Spot StoneCircle => In(Glasshouse).At("Circle", "StoneCircle");
    static Spot Rings => In(Glasshouse).At("Dial", "DialRings");
    static Spot Shooting => In(Glasshouse).At("PodBed", "StrawKingGame");
    static Spot Frame => In(BlockRoom).At("Frame", "BlockFrame");
    static Spot Meter => In(BlockRoom).At("MeterBox", "BlockMeter");
    static Spot Switches => In(Terraces).At("SwitchPost", "TerraceSwitches");
    static Spot Bolts => In(Terraces).At("Shrine", "TerraceBolts");
    public static Spot RingBox => In(RingRoom).At("Stand", "RingBoxLock");

    /// <summary>The fed seedling is a sunflower by the next time the garden is seen; its face shows the bells' order.</summary>
    static void LookAtTheSunflower(Player player)
    {
        player.GoTo(RingRoom);
        player.GoTo(Garden);
        player.OpenCloseUp("NightGarden/Sunflower");
        player.CloseCloseUp();
    }

    /// <summary>The slip lies under the scarf, the phone book and the leaflets: they go to the ends of the shelf.</summary>
    static void UncoverSlip(Player player)
    {
        foreach (var (thing, way) in new[] { ("Scarf", -1), ("PhoneBook", -1), ("Leaflets", 1) })
            player.DragBy($"BoothView/{thing}", new Vector2(way * 400, 0));
        player.Do("BoothView/Slip");
    }

    /// <summary>
    /// Each window shows its count in dots, and is wired to the two buttons beneath it; a button goes from empty to half
    /// to full and round again. Tries every setting of the buttons for the one that makes every count.
    /// </summary>
    static void SolveRingBox(Player player, M2RNBoxLock box)
    {
        // The buttons stay as they were last pressed; the counts are read from a clean box.
        player.ResetPuzzle();
        player.WaitForInput();
        int[] wanted = [.. box.m_NumberImage.Select(window => window.Picture!.Name[^1] - '0')];
        int buttons = box.m_Triggers.Length;
        int[] turns = Enumerable
            .Range(0, (int)Math.Pow(3, buttons))
            .Select(setting =>
                Enumerable.Range(0, buttons).Select(button => setting / (int)Math.Pow(3, button) % 3).ToArray()
            )
            .First(setting =>
                wanted.Index().All(window => setting[window.Index] + setting[window.Index + 1] == window.Item)
            );
        foreach (var (button, times) in turns.Index())
        {
            for (int tap = 0; tap < times; tap++)
                player.Tap(box.m_Triggers[button]);
        }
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
