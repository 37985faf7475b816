/*
 * Collects a name and a card number, has the real-name service check them through Authentication,
 * and saves them with the player id once they are confirmed. IfNeedOpen decides whether the pop-up
 * is needed at all. A tap on the check button starts a request, and OnResponse receives both its
 * answer and those of the later queries. While the service is still working, OnResponse and
 * QueryLater take turns; after that the run ends in Accept, which saves, reports and closes, or in
 * Refuse, which leaves the pop-up open for another try. LoginReport and OutReport need only a
 * store, not an open pop-up.
 */
using Q_SDK;
using ResponseData = Ravelmoor.Game.Services.Authentication.ResponseData;

namespace Ravelmoor.Game.Services;

/// <summary>Asks for the player's name and identity-card number, and stays until the real-name service confirms them.</summary>
public sealed class Pop_Authentication : CompliancePop<Pop_Authentication>
{
    /// <summary>
    /// Counts the queries after the first request. The log text in Refuse names the same number, so
    /// change both together.
    /// </summary>
    const int MaxQueries = 10;
    const float SecondsBetweenQueries = 0.5f;

    public Button Btn_IDcheck = null!;
    public InputField Inpt_Name = null!;
    public InputField Inpt_IDnumber = null!;
    public Label? tipTxt;
    public Image? Img_Name;
    public Image? Img_IDnumber;

    /// <summary>A made-up identity to type, shown while no real service is set.</summary>
    public Node StandInNote = null!;

    string? name;
    string? idNumber;
    IAuthentication? saveAuthentication;
    int requestCount;

    /// <summary>
    /// The .invalid top-level domain is reserved and never resolves, so no real service can answer
    /// there. A missing or relative address gives false.
    /// </summary>
    static bool IsServiceStandIn =>
        Uri.TryCreate(OnlineSettings.Get(Authentication.CheckHostKey), UriKind.Absolute, out var host)
        && host.Host.EndsWith(".invalid", StringComparison.Ordinal);

    public static void IfNeedOpen(IAuthentication? store, Node parent, Action? closeAction)
    {
        // With a pop-up already open the call does nothing, and its closeAction is not run.
        if (instance != null)
            return;
        // No store means nothing to confirm, so the caller goes on at once, just as with a
        // confirmed player.
        if (store == null || CheckAuthenticationIsLegal(store.GetName(), store.GetIDNumber(), store.GetPi(), out _))
            closeAction?.Invoke();
        else
            Create(parent).OnOpen(store, closeAction);
    }

    /// <summary>Only the player id counts: the service gives none to an identity that it has not confirmed.</summary>
    public static bool CheckAuthenticationIsLegal(string name, string idNumber, string pi, out string message)
    {
        message = "";
        if (string.IsNullOrEmpty(pi))
            Log.i("=====>Authentication:还未成功实名认证过");
        return !string.IsNullOrEmpty(pi);
    }

    public static bool CheckChinaIDCardNumberFormat(string? number) => CitizenNumber.IsValid(number);

    /// <summary>
    /// True for an empty text too, as All then finds nothing to reject. Digits, Latin letters and
    /// spaces fall outside the range.
    /// </summary>
    public static bool IsChinese(string text) => text.All(character => character is >= '\u4e00' and <= '\u9fa5');

    public static void LoginReport(IAuthentication? store) => Report(store, 1, "防沉迷 上线成功");

    public static void OutReport(IAuthentication? store) => Report(store, 0, "防沉迷 下线成功");

    public void OnOpen(IAuthentication store, Action? closeAction) =>
        (saveAuthentication, this.closeAction) = (store, closeAction);

    public void OnInpt_NameEndEdit(string text) => name = text;

    public void OnInpt_IDnumberEndEdit(string text) => idNumber = text;

    public void OnBtn_IDcheckClick()
    {
        // A tap so quick that it ends within one step comes before the field has noticed it.
        Inpt_Name.Blur();
        Inpt_IDnumber.Blur();
        NativeLoadingDialog.ShowLoading();
        // A new tap gets its full number of queries again.
        requestCount = 0;
        // The account is the MD5 of the card number. QueryLater and Report derive it in the same
        // way, so the three must change together or the service will see different accounts.
        Authentication.GetIdCard(name, idNumber, Tools.md5(idNumber), OnResponse);
    }

