/*
 * Redeems gift codes and checks the gold paid, the notice shown and what reaches the log. The
 * first test goes through the game's own redeeming from the clinic, the second registers
 * GiftChannel to choose the reply and see the code that was sent. Gold and the registered channel
 * are static state, so each test sets up its run before it opens the gift window.
 */
namespace Ravelmoor.Game.Tests;

public sealed class GiftTests : MenuTest
{
    [Fact]
    public void A_code_pays_once_and_stays_out_of_the_log()
    {
        WakeOn(3, options: Sittings);
        // The debug log is the talkative one.
        Run.Restart(folder => File.WriteAllText(Path.Join(folder, "sbc"), "417"));
        Player.FollowClinic();
        Player.Tap("Controls/Gift");
        Player.Type("Code", "LastBus");
        Player.Tap("Redeem");
        Player.Confirm();
        // The same code is still in the field. This second try must end in text 659 and leave the
        // gold at 3.
        Player.Tap("Redeem");
        Player.WaitUntil(() => FloatingText == "659".ToLanguage());

        Assert.Equal(3, Gold);
        Assert.Equal("LastBus", TextOf("Code/Typed"));
        Assert.DoesNotContain(Run.Log, entry => entry.Text.Contains("lastbus", StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// Starting from 5 gold, "4" gives 9, while a negative or unreadable value adds nothing yet is
    /// still announced. An unknown kind of gift is not announced at all.
    /// </summary>
    [Theory]
    [InlineData("golds", "4", 9, true)]
    [InlineData("golds", "-4", 5, true)]
    [InlineData("golds", "abc", 5, true)]
    [InlineData("hats", "4", 5, false)]
    public void A_reply_never_takes_gold(string kind, string value, int gold, bool isAnnounced)
    {
        Enter("Gold=5");
        var channel = new GiftChannel(new GiftInfo { propType = kind, value = value });
        IAPManager.Instance.RegisterIAP(IAPTYPE.Vostrik, channel);
        Window_GiftKey.OpenWindow();
        Player.Type("Code", "ABCDEFGHIJ");
        Player.PressKey(Key.Enter);

        // Ten capitals were typed, and the channel receives the first eight in lower case.
        Assert.Equal(("abcdefgh", gold, isAnnounced), (channel.Code, Gold, Player.Sees("Window_CW*")));
    }

    sealed class GiftChannel(GiftInfo reply) : IIAP
    {
        public string? Code { get; private set; }

        public void GiftExchange(string giftCode, Action<GiftInfo?>? giftCall)
        {
            Code = giftCode;
            // Answers within the call itself, so the test can assert right after the key press
            // without waiting.
            giftCall!(reply);
        }

        public void BuyProduct(IAPItem iapitem, Action<bool, string>? buyResult) { }

        public void Init(IAPConfig? iAP_Config) { }

        public void RestoreTransaction(Action<bool>? restoreCall) { }

        public void SetExtraGameData(Action<bool, string> call) { }
    }
}
