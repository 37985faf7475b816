/*
 * Tests the studio's phone, photo, curtain and printer as a player would use them. Enter starts
 * each game in the studio at a fixed time, with chosen keys and bag items, and lets it settle. The
 * tests then work through close-ups and check three things: what the player sees, the fields of
 * the pieces, and the keys that DataMgr keeps. Two of them depend on what outlasts a view: a
 * restart, or a close-up that has been closed.
 */
using Ravelmoor.Chapters.Chapter5;

namespace Ravelmoor.Game.Tests;

/// <summary>The school's phone, photo and curtain, on a fixture's plain pieces.</summary>
public sealed class SchoolPageTests : IDisposable
{
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    public void Dispose() => Run?.Dispose();

    void Enter(params string[] keys) => Enter(keys, []);

    void Enter(string[] keys, string[] bag)
    {
        // A Wednesday morning.
        var morning = new DateTimeOffset(2030, 1, 9, 7, 5, 0, TimeSpan.Zero);
        // The clock is fixed through the run's options, so the phone's time and day can be
        // compared with exact text.
        Run = new SavedGame
        {
            Chapter = 5,
            Keys = ["ExitPanelName5=Studio", .. keys],
            Bag = bag,
        }.Enter(new RunOptions { Fixtures = ["school"], Adjust = options => options with { StartTime = morning } });
        Player.Settle();
    }

    [Fact]
    public void ThePhoneTellsTheDayAndKeepsTheDiaryBehindItsPassword()
    {
        Enter();
        var phone = Player.OpenCloseUp<M5CIphonePop>("OpenPhone");
        Assert.Equal("07:05", phone.m_TimesText.Text);
        Assert.Equal("1/9 Wednesday", phone.m_DayText.Text);
        // Back has nowhere to go from the home screen, so the state must stay as it is.
        Player.Tap("Phone/Back");
        Assert.Equal(IphoneAppState.IphoneAppStateHome, phone.m_State);

        Player.Tap("Phone/App1");
        Player.WaitForInput();
        Player.Type("Phone/Screen1/Password", "1234");
        Player.Tap("Phone/Screen1/Enter");
        // A wrong password empties the field and leaves the phone on the same screen, so the right
        // one can be typed without deleting.
        Assert.Equal(("", IphoneAppState.IphoneAppStateWeight), (phone.m_Field.Text, phone.m_State));
        Player.Type("Phone/Screen1/Password", "4812");
        Player.Tap("Phone/Screen1/Enter");
        Player.WaitForInput();
        Player.Tap("Phone/Screen1/Record/ToHistory");
        Player.WaitForInput();
        Assert.True(DataMgr.IsDo("OpenM5IphoneWeightApp") && DataMgr.IsDo("M5IphoneWeightApp"));
        // Back climbs one level at a time: from the history to the record, and from there home.
        Player.Tap("Phone/Back");
        Player.WaitForInput();
        Assert.Equal(IphoneAppState.IphoneAppStateWeightRecord, phone.m_State);
        Player.Tap("Phone/Back");
        Player.WaitForInput();
        Assert.Equal(IphoneAppState.IphoneAppStateHome, phone.m_State);
        Assert.False(Player.Sees("Phone/Screen1"));
    }

    [Fact]
    public void OnceTheAppraisalIsSeenItsBadgeStaysAway()
    {
        Enter();
        Player.OpenCloseUp<M5CIphonePop>("OpenPhone");
        Assert.True(Player.Sees("Phone/Badge"));
        Player.Tap("Phone/App0");
        Player.WaitForInput();
        Player.Tap("Phone/Screen0/Appraise");
        Player.WaitForInput();
        Assert.False(Player.Sees("Phone/Badge"));
        // The restart shows that the badge's absence is saved with the game and is not just a
        // state of the open phone.
        Run.RestartInChapter();
        Player.Settle();
        Player.OpenCloseUp<M5CIphonePop>("OpenPhone");
        Assert.False(Player.Sees("Phone/Badge"));
    }

