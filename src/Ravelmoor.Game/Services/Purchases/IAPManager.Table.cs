/*
 * Loads the purchase table and the stored settings, and looks up rows by id, product id or
 * description for the purchase code. Create runs Init once the component is attached, and
 * RegisterIAP then hands IAP_Config to the channel, so the table should be loaded by then.
 * m_Inited and IAP_Config are separate states, and BuyProduct needs both the flag and a matching
 * row.
 */
using System.Globalization;
using Newtonsoft.Json;
using Q_SDK;

namespace Ravelmoor.Game.Services;

// Loading the purchase table, and looking things up in it.
public sealed partial class IAPManager
{
    public static Dictionary<string, string> m_IAPSettingDic => Instance.Settings;

    /// <summary>Whether a table is loaded. Until then there are no prices and no purchases.</summary>
    public bool m_Inited { get; private set; }

    public IAPConfig? IAP_Config { get; private set; }

    Dictionary<string, string> Settings { get; set; } = [];

    /// <summary>
    /// A repeated call reads the settings again but keeps a table that is already loaded, and
    /// m_Inited never falls back to false. It also resets the channel type to None, so it belongs
    /// before RegisterIAP.
    /// </summary>
    public void Init()
    {
        Settings = ReadSettings();
        IAP_Config ??= LoadTable();
        m_IAPtype = IAPTYPE.None;
        m_Inited |= IAP_Config != null;
    }

    /// <summary>
    /// Sets the flag even when no table is loaded, which is why GetProdectPrice tests IAP_Config as
    /// well.
    /// </summary>
    public void InitIAPSdk() => m_Inited = true;

    public void ReInit()
    {
        // With a table loaded only the flag is set, so the registered channel type survives.
        if (IAP_Config == null)
            Init();
        else
            InitIAPSdk();
    }

    public bool IsInit()
    {
        if (!m_Inited)
            Log.i("----------------- 内购还未初始化成功 -----------");
        return m_Inited;
    }

    /// <summary>In whole yuan, or the empty text.</summary>
    public string GetProdectPrice(int ID)
    {
        if (!IsInit() || IAP_Config == null)
            return "";
        if (GetIAPItemByID(ID) is { } row)
            return row.CN_Price.ToString(CultureInfo.InvariantCulture);
        Log.e("----------------- 获取商品价格错误!");
        return "";
    }

    /// <summary>The gold that a product grants, or -1.</summary>
    public int GetBuyNumByID(int ID)
    {
        // Searches from the end: of two rows with the same id the later one counts here, while
        // GetIAPItemByID takes the earlier.
        if (IAP_Config?.iAPConfig.FindLast(row => row.ID == ID) is { } last)
            return last.CN_BuyNum;
        Log.w($"==配置表中没有对应的商品ID:{ID}");
        return -1;
    }

    public IAPItem? GetIAPItemByID(int ID) => IAP_Config?.GetIAPItemByID(ID);

    public IAPItem? GetIAPItemByProductID(string Pro_ID) => IAP_Config?.GetIAPItemByProductID(Pro_ID);

    public IAPItem? GetIAPItemByCnDescribe(string cndes) => IAP_Config?.GetIAPItemByCnDescribe(cndes);

    // No channel of this build sells subscriptions.
    public SubscriptionInfo? GetSubscriptionInfoByID(int ID) => null;

    public bool IsSubscriptionInfoReady() => false;

    public List<IAPItem>? GetSubscriptionItems() => null;

    static Dictionary<string, string> ReadSettings()
    {
        try
        {
            // Empty text or a JSON null deserializes to null and becomes an empty dictionary, the
            // same result as malformed JSON.
            return JsonConvert.DeserializeObject<Dictionary<string, string>>(FileUtil.ReadFile("IAPSetting")) ?? [];
        }
        catch (JsonException error)
        {
            Log.e("存档损坏！" + error.Message);
            return [];
        }
    }

    static IAPConfig? LoadTable()
    {
        string path =
            Platform.IsAndroid || Platform.IsiOS ? $"QSDK/IAP/{QSDK.ChannelName}/IAPConfig" : "QSDK/IAP/IAPConfig";
        if (Builtin.Text(path) is not { } json)
        {
            Log.w(
                $"===========[Resources/QSDK/IAP/{QSDK.ChannelName}]下没有内购配置文件 [IAPConfig.json] ,跳过内购初始化==================="
            );
            return null;
        }
        Log.i($"==当前加载的内购配置[{path}]");
        // JSON whose list is null is refused too, because the lookups in IAPConfig search the list
        // without a null check.
        if (JsonUtil.FromJson<IAPConfig>(json, path) is not { iAPConfig: not null } table)
        {
            Log.e("=============[ 内购 ] 配置文件错误!=================");
            return null;
        }
        Log.i("==IAPconfig:" + JsonUtil.ToJson(table));
        Log.w("=============[ 内购 ] 配置初始成功=================");
        return table;
    }
}
