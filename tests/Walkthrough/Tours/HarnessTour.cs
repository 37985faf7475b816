/*
 * Lays the SdkTest template over a running saved game and works its buttons for ads, identity,
 * trackers, the agreement and payment. Press picks a service and then a button in its group, and
 * AwaitStatus waits for the line the scene writes in answer. The account switch comes last because
 * it leads back to the clinic, where only the debug panel is left to close.
 */
using Q_SDK;

namespace Ravelmoor.Walkthrough;

/// <summary>The SDK's test scene over the running game, and the agreement pop-up that only it opens.</summary>
public sealed class HarnessTour : Tour
{
    const string Agreement = "Pop_PermissionsRequest*";

    public override string Name => "harness";

    protected override IReadOnlyList<string> Fixtures => ["sittings"];

    public override GameRun Start(RunOptions options) => new SavedGame().Enter(options);

    protected override void Play(Player player)
    {
        Builtin.Find<Template>("SdkTest")!.Instantiate(player.World.Stage);
        WatchAVideo(player);
        Press(player, "Identity", "Check");
        // The status is compared literally, so this text must match the scene's own in whichever
        // language the tour is played.
        AwaitStatus(player, "认证成功");
        Press(player, "Trackers", "Level");
        player.Look("trackers");
        Agree(player);

        Press(player, "Partner", "Buy");
        player.Pay();
        AwaitStatus(player, "商品:1购买成功!");
        // Press is not needed here, since the Partner group is still open from the purchase.
        player.Tap("BtnGroup/Switch account");
        player.Tap("PhoneAlert/Second");
        player.WaitUntil(() => player.Clinic != null);
        player.Tap("DebugPanel/Btn_Close");
        player.WaitUntil(() => QuellinDebugPanel.self == null);
    }

    /// <summary>The ad manager still hears of the video's end beside the scene.</summary>
    static void WatchAVideo(Player player)
    {
        bool wasClosed = false;
        // The handler is attached before the video starts, so the closing cannot be missed.
        AdManager.OnAdClose += () => wasClosed = true;
        Press(player, "Ads", "Rewarded video");
        player.WatchVideo();
        player.WaitUntil(() => wasClosed);
        AwaitStatus(player, "激励视频关闭了");
    }

    static void Agree(Player player)
    {
        Press(player, "Phone", "Agreement");
        player.Tap($"{Agreement}/Refuse");
        player.Look("agreement");
        player.Tap($"{Agreement}/Agree");
        foreach (string answer in (string[])["First", "Second", "First"])
        {
            // The pop-up must still be there before each answer, so neither of the first two may
            // close it; only after the third must it be gone.
            player.Find(Agreement);
            player.Tap($"PhoneAlert/{answer}");
        }
        player.WaitUntil(() => !player.Sees(Agreement));
    }

    static void Press(Player player, string service, string button)
    {
        player.Tap($"SdkTest*/{service}");
        player.Tap($"BtnGroup/{button}");
    }

    /// <summary>
    /// While there is no text node the comparison is simply false, so the wait goes on instead of
    /// throwing.
    /// </summary>
    static void AwaitStatus(Player player, string status) => player.WaitUntil(() => Test.m_Text?.Text == status);
}
