/*
 * Pins down what the game's table lookups answer when rows share a key, when nothing matches, and
 * when ids carry a chapter number. Tests that need odd rows write them to a scratch fixture first,
 * then start a backstage run with its options, and only then ask the tables. The run also gathers
 * logged errors, which some tests read along with the answers.
 */
namespace Ravelmoor.Game.Tests;

public sealed class TableTests
{
    [Fact]
    public void EachCoreTableKeepsItsOwnRuleForTwoRowsOfOneKey()
    {
        using var scratch = new ScratchFixture(
            ("RoleData.odd.json", "{'roleData':[{'ID':'Twin','NameID':'First'},{'ID':'Twin','NameID':'Second'}]}"),
            ("ChatTexts.odd.json", "{'chatTexts':[{'ID':'Echo','En':'first'},{'ID':'Echo','En':'second'}]}"),
            ("phoneChat.odd.json", "{'phoneChat':[{'Day':400},{'Day':400}]}")
        );
        using var run = Games.Backstage(options: scratch.Options);

        // The three tables differ on purpose here: for roles the later row wins, for chat texts
        // the first one does and the second is logged as an error, and two phone chats on one day
        // give null.
        Assert.Equal("Second", GameDataManager.ConfigRoleData.GetRoleNameById("Twin", isToLanguage: false));
        Assert.Equal("first", GameDataManager.ConfigChatText.GetChatTextById("Echo")!.GetText());
        Assert.Null(PhoneChatManager.Instance.GetPhoneChatInfo(400));
        Assert.Contains("------>对话多语言配置表有相同的ID: Echo", run.Errors);
    }

    [Fact]
    public void LookupsThatFindNothingGiveTheirOwnEmptyAnswers()
    {
        using var run = Games.Backstage();
        var roles = GameDataManager.ConfigRoleData;

        // Chapter 0 has a role of its own, so it must not be taken for a missing chapter as 42 is.
        Assert.Equal("Role04", roles.GetRoleByChapter(0)!.ID);
        Assert.Null(roles.GetRoleByChapter(42));
        Assert.Equal((0, ""), (roles.GetRoleInfoByLocation("Nobody"), roles.GetRoleNameById("Nobody")));
        Assert.Contains("没找到对应的角色数据 ID:Nobody", run.Errors);
        Assert.Null(MailManager.Instance.GetMailInfoForId(400));
        Assert.Equal("", MailManager.Instance.GetMailWord("Nobody"));
        Assert.Null(GameDataManager.GetItemInfo("RVL_9_Nothing"));
    }

    [Fact]
    public void TheProloguesParagraphsAreCountedUnderOneHundred()
    {
        using var scratch = new ScratchFixture(
            (
                "ChatData.odd.json",
                "{'chatData':[{'ID':'Hundred','NegotiateInSection':100},{'ID':'Zero','NegotiateInSection':0}]}"
            )
        );
        using var run = Games.Backstage(options: scratch.Options);
        var paragraphs = GameDataManager.ConfigChatData;
        // The count is taken before anything is saved, so that the test rests on the difference
        // and not on how many rows the content holds.
        int before = paragraphs.GetChatCompleteCount(0);

        DataMgr.SaveDo("Zero");
        // A row whose NegotiateInSection is 0 adds nothing when it is done, while one with 100
        // adds one to chapter 0.
        Assert.Equal(before, paragraphs.GetChatCompleteCount(0));
        DataMgr.SaveDo("Hundred");
        Assert.Equal(before + 1, paragraphs.GetChatCompleteCount(0));
    }

    [Fact]
    public void TheMapAndTipTablesAnswerByChapterAndById()
    {
        using var scratch = new ScratchFixture(
            (
                "MapData.odd.json",
                "{'mapData':[{'ID':'2_Street','Scene':4},{'ID':'12_Far'},{'ID':'2_Bar','PosX':'10'},{'ID':'Loose'}]}"
            ),
            ("TipsData.odd.json", "{'tipsData':[{'ID':'T1','UseGold':2},{'ID':'T1','UseGold':5},{'ID':'','Des':'x'}]}")
        );
        using var run = Games.Backstage(options: scratch.Options);
        var map = Config_MapData.Create("MapData")!;
        var tips = Config_TipData.Create("TipsData")!;

        // The chapter is the whole number before the underscore: 12_Far belongs neither to 2 nor
        // to 1, and Loose, which has no number, does not upset the lookup. Places keep the order
        // of their rows.
        Assert.Equal(["2_Street", "2_Bar"], map.GetMapNameByChapter(2).Select(place => place.ID));
        Assert.Equal("10", map.GetMapNameByChapter(2)[1].PosX);
        Assert.Equal(["12_Far"], map.GetMapNameByChapter(12).Select(place => place.ID));
        Assert.Empty(map.GetMapNameByChapter(1));
        // Of two tips with one id the later wins, so UseGold is 5 and not 2. The row with an empty
        // id cannot be looked up.
        Assert.Equal(5, tips.GetTipInfoByID("T1")!.UseGold);
        Assert.Null(tips.GetTipInfoByID(""));
        Assert.Null(Config_MapData.Create("NoSuchTable"));
        Assert.Contains("==NoSuchTable : 加载失败!==", run.Errors);
    }
}
