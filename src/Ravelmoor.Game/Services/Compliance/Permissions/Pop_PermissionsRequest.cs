/*
 * Leads the player through the agreement and the missing permissions in one pop-up. IfNeedOpen
 * decides whether it is needed, creates it, lets OnOpen store the state and then has OnRefreshUI
 * draw it. The accept button saves the agreement and asks for each name in waiteRequest, the list
 * of permissions still unanswered. The PermissionGranted and PermissionDenied callbacks take names
 * off that list, and CheckEnd closes the pop-up when it is empty, which runs closeAction. The
 * refuse button only shows a message and leaves the pop-up open.
 */
using Q_SDK;

namespace Ravelmoor.Game.Services;

/// <summary>
/// Asks the player to accept the agreement, and then the platform for the permissions that are missing. It closes
/// when each of those is answered, whichever way.
/// </summary>
public sealed class Pop_PermissionsRequest : CompliancePop<Pop_PermissionsRequest>
{
    const string NotAgreed = "0";

    public Sol_PermissionCell Sol_PermissionCell = null!;
    public Node Tran_PermissionsContent = null!;
    public Node Tran_Permission = null!;
    public Node Tran_Empty = null!;
    public Button Btn_Permissions = null!;
    public Button Btn_Refuse = null!;

    List<Sol_PermissionCell> solPermissionCells = [];
    List<string> waiteRequest = [];
    IShowMsg? showMsg;
    IPermission? permissionData;

    /// <summary>The permissions that the player has denied.</summary>
    public List<string> den { get; private set; } = [];

    static PermissionCfg cfg => BuiltinTemplates.Get("Cfg/PermissionCfg").Prototype.Get<PermissionCfg>();

    /// <summary>Once the agreement is given, the permissions are not looked at again.</summary>
    public static void IfNeedOpen(
        string[]? permissions,
        IShowMsg? showMsg,
        IPermission permissionData,
        Node parent,
        Action? closeAction
    )
    {
        // The pop-up that is open keeps its own closeAction; the one passed here is not run.
        if (instance != null)
            return;
        if (permissionData.GetIsAgreement() != NotAgreed)
        {
            Log.i("=====>PermissionsRequest:没有需要请求的权限且已同意相关协议和政策");
            closeAction?.Invoke();
            return;
        }
        string[] granted = AndroidJavaClassMgr.Instance.GetPermisions().Split(',');
        // Except is a set difference, so it also drops repeats: A, A, B with B granted leaves just
        // A. Null permissions count as none.
        List<string> missing = [.. (permissions ?? []).Except(granted).Where(name => !string.IsNullOrEmpty(name))];
        missing.ForEach(name => Log.i($"=====>PermissionsRequest:需要请求权限[{name}]"));
        var pop = Create(parent);
        // The rows are drawn from waiteRequest, so OnOpen must fill it before OnRefreshUI.
        pop.OnOpen(missing, showMsg, permissionData, closeAction);
        pop.OnRefreshUI();
    }

    public void OnOpen(List<string> waiting, IShowMsg? showMsg, IPermission permissionData, Action? closeAction)
    {
        (this.showMsg, this.permissionData, this.closeAction) = (showMsg, permissionData, closeAction);
        // A name without a PermissionItem is dropped here and so is never asked for. FindAll makes
        // a new list, so later removals leave the caller's list alone.
        waiteRequest = waiting.FindAll(name => cfg.Find(name) != null);
    }

    public void OnRefreshUI()
    {
        Sol_PermissionCell.Node.SetActive(false);
        solPermissionCells.ForEach(cell => cell.Node.Destroy());
        // One item can cover several permissions: two names under the same item give one row, but
        // still two requests.
        solPermissionCells = [.. waiteRequest.Select(cfg.Find).OfType<PermissionItem>().Distinct().Select(AddRow)];
        Btn_Permissions.Interactable = true;
        Tran_Permission.SetActive(waiteRequest.Count > 0);
        Tran_Empty.SetActive(waiteRequest.Count == 0);
    }

    public void OnBtn_RefuseClick() => showMsg?.ShowMsg("Agreement.Needed".ToLanguage());

    public void OnBtn_PermissionsClick()
    {
        if (permissionData?.GetIsAgreement() == NotAgreed)
            permissionData.SaveAgreement("1");
        den = [];
        // With nothing to ask for, no callback will come to close the pop-up, so the list is
        // checked here as well.
        CheckEnd();
        // Stops a second click from asking again while answers are pending.
        Btn_Permissions.Interactable = false;
        foreach (string name in waiteRequest)
            AndroidJavaClassMgr.Instance.AskPermission(name, Name);
    }

    public void PermissionGranted(string name)
    {
        waiteRequest.Remove(name);
        CheckEnd();
    }

    public void PermissionDenied(string name)
    {
        den.Add(name);
        waiteRequest.Remove(name);
        CheckEnd();
    }

    /// <summary>
    /// Counts as an ordinary denial, so the name still leaves the list and the pop-up can close.
    /// </summary>
    public void PermissionDeniedAndDontAskAgain(string name) => PermissionDenied(name);

    public void CheckEnd()
    {
        if (waiteRequest.Count == 0)
            Closed();
    }

    protected override void OnEnabled()
    {
        Btn_Refuse.OnClick.AddListener(OnBtn_RefuseClick);
        Btn_Permissions.OnClick.AddListener(OnBtn_PermissionsClick);
    }

    protected override void OnDisabled()
    {
        Btn_Refuse.OnClick.RemoveListener(OnBtn_RefuseClick);
        Btn_Permissions.OnClick.RemoveListener(OnBtn_PermissionsClick);
    }

    /// <summary>
    /// Fills the clone before showing it; the template itself stays hidden.
    /// </summary>
    Sol_PermissionCell AddRow(PermissionItem item)
    {
        var cell = Sol_PermissionCell.Node.Clone(Tran_PermissionsContent).Get<Sol_PermissionCell>();
        cell.Init(item);
        cell.Node.SetActive(true);
        return cell;
    }
}
