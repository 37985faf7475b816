using Ravelmoor.Chapters.Chapter2;

namespace Ravelmoor.Game.Tests;

/// <summary>Mill Street, where Toby's chapter begins, played in the rooms built so far.</summary>
public sealed class StreetTests : IDisposable
{
    GameRun run = null!;

    Player Player => run.Player;

    public void Dispose() => run?.Dispose();

    [Fact]
    public void TheSlipUnderTheBoothsClutterIsReachedOnlyOnceItIsPushedAside()
    {
        run = new SavedGame { Chapter = 2 }.Enter("toby");
        HashSet<string?> heard = [];
        run.Stepped += () => heard.Add(Player.Dialogue?.m_ParagraphId);
        Player.Settle();
        Assert.Contains("D2_001", heard);
        Assert.Equal("P2_1", SoundManager.Instance.m_ASBGM.Sound?.Name);

        Player.OpenCloseUp<M2StreetTelephoneBooth>("Street/Booth");
        Assert.False(Player.CanReach("BoothView/Slip"));
        Player.DragBy("BoothView/Scarf", new Vector2(-300, 0));
        Player.DragBy("BoothView/PhoneBook", new Vector2(-300, 0));
        Player.DragBy("BoothView/Leaflets", new Vector2(300, 0));
        Player.Tap("BoothView/Slip");
        Player.Settle();
        Assert.True(DataMgr.IsDo("C2FoundSlip"));
        Assert.Contains("D2_002", heard);
    }
}
