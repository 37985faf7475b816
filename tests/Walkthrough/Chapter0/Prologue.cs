namespace Ravelmoor.Walkthrough;

/// <summary>
/// From a first start to the call on day 2. It follows the tutorials wherever they lead, and does by itself whatever they
/// leave undone.
/// </summary>
public sealed class Prologue : Story
{
    const string Theatre = "C0手术室";
    const string Surgery = "C0诊断室";
    const string Key = "RVL_0SSS_Key";
    const string Grip = "RVL_0SSS_HalfHandle1";
    const string Plate = "RVL_0SSS_HalfHandle2";
    const string Handle = "RVL_0SSS_Handle";

    public override string Name => "prologue";
    public override int Chapter => 0;

    static bool IsInside => MissionManager.Instance.m_MissionNow != null;

    /// <summary>Each is a single move, since a tutorial may take over after any of them.</summary>
    static IEnumerable<(string Key, string Room, string[] Way, Action<Player> Move)> Road =>
        [
            ("Take" + Key, Theatre, ["Recorder"], player => player.Do("StarKey")),
            ("C0UnlockCabinet", Theatre, ["CabinetInside"], player => player.UseOn(Key, "Keyhole")),
            ("MoveRVLCORoomBox", Theatre, ["CabinetInside"], player => player.Drag("Hatbox", onto: "HatboxRest")),
            ("Take" + Grip, Theatre, ["CabinetInside"], player => player.Do("HalfHandle")),
            ("RVL_C0_ORPassdLock", Theatre, ["Display", "SmallBox"], PressNextSuit),
            ("Take" + Plate, Theatre, ["Display", "SmallBox"], player => player.Do("OtherHalf")),
            ("Combine_" + Handle, Theatre, [], player => player.Combine(Plate, Grip)),
            ("C0FitHandle", Theatre, [], player => player.UseOn(Handle, "Door")),
            ("C0CatchCard", Surgery, [], CatchCard),
            ("C0FoundPhoto", Surgery, [], player => player.Do("Photo")),
            ("C0FoundNewspaper", Surgery, [], player => player.Do("Newspaper")),
            ("", Surgery, [], player => player.Tap("Sitter")),
        ];

    public override void Resume(Player player)
    {
        const int MostMoves = 300;
        for (int move = 0; move < MostMoves; move++)
        {
            player.FollowClinic();
            if (!IsInside && !TryGoBackIn(player))
            {
                player.AwaitPatient(1);
                return;
            }
            player.Settle();
            if (IsInside)
                TakeNextMove(player);
        }
        throw player.Stuck("going round in circles");
    }

    /// <summary>With the tutorial skipped, nothing else sends the Doctor back to a patient who is still unwell.</summary>
    static bool TryGoBackIn(Player player)
    {
        player.TidyUp();
        bool isCaseOpen = GameDataManager.GetCurrentDay() == 0 && GameDataManager.GetConsciousness(0) < 80;
        if (!isCaseOpen || !DataMgr.IsGuide2() || player.Sees("Window_Schedule*"))
            return false;
        player.EnterCase();
        return true;
    }

    static void TakeNextMove(Player player)
    {
        if (player.Sees("Window_CW*") && player.TryDismiss())
            return;
        if (player.Dialogue is Window_Negotiate asking)
            GiveBestAnswer(player, asking);
        else if (player.SeesSpotlight)
            player.TapSpotlight();
        else if (!player.TryDismiss())
            TakeRoad(player);
    }

    static void TakeRoad(Player player)
    {
        var (_, room, way, move) = Road.First(goal => !DataMgr.IsDo(goal.Key));
        var open = PopMgr.Instance.m_OpenedPops;
        player.Look(player.CloseUp?.Name ?? player.Place!);
        if (player.Sees("Window_Bag*") && player.Bag.m_isCompound)
            PutTrayAway(player);
        else if (open.Count > way.Length || open.Index().Any(pop => !Opens(player, way[pop.Index], pop.Item)))
            player.CloseCloseUp();
        else if (player.Place != room)
            player.Do("To" + room);
        else if (open.Count < way.Length)
            player.Do(way[open.Count]);
        else
            move(player);
    }

    static bool Opens(Player player, string thing, PopBase closeUp) =>
        player.FindAll(thing) is [var node] && node.Get<Button>().OnClick.Calls.Any(call => call.Target == closeUp);

    static void PutTrayAway(Player player)
    {
        if (player.CanReach(player.Bag.m_compoundCompleteCloseButton))
            player.Tap(player.Bag.m_compoundCompleteCloseButton);
        else
            player.Tap(player.Bag.m_maskImage);
    }

    /// <summary>After a skipped tutorial it may have stopped changing. A tap that comes too late is simply made again.</summary>
    static void CatchCard(Player player)
    {
        var card = player.Find("Card").Get<OperationTransformation>();
        player.WaitUntil(() => card.m_IsTouch);
        player.Tap(card);
    }

    /// <summary>A wrong start clears itself after four presses.</summary>
    static void PressNextSuit(Player player)
    {
        var box = (LockSpritePassWordBase)player.CloseUp!;
        player.Tap($"Stud{box.m_Key[box.m_CorrectKeys.Length]}");
    }

    /// <summary>Of the answers that his clues open, the one that does him most good.</summary>
    static void GiveBestAnswer(Player player, Window_Negotiate asking)
    {
        player.WaitUntil(() => !asking.m_IsUnlockAnim);
        player.Wait(1);
        player.Look(asking.m_ParagraphId);
        int[] gains = GameDataManager.ConfigChatData.GetChatDataInfoById(asking.m_ParagraphId)!.SuccessRate;
        player.Answer(Enumerable.Range(0, gains.Length).Where(asking.IsAnswerOpen).MaxBy(index => gains[index]));
    }
}
