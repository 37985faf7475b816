/*
 * Logs in as soon as the channel SDK has started and turns its callbacks into bridge messages.
 * Create makes the component and runs Init, which registers the component's name as listener. A
 * successful start leads to login, and OnLoggedIn then sends the user to the bridge, builds the
 * role, shares it with VQKQuickAdapter and enters the game. The payment callbacks all go through
 * PassOn, which reports a result code and the game's own order id to the bridge.
 */
using System.Runtime.CompilerServices;
using Q_SDK;
using EventType = Vostrik.EventType;

namespace Ravelmoor.Game.Services;

/// <summary>
/// The quick path's listener to the <see cref="ChannelSdk"/>: it logs in, and passes logins and payments on to the
/// partner's bridge. This build never starts it.
/// </summary>
public sealed class VQKQuick : Component
{
    public static VQKQuick? Instance => World.Current.Find<VQKQuick>();

    /// <summary>
    /// Null until the first login that names a user.
    /// </summary>
    public GameRoleInfo? m_GameRoleInfo { get; private set; }

    static Vostrik.NativeControl Bridge => Vostrik.NativeControl.GetInstance();

    public static void Create() => Persistent.Get<VQKQuick>("VQKQuickMgr").Init();

    public void Init()
    {
        ChannelSdk.SetListener(Name);
        // The result is discarded: GetInstance is called here only for its effect, ahead of the
        // first message.
        _ = Bridge;
    }

    public void login() => ChannelSdk.Login();

    public void logout() => ChannelSdk.Logout();

    public void OnInitSucceeded()
    {
        logMessage("");
        login();
    }

    public void OnInitFailed(string reason)
    {
        logMessage(reason);
        Tools.ShowNativeAlert("提示", "VQKQuick initFailed", "确定");
    }

    /// <param name="user">JSON with "userId", "userName" and "token".</param>
    public void OnLoggedIn(string user)
    {
        var account = JsonMessage.TryParse(user);
        // Unreadable JSON and JSON without "userId" both end here, so either is handled as a
        // failed login and offers a retry.
        if (account?.FindText("userId") is not { } userId)
        {
            OnLoginFailed("The login names no user.");
            return;
        }
        var (userName, token) = (account.FindText("userName") ?? "", account.FindText("token"));
        logMessage(userId);
        Bridge.sendMessage(
            EventType.USER_INFO,
            JsonUtil.ToJson(
                new
                {
                    userName,
                    userId,
                    token,
                }
            )
        );
        // The role must exist before EnterGame, which takes it. The adapter keeps its own
        // reference for PurchasGoods; when the world holds no adapter, that assignment is skipped.
        m_GameRoleInfo = new GameRoleInfo(userId, userName, VostrikTools.Tools.getNowTimeStamp());
        VQKQuickAdapter.Adapter?.m_GameRoleInfo = m_GameRoleInfo;
        ChannelSdk.EnterGame(m_GameRoleInfo);
    }

    public void OnLoginFailed(string reason)
    {
        logMessage(reason);
        // The alert is handed login itself, so a retry goes through the same callbacks and can end
        // here again.
        Tools.ShowNativeAlert("提示", "登录失败", "重试", "", login);
    }

    public void OnLoggedOut() => logMessage("");

    /// <summary>
    /// A user that cannot be read, or has no "userId", is logged as empty text.
    /// </summary>
    public void OnAccountSwitched(string user) => logMessage(JsonMessage.TryParse(user)?.FindText("userId") ?? "");

    public void OnSucceeded(string details) => logMessage(details);

    public void OnFailed(string reason) => logMessage(reason);

    /// <param name="order">Here and below, JSON with "orderId", "cpOrderId" (the game's own) and "extras".</param>
    public void OnPaid(string order) => PassOn(order, EventType.CODE_PAY_SUCCESS);

    public void OnPayCancelled(string order) => PassOn(order, EventType.CODE_PAY_CANCEL);

    public void OnPayFailed(string order) => PassOn(order, EventType.CODE_PAY_FAIL);

    public void OnExitConfirmed()
    {
        logMessage("");
        ChannelSdk.QuitGame();
    }

    protected override void OnUpdate()
    {
        // The back key is asked only when the channel has an exit dialog, because && stops at the
        // first false.
        if (ChannelSdk.HasExitDialog && BackKey.AsksToLeave())
            ChannelSdk.ShowExitDialog();
    }

    /// <summary>
    /// The compiler fills callback with the caller's name, such as "OnPaid". It is handed on to
    /// logMessage explicitly, which would otherwise log "PassOn".
    /// </summary>
    static void PassOn(string order, int resultCode, [CallerMemberName] string callback = "")
    {
        logMessage(order, callback);
        // An unreadable order is still reported, with a null cpOrderId. A paid order with
        // "cpOrderId" of "C7" sends CODE_PAY_SUCCESS together with "C7".
        string? cpOrderId = JsonMessage.TryParse(order)?.FindText("cpOrderId");
        Bridge.sendMessage(EventType.PayResult, JsonUtil.ToJson(new { resultCode, cpOrderId }));
    }

    static void logMessage(string details, [CallerMemberName] string callback = "") =>
        Log.i($"VQKQuick=== : {callback}, message: {details}");
}