    public void OnResponse(ResponseData data)
    {
        // An answer that comes after the pop-up has closed is dropped, and nothing is saved.
        if (!IsOpen)
            return;
        // Answers that find a count of 0 to 9 each lead to one more query. The answer to the tenth
        // query finds 10 and falls through to Refuse, after about 5 seconds of waiting plus the
        // service's own time. The loading dialog stays up until then.
        if (data is { errcode: 0, status: ResponseData.InProgress } && requestCount < MaxQueries)
        {
            Log.i("第{0}次查询认证结果", requestCount);
            StartRoutine(QueryLater());
            return;
        }
        NativeLoadingDialog.HideLoading();
        if (data is { errcode: 0, status: ResponseData.Authenticated })
            Accept(data.pi);
        else
            Refuse(data);
    }

    protected override void OnEnabled()
    {
        StandInNote.SetActive(IsServiceStandIn);
        Btn_IDcheck.OnClick.AddListener(OnBtn_IDcheckClick);
        Inpt_Name.OnEndEdit.AddListener(OnInpt_NameEndEdit);
        Inpt_IDnumber.OnEndEdit.AddListener(OnInpt_IDnumberEndEdit);
    }

    /// <summary>
    /// Takes off what OnEnabled put on, so that enabling the pop-up again does not make one tap
    /// count twice.
    /// </summary>
    protected override void OnDisabled()
    {
        Btn_IDcheck.OnClick.RemoveListener(OnBtn_IDcheckClick);
        Inpt_Name.OnEndEdit.RemoveListener(OnInpt_NameEndEdit);
        Inpt_IDnumber.OnEndEdit.RemoveListener(OnInpt_IDnumberEndEdit);
    }

    static void Report(IAuthentication? store, int behaviour, string log)
    {
        var (pi, number) = (store?.GetPi(), store?.GetIDNumber());
        // A player who was never confirmed has no id to report under, so nothing is sent or
        // logged.
        if (string.IsNullOrEmpty(pi) || string.IsNullOrEmpty(number))
            return;
        Authentication.Loginout(Tools.md5(number), pi, behaviour);
        Log.i(log);
    }

    IEnumerator QueryLater()
    {
        yield return Wait.Seconds(SecondsBetweenQueries);
        // Counted before the query goes out, so that OnResponse sees the new count however soon
        // the answer comes.
        requestCount++;
        Authentication.QueryIdCard(Tools.md5(idNumber), OnResponse);
    }

    void Accept(string pi)
    {
        // Saving comes before LoginReport, because Report reads the player id and the number back
        // from the store.
        saveAuthentication?.SaveAuthentication(name ?? "", idNumber ?? "");
        saveAuthentication?.SavePi(pi);
        LoginReport(saveAuthentication);
        Closed();
    }

    void Refuse(ResponseData data)
    {
        // The status is looked at only when errcode is 0. InProgress here means that the queries
        // have run out, and a plain Failed needs no log line. The player sees the same message in
        // each case.
        if (data.errcode != 0)
            Log.e("实名认证请求失败 ErroCode:{0}  msg:{1}", data.errcode, WithoutIdentity(data.errmsg));
        else if (data.status == ResponseData.InProgress)
            Log.e("超过10次查询结果仍然未成功 则默认失败 需要玩家重新发起认证请求");
        else if (data.status != ResponseData.Failed)
            Log.e("未知的认证结果类型:{0}", data.status);
        saveAuthentication?.ShowMsg("RealName.Failed".ToLanguage());
    }

    /// <summary>A service may quote what it refuses.</summary>
    string WithoutIdentity(string text) =>
        ((string?[])[idNumber, name]).Aggregate(
            text,
            (rest, secret) => string.IsNullOrEmpty(secret) ? rest : rest.Replace(secret, "***")
        );
}
