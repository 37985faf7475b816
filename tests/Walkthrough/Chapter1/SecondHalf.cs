using Ravelmoor.Chapters.Chapter1;
using static Ravelmoor.Walkthrough.SecondHalfMap;

namespace Ravelmoor.Walkthrough;

/// <summary>The road from the library to Mrs Harrowby's chair.</summary>
/// <param name="paysToSkip">Whether the locks are skipped, in place of solved.</param>
public sealed class SecondHalf(bool paysToSkip = false)
{
    public static int[] BestAnswers => [0, 1, 2];

    public IEnumerable<Goal> Goals => [.. Indoors, .. Outdoors];

    IEnumerable<Goal> Indoors =>
        [
            In(Library, "Frame", "C1Photo", player => player.DragBy("PhotoView/Photo", new(0, 190))),
            Tap(Library, "Frame", "TakeRVL_1TSG_PickA", "PhotoView/Pick"),
            In(Library, "", "C1Transformation4", player => player.Catch("ShiftingBust")),
            In(UpperFloor, "Theatre", "C1RaiseCurtain", player => player.DragBy("TheatreView/Cord", new(0, -200))),
            Tap(UpperFloor, "Theatre", "GetRvlChild", "TheatreView/Child"),
            In(UpperFloor, "Theatre", "C1PullTongue", player => player.DragBy("Tongue", new(0, -70))),
            Tap(UpperFloor, "Theatre", "TakeRVL_1TSG_Grimace", "Prize/Counter"),
            In(UpperFloor, "", "C1Transformation5", player => player.Catch("ShiftingGlobe")),
            Unlock<M1L2CabinetDownLock>(UpperFloor, "Cabinet", "C1Cabinet", SecondHalfLocks.Solve),
            Tap(UpperFloor, "Cabinet", "GetRVL_1SYSA_Inlay2a", "Inlay"),
            In(UpperFloor, "Cabinet", "C1TonicFalls", player => player.CloseCloseUp()),
            Tap(UpperFloor, "", "TakeRVL_1TSG_Tonic", "Fallen/Tonic"),
            new("C1SawSlate", Done("C1SawSlate"), ReadSlate),
            new("TakeRVL_1TSG_Drops", Done("TakeRVL_1TSG_Drops"), ReachChandelier),
            Use(Library, "ToyBox", "RVL_1TSG_Grimace", "Incomplete"),
            Unlock<M1LRoundBoxLock>(Library, "ToyBox", "C1ToyBox", SecondHalfLocks.Solve),
            Tap(Library, "ToyBox", "TakeRVL_1YJSB_BlockAll", "ToyBoxLock/Blocks"),
            In(Library, "Bookcase", "C1BookSpines", player => TurnDiscs(player, "Spines", "LookUp")),
            In(Library, "Bookcase", "C1BookDials", player => TurnDiscs(player, "Dials", "LookDown")),
            Tap(Library, "Bookcase", "TakeRVL_1TSG_Syrup", "Hidden/Syrup"),
            Tap(Library, "Bookcase", "C1FoundReport", "Hidden/Report"),
            Unlock<M1L2DosageLock>(UpperFloor, "Trolley", "C1Trolley", SecondHalfLocks.Solve),
            Tap(UpperFloor, "Trolley", "TakeRVL_1TSG_PickB", "TrolleyLock/Pick"),
            In(Library, "Door", "C1FitPick0", player => FitPick(player, "Bare0")),
            In(Library, "Door", "C1FitPick2", player => FitPick(player, "Bare2")),
            Unlock<M1LDoorLock>(Library, "Door", "C1GardenDoor", SecondHalfLocks.Solve),
        ];

    IEnumerable<Goal> Outdoors =>
        [
            Unlock<M1CLightOnPop>(Cemetery, "LitCandles", "C1Candles", SecondHalfLocks.Solve),
            In(Cemetery, "", "C1Transformation6", player => player.Catch("ShiftingUrn")),
            Use(Cemetery, "Tombstone", "RVL_1SYSA_Inlay2a", "Stone"),
            Use(Cemetery, "Tombstone", "RVL_1YJSB_BlockAll", "Stone"),
            Tap(Cemetery, "Tombstone", "TakeRVL_1MD_Bells", "Opened/Bells"),
            Tap(Cemetery, "Tombstone", "TakeRVL_1MD_Key", "Opened/Key"),
            Tap(Cemetery, "Tombstone", "C1FoundNote", "Opened/Note"),
            Use(Cemetery, "Hollow", "RVL_1MD_Key", "Tin"),
            Tap(Cemetery, "Hollow", "TakeRVL_1SYSB_Compass", "Opened/Compass"),
            new("Cross the moor", () => M1CCrosswisePanel.IsWayFound, FollowCompass),
            Unlock<M1CToothPop>(RedDoor, "Door", "C1Lion", SecondHalfLocks.Solve),
            Use(Bedside, "", "RVL_1MD_Bells", "Hook"),
        ];

    /// <summary>Talks with her to the last word.</summary>
    public static void Negotiate(Player player, int[] answers)
    {
        Visit(player, Bedside);
        player.Tap("Bedside/Harrowby");
        player.Talk(answers);
    }

    static Func<bool> Done(string key) => () => DataMgr.IsDo(key);

    /// <summary>A goal in the close-up that a thing opens or, with no thing, in the place itself.</summary>
    static Goal In(string place, string thing, string key, Action<Player> act) =>
        new(
            key,
            Done(key),
            player =>
            {
                Visit(player, place);
                if (thing != "")
                    player.OpenCloseUp($"{place}/{thing}");
                if (!DataMgr.IsDo(key))
                    act(player);
                player.Settle();
            }
        );

    static Goal Tap(string place, string thing, string key, string target) =>
        In(place, thing, key, player => player.Do(target));

    static Goal Use(string place, string thing, string item, string target) =>
        In(place, thing, "Use" + item, player => player.UseOn(item, target));

    static void ReadSlate(Player player)
    {
        Visit(player, UpperFloor, upsideDown: true);
        player.OpenCloseUp("Slate");
    }

    /// <summary>By way of the doll, which does what the knob does.</summary>
    static void ReachChandelier(Player player)
    {
        Visit(player, Library);
        player.TapItem("RVL_1TSG_Child");
        player.Do("Doll");
        player.Do("Drops");
    }

    static void FitPick(Player player, string slot) =>
        player.UseOn(player.Bag.HasItem("RVL_1TSG_PickB") ? "RVL_1TSG_PickB" : "RVL_1TSG_PickA", slot);

    static void FollowCompass(Player player)
    {
        Visit(player, Cemetery);
        player.Do("ToMoor");
        while (IsAtFork(player))
        {
            player.TapItem("RVL_1SYSB_Compass");
            player.WaitUntil(() => player.CloseUp?.Node.Get<ClipPlayer>().IsPlaying == false);
            player.CloseCloseUp();
            player.Do($"Way{DataMgr.CompassDirection}");
        }
    }

    Goal Unlock<T>(string place, string thing, string key, Action<Player, T> solve)
        where T : LockBase => In(place, thing, key, player => Open(player, (T)player.CloseUp!, solve));

    void TurnDiscs(Player player, string row, string arrow)
    {
        if (player.Sees(arrow))
            player.Tap(arrow);
        Open(player, player.Find(row).Get<LockSpriteBase>(), (solver, discs) => solver.Solve(discs));
    }

    void Open<T>(Player player, T puzzle, Action<Player, T> solve)
        where T : LockBase
    {
        if (paysToSkip)
            player.PaySkip();
        else
            solve(player, puzzle);
        player.WatchItOpen(puzzle);
    }
}
