namespace Ravelmoor.Walkthrough;

/// <summary>
/// The whole story in one game, from a first start on an empty data folder through the prologue and every chapter to the
/// wish and the credits. Then the game is started again on the files it had as Silas was about to talk, and the talk is
/// lost: the revenge, and back to the clinic.
/// </summary>
public sealed class GameWalk : Tour
{
    public override string Name => "game";

    protected override void Play(Player player)
    {
        var last = Story.All.OfType<Chapter8Story>().Single();
        foreach (var story in Story.All.Where(story => story.Chapter < last.Chapter))
            story.Resume(player);
        if (!last.ReachTheTalk(player))
            throw player.Stuck("at Silas's talk, which was over before it began");
        var beforeTheTalk = FolderCopy.Read(player.Run.DataFolder);
        Chapter8Road.Negotiate(player, Chapter8Road.BestAnswers);
        Chapter8Story.WatchTheWish(player);
        LiveOutTheWinter(player);
        ThrowIfDaysWereMissed();

        player.Run.Restart(folder => FolderCopy.Write(folder, beforeTheTalk));
        last.ReachTheTalk(player);
        Chapter8Road.Negotiate(player, Chapter8Road.RevengeAnswers);
        Chapter8Story.WatchTheRevenge(player);
    }

    /// <summary>
    /// Silas may be done with on his first day; the clinic's last two days come after the credits, with the passengers'
    /// letter and Agnes's call on the longest night.
    /// </summary>
    static void LiveOutTheWinter(Player player)
    {
        player.Tap("Window_End*/Close");
        player.WaitUntil(() => player.Sees("CloseCaseFile"), what: "the case file opens at Silas");
        player.FollowClinic();
        player.Look("Silas's case file");
        while (GameDataManager.GetCurrentDay() + 1 < 24)
            player.PassDay();
        player.TakeAnyCall();
        player.FollowClinic();
        player.Look("the longest night");
        if (player.Sees("DaysLeftSlip"))
            throw new PlayException(
                "On the longest night the clinic still counts the days of Silas, whose talk is over."
            );
    }

    /// <summary>
    /// The clinic's days as far as the game came: every call of those days was heard, every patient before the last has
    /// a verdict, and the awards for the days are given. The post is the player's to read or leave.
    /// </summary>
    static void ThrowIfDaysWereMissed()
    {
        int today = GameDataManager.GetCurrentDay() + 1;
        string[] missed =
        [
            .. PhoneChatManager
                .Instance.phoneChatData.m_Dic.Values.Where(call => call.Day <= today && !DataMgr.IsDoGame(call.ChatId))
                .Select(call => $"the call of day {call.Day}"),
            .. Enum.GetValues<MissionName>()
                .Select(chapter => (int)chapter)
                .SkipLast(1)
                .Where(chapter => !DataMgr.IsNegotiate(chapter))
                .Select(chapter => $"the verdict of chapter {chapter}"),
            .. new[] { "AwardWeek", "AwardWinter" }.Where(award => !DataMgr.IsDoGame(award)),
        ];
        if (missed is not [])
            throw new PlayException($"The game ended on day {today} without {string.Join(", ", missed)}.");
    }
}
