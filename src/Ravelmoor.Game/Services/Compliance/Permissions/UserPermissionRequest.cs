/*
 * Ties two buttons to web pages for as long as the component is enabled. Both handlers go through
 * Show, which logs the click, chooses the address and opens it. OnDisabled removes what OnEnabled
 * added, so enabling again does not make one click open a page twice.
 */
using Q_SDK;

namespace Ravelmoor.Game.Services;

/// <summary>The buttons that open the user agreement and the privacy policy. An empty address means the online setting.</summary>
public sealed class UserPermissionRequest : Component
{
    public Button m_Button1 = null!;
    public string m_Url1 = "";
    public Button m_Button2 = null!;
    public string m_Url2 = "";

    public void OnClickButton1() => Show("点击 用户协议 按钮", m_Url1, "UserAgreementUrl");

    public void OnClickButton2() => Show("点击 隐私政策 按钮", m_Url2, "PrivacyPolicyUrl");

    protected override void OnEnabled()
    {
        m_Button1.OnClick.AddListener(OnClickButton1);
        m_Button2.OnClick.AddListener(OnClickButton2);
    }

    protected override void OnDisabled()
    {
        m_Button1.OnClick.RemoveListener(OnClickButton1);
        m_Button2.OnClick.RemoveListener(OnClickButton2);
    }

    /// <summary>
    /// The online setting is looked up at the click, and only if the component has no address of
    /// its own.
    /// </summary>
    static void Show(string log, string url, string setting)
    {
        Log.i(log);
        QSDK.Instance.ShowWeb(url != "" ? url : OnlineSettings.Get(setting));
    }
}