    [Fact]
    public void ThePhotoStaysWhereItIsLetGoOnlyInItsBand()
    {
        Enter();
        var frame = Player.Find("Studio/Frame").Get<M5C3FramePop>();
        var photo = frame.m_photoImage.Node;
        Player.DragBy("Studio/Frame", new Vector2(0, 30));
        // A lift of 30 falls short of the band, so the photo slides back to 0. A downward drag
        // does not take it below 0 either.
        Player.WaitUntil(() => photo.AnchoredPosition.Y == 0);
        Player.DragBy("Studio/Frame", new Vector2(0, -40));
        Assert.Equal(0, photo.AnchoredPosition.Y);

        // A lift of 72 lands in the band, so the photo stays and m_Value becomes 1. From then on
        // it is fixed, and the drag of -50 must not move it.
        Player.DragBy("Studio/Frame", new Vector2(0, 72));
        Player.Settle();
        Assert.Equal(1, frame.m_Value);
        float settled = photo.AnchoredPosition.Y;
        Assert.InRange(settled, 60, 90);
        Player.DragBy("Studio/Frame", new Vector2(0, -50));
        Assert.Equal(settled, photo.AnchoredPosition.Y);
    }

    [Fact]
    public void TheCurtainsFirstDigitsOpenTheStripsAndItsClothRemembersOnlyThatItWasPainted()
    {
        Enter("GetRVL_5JSA_Brush");
        var curtain = Player.OpenCloseUp<C5CRCurtainPop>("OpenCurtain");
        string[] digits = [.. curtain.m_NumberText.Select(digit => digit.Text)];
        // The eleven labels hold each digit once and 0 twice. Sorting makes the check independent
        // of their shuffled order.
        Assert.Equal("00123456789", string.Concat(digits.Order()));
        Assert.Equal(digits, curtain.m_MainNumberText.Select(copy => copy.Text));

        Player.DragBy("Curtain/Cloth", new Vector2(120, 40));
        Assert.True(DataMgr.IsDo("C5CRDrawBrush"));
        Assert.False(DataMgr.IsDo("C5CurtainCloth"));
        // The texture is kept to compare by reference: the reset must put a new one in its place,
        // not merely leave the old one on show.
        var painted = curtain.m_Draw.m_nowTex;
        Player.Tap("RootReset");
        Assert.NotSame(painted, curtain.m_Draw.m_nowTex);
        Player.CloseCloseUp();
        Assert.False(Player.CanReach("RootReset"));

        var strips = Player.OpenCloseUp<LockSliderText>("OpenStrips");
        // The digits were copied before the curtain closed. Each drum starts at 0 and is tapped as
        // often as its digit says, so a 7 takes seven taps and a 0 none.
        foreach (var (drum, digit) in digits.Take(4).Index())
            for (int roll = 0; roll < int.Parse(digit); roll++)
                Player.Tap($"Strips/Drum{drum}");
        Player.WaitUntil(() => strips.IsSolved);
    }

    [Fact]
    public void ThePrinterTakesEitherBlankPaperFirstAndNothingElseAndPrintsEachOnce()
    {
        const string pattern = "RVL_5BGSA_PatternPaper1";
        const string digital = "RVL_5BGSA_DigitalPaper1";
        Enter([], [pattern, digital, "RVL_5ZL_Key"]);
        Player.OpenCloseUp<C5CRPlatformPop>("OpenPlatform");
        // With nothing selected the tray gives one message, and with the key selected another;
        // neither may use anything up.
        Player.Tap("Platform/Tray");
        Assert.Equal("5_503".ToLanguage(), UIRoot.Instance.m_TopText.Text);
        Player.Select("RVL_5ZL_Key");
        Player.Tap("Platform/Tray");
        Assert.Equal("603".ToLanguage(), UIRoot.Instance.m_TopText.Text);

        Player.Select(digital);
        Player.Tap("Platform/Tray");
        Player.Settle();
        // The digital paper goes first here, against its order in the bag. Each paper sets its own
        // key, so this print must leave C5Print2 unset.
        Assert.Equal((true, false), (DataMgr.IsDo("C5Print1"), DataMgr.IsDo("C5Print2")));
        Assert.False(Player.Bag.HasItem(digital));
        Assert.Equal(
            (true, false),
            (Player.Bag.HasItem("RVL_5BGSA_DigitalPaper"), Player.Bag.HasItem("RVL_5BGSA_PatternPaper"))
        );

        Player.Select(pattern);
        Player.Tap("Platform/Tray");
        Player.Settle();
        Assert.True(DataMgr.IsDo("C5Print2"));
        Assert.False(Player.Bag.HasItem(pattern));
        // The key and one print of each paper: the second use gave the digital print no second time.
        Assert.True(Player.Bag.HasItem("RVL_5BGSA_PatternPaper"));
        Assert.Equal(3, Player.Bag.m_ItemCount);
    }
}
