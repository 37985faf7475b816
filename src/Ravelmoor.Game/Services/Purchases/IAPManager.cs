using System.Globalization;
using Q_SDK;

namespace Ravelmoor.Game.Services;

/// <summary>
/// The game's one entry to purchases and gift codes. It hands a purchase to the registered channel, and delivers the
/// paid orders that nobody is waiting for. What to grant is left to the caller.
/// </summary>
public sealed partial class IAPManager : Component
{
    const string HasPaidKey = "IAPBuy";
    const float SecondsBetweenDeliveries = 3;

    readonly WaitingOrders buyResultStack = new();
    Action<bool, IAPResult>? _extraGameData;
    Action<bool, IAPResult>? OnPaySuccess;
    IAPTYPE m_IAPtype = IAPTYPE.Free;
    IIAP? iap;

    /// <summary>Null only until the SDK layer has started, which is before the first scene.</summary>
    public static IAPManager Instance => World.Current.Find<IAPManager>()!;

    public static IAPTYPE IAPtype => Instance.m_IAPtype;

    public bool m_IsPurchasing { get; private set; }

    /// <summary>The item that was asked for last.</summary>
    public int BuyID { get; private set; }

    /// <summary>Gets the paid orders that no purchase is waiting for. The first handler that is set stays.</summary>
    public Action<bool, IAPResult>? OnExtraGameData
    {
        get => _extraGameData;
        set
        {
            if (_extraGameData == null)
                _extraGameData = value;
            else
                Log.i("已经设置过 OnExtraGameData");
        }
    }

    /// <summary>Whether anything was ever bought on this device. Setting it records that, whatever the value.</summary>
    public bool IsIAPBuy
    {
        get => World.Settings.GetInt(HasPaidKey) > 0;
        set
        {
            Log.i("====付费用户状态保存=======");
            World.Settings.SetInt(HasPaidKey, 1);
        }
    }

    public static void Create()
    {
        if (SdkRoot.Attach<IAPManager>() is { } manager)
            manager.Init();
        else
            Log.w("====== new IAPManager error! =========");
    }

    public void RegisterIAP(IAPTYPE iAPtype, IIAP iap)
    {
        (m_IAPtype, this.iap) = (iAPtype, iap);
        iap.Init(IAP_Config);
        iap.SetExtraGameData((_, id) => ReceiveLateOrder(id));
    }

    /// <summary>A purchase that cannot start gets no answer.</summary>
    public void BuyProduct(int ID, Action<bool, IAPResult>? paySuccess)
    {
        if (!IsInit())
            return;
        (OnPaySuccess, BuyID) = (paySuccess, ID);
        if (GetIAPItemByID(ID) is not { } row)
            return;
        m_IsPurchasing = true;
        iap?.BuyProduct(row, Answer);

        void Answer(bool success, string id)
        {
            Log.i(id == row.IdText ? "===IAPRegister BuyResult" : "===购买的ID和返回的ID不同,不做处理");
            if (id != row.IdText)
                return;
            // A later purchase may have taken its place since.
            OnPaySuccess = paySuccess;
            BuyResult(success, row.ID);
        }
    }

    public void BuyResult(bool IsSucc, int ID)
    {
        if (IsSucc)
            IsIAPBuy = true;
        m_IsPurchasing = false;
        if (GetIAPItemByID(ID) is not { } row)
            return;
        var result = new IAPResult { ID = row.ID, BuyNum = IsSucc ? row.CN_BuyNum : 0 };
        if (OnPaySuccess != null)
            Log.i("== IAPManager BuyResult productId {0}", ID);
        else
            Log.e("== IAPManager OnPaySuccess is  NULL");

        if ((OnPaySuccess ?? OnExtraGameData) is { } handler)
            handler(IsSucc, result);
        else if (IsSucc)
            buyResultStack.Push(row.ID);
    }

    public void ExtraGameData(int buyID)
    {
        if (OnExtraGameData == null)
            return;
        Log.w("----补单成功,等待前端处理!----:{0}", buyID);
        if (GetIAPItemByID(buyID) is { } row)
            OnExtraGameData(true, IAPResult.Create(row));
    }

    /// <summary>No channel of this build restores purchases, so no answer comes.</summary>
    public void RestoreTransaction(Action<bool>? restoreCall) => m_IsPurchasing = true;

    // The entries of channels that are not in this build.
    public void IAPBuy(IAPItem iapitem) { }

    public void VQKBuy(IAPItem iapitem) { }

    public void QuellinBuy(IAPItem iapitem) { }

    public void KolvIAPBuy(IAPItem iapitem) { }

    protected override void OnStarted() => StartRoutine(DeliverWaitingOrders());

    void ReceiveLateOrder(string text)
    {
        Log.i("==补单来了-------ID:" + text);
        if (!int.TryParse(text, CultureInfo.InvariantCulture, out int id))
            Log.i("==补单 ID解析错误-------ID:" + text);
        else if (OnExtraGameData != null)
        {
            Log.i("==补单--处理补单中-------");
            ExtraGameData(id);
        }
        else
        {
            Log.i("==补单--等待处理补单中-------");
            buyResultStack.Push(id);
        }
    }

    IEnumerator DeliverWaitingOrders()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenDeliveries);
            if (!m_Inited || buyResultStack.Count == 0)
                continue;
            if (OnExtraGameData != null)
                World.Guard(ExtraGameData, buyResultStack.Pop());
            else
                Log.i("------你还没设置 补单回调函数--OnExtraGameData-------");
        }
    }
}
