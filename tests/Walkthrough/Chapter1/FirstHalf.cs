using Ravelmoor.Chapters.Chapter1;

namespace Ravelmoor.Walkthrough;

/// <summary>The way through the hospital, from the opening film to the bottom of the lift.</summary>
public static class FirstHalf
{
    public const string Ward = "C1_病房";
    public const string Corridor = "C1_走廊";
    public const string TreatmentRoom = "C1_治疗室";
    public const string MedicineRoom = "C1_药房";
    public const string Bathroom = "C1_浴室";

    static readonly Spot InWard = new(Ward);
    static readonly Spot InCorridor = new(Corridor);
    static readonly Spot InTreatmentRoom = new(TreatmentRoom);
    static readonly Spot InMedicineRoom = new(MedicineRoom);
    static readonly Spot InBathroom = new(Bathroom);
    static readonly Spot AtFrame = new(Ward, "Frame", "RobinsFrame");
    static readonly Spot AtWorkBox = new(Corridor, "WorkBox", "WorkBoxLid");
    static readonly Spot AtButtons = new(Corridor, "LiftPanel", "LiftButtons");
    static readonly Spot AtFuseBox = new(TreatmentRoom, "FuseBox", "FuseBoxInside");
    static readonly Spot AtPipes = new(Bathroom, "Pipework", "PipeBoard");
    static readonly Spot AtBalance = new(MedicineRoom, "Scales", "Balance");
    static readonly Spot AtDesk = new(MedicineRoom, "Desk", "DispensingDesk");

    public static IEnumerable<Goal> Goals =>
        [
            Until("M1CWardCG", player => Watch(player, "WardFilm")),
            InWard.Tap("C1LiftPillow", "Pillow"),
            InWard.Tap("C1OpenLocker", "Drawer"),
            InWard.Catch("C1Transformation1", "ShiftingToy"),
            InCorridor.Tap("C1FoundRota", "Rota"),
            InCorridor.Catch("C1Transformation2", "ShiftingVase"),
            AtWorkBox.Solve<M1CCWorkBoxLock>("C1WorkBox", HospitalLocks.SlideReelsHome),
            InTreatmentRoom.Tap("TakeRVL_1ZLS_Spanner", "Spanner"),
            AtFuseBox.Tap("C1FoundPowerLog", "Log"),
            AtFuseBox.Until("C1MendFuse", MendFuse),
            AtFuseBox.Tap("C1PowerOn", "LeverDown"),
            InBathroom.Tap("TakeRVL_1YS_Brush", "Brush"),
            InBathroom.Catch("C1Transformation3", "ShiftingDuck"),
            InBathroom.Use("C1OpenHatch", "RVL_1ZLS_Spanner", "Hatch"),
            AtPipes.Solve<RVLBathroomWaterpipeLock>("C1Pipes", HospitalLocks.JoinPipes),
            InBathroom.Tap("TakeRVL_1BF_Scrap3", "WetScrap"),
            InBathroom.Tap("TakeRVL_1YS_Rust", "Rust"),
            .. Enumerable.Range(1, 3).Select(n => AtFrame.Use($"C1MountScrap{n}", $"RVL_1BF_Scrap{n}", "Mount")),
            AtFrame.Tap("TakeRVL_1BF_Key", "HiddenKey"),
            InCorridor.Use("C1UnlockMedicineRoom", "RVL_1BF_Key", "Padlock"),
            InMedicineRoom.Tap("TakeRVL_1YF_Pestle", "Pestle"),
            InMedicineRoom.Tap("C1OpenSaltsCabinet", "CabinetDoor"),
            InMedicineRoom.Tap("TakeRVL_1YF_Salts", "Salts"),
            AtBalance.Solve<M1MRBalancePop>("C1Balance", HospitalLocks.LevelPans),
            AtDesk.Use("C1AddSilver", "RVL_1YF_Silver", "Mortar"),
            AtDesk.Use("C1AddRust", "RVL_1YS_Rust", "Mortar"),
            AtDesk.Use("GetRVL_AlAndFe2O3", "RVL_1YF_Pestle", "Mortar"),
            AtDesk.Use("C1FillTube", "RVL_AlAndFe2O3", "Funnel"),
            AtDesk.Use("GetRVL_KClO3_And_Thermite", "RVL_1YF_Salts", "Funnel"),
            InCorridor.Use("C1SetCandle", "RVL_KClO3_And_Thermite", "Ice"),
            InCorridor.Use("C1MeltIce", "RVL_1BF_Matches", "Wick"),
            AtButtons.Use("C1BrushFrost", "RVL_1YS_Brush", "Frost"),
            AtButtons.Solve<M1CCElevatorPassWrodLock>("C1LiftCode", HospitalLocks.SetButtons),
            Until("M1P1Over", GoToLibrary),
        ];

    /// <summary>From anywhere in the hospital, once the lift is open.</summary>
    public static void GoToLibrary(Player player)
    {
        if (!player.Sees("LiftFilm"))
        {
            InCorridor.Visit(player);
            player.Do("WayDown");
        }
        Watch(player, "LiftFilm");
        player.Settle();
    }

    /// <summary>Nothing here is worth coming back for once the half is over.</summary>
    static Goal Until(string key, Action<Player> reach) =>
        new(key, () => DataMgr.IsDo(key) || DataMgr.IsDo("M1P1Over"), reach);

    static void MendFuse(Player player)
    {
        if (player.Sees("LeverUp"))
            player.Do("LeverUp");
        player.UseOn("RVL_1ZL_FuseWire", "BlownFuse");
    }

    static void Watch(Player player, string film)
    {
        for (int shots = 0; shots < 6 && !player.TryWaitUntil(() => !player.Sees(film), 4); shots++)
            player.Look(film);
    }

    /// <summary>A room, or a close-up in it with the thing that opens it.</summary>
    sealed record Spot(string Room, string? Opener = null, string? CloseUp = null)
    {
        string Door =>
            Room switch
            {
                Ward => "WardDoor",
                TreatmentRoom => "TreatmentDoor",
                MedicineRoom => "MedicineDoor",
                _ => "BathroomDoor",
            };

        public Goal Until(string key, Action<Player> act) => FirstHalf.Until(key, Visit + act);

        public Goal Tap(string key, string thing) => Until(key, player => player.Do(thing));

        public Goal Use(string key, string item, string thing) => Until(key, player => player.UseOn(item, thing));

        public Goal Catch(string key, string thing) => Until(key, player => player.Catch(thing));

        public Goal Solve<T>(string key, Action<Player, T> solve)
            where T : LockBase =>
            Until(
                key,
                player =>
                {
                    var puzzle = (T)player.CloseUp!;
                    solve(player, puzzle);
                    player.WatchItOpen(puzzle);
                }
            );

        public void Visit(Player player)
        {
            player.Settle();
            while (player.CloseUp is { } open && open.Name != CloseUp)
                player.CloseCloseUp();
            if (player.Place != Room && player.Place != Corridor)
                player.GoTo(Corridor);
            if (player.Place != Room)
                player.GoThrough(Door, Room);
            if (Opener != null && player.CloseUp == null)
                player.OpenCloseUp(Opener);
        }
    }
}
