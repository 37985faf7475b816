/*
 * Sends a check, a query and the two reports for one fixed card without a test code, the same way
 * as Pop_Authentication does.
 */
using Q_SDK;

namespace Ravelmoor.Game.Services;

/// <summary>Calls to the live endpoints of the real-name service, with one made-up identity.</summary>
public static class AuthenticationTest2
{
    const string Card = "910000199001010012";

    /// <summary>
    /// Derived as in Pop_Authentication, so that the query and the reports concern the account that
    /// GetIdCard submitted.
    /// </summary>
    static string Account => Tools.md5(Card);

    public static void GetIdCard() =>
        Authentication.GetIdCard("测试甲", Card, Account, AuthenticationTest.Logging("认证成功"));

    public static void QueryIdCard() => Authentication.QueryIdCard(Account, AuthenticationTest.Logging("查询成功"));

    public static void LoginReport() => Authentication.Loginout(Account, AuthenticationTest.PlayerId, 1);

    public static void OutReport() => Authentication.Loginout(Account, AuthenticationTest.PlayerId, 0);
}
