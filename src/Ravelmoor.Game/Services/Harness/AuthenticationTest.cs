/*
 * Runs eight fixed cases against the real-name service: three identity checks, three queries, and
 * one report each of going online and offline. The accounts tie them together: testcase04 asks
 * about the account that testcase01 submitted, 05 about that of 02, and 06 about that of 03.
 * Checks and queries answer through Logging, which writes to Test's log and to the status line
 * that Test.Start has set.
 */
namespace Ravelmoor.Game.Services;

/// <summary>The real-name service's test cases, with made-up identities. The settings must be in test mode.</summary>
public static class AuthenticationTest
{
    internal const string PlayerId = "ravelmoortestplayer0000000000000000001";

    public static void testcase01(string testCode) => Check("测试甲", "910000199001010012", 1, testCode);

    public static void testcase02(string testCode) => Check("测试乙", "910000199001010020", 2, testCode);

    /// <summary>Its check character is wrong.</summary>
    public static void testcase03(string testCode) => Check("测试丙", "910000199001010030", 3, testCode);

    public static void testcase04(string testCode) => Query(1, testCode);

    public static void testcase05(string testCode) => Query(2, testCode);

    public static void testcase06(string testCode) => Query(3, testCode);

    public static void testcase07(string testCode) => Authentication.Loginout(Account(1), PlayerId, 1, testCode);

    public static void testcase08(string testCode) => Authentication.Loginout(Account(1), PlayerId, 0, testCode);

    internal static Action<Authentication.ResponseData> Logging(string success) =>
        answer =>
        {
            // Success means only that the service reported no error; the status in the answer is
            // not looked at.
            string outcome = answer.errcode == 0 ? success : answer.errmsg;
            Test.Report(outcome, outcome);
        };

    static string Account(int number) => $"90000000000000000{number}";

    static void Check(string name, string card, int account, string testCode) =>
        Authentication.GetIdCard(name, card, Account(account), Logging("认证成功"), testCode);

    static void Query(int account, string testCode) =>
        Authentication.QueryIdCard(Account(account), Logging("认证成功"), testCode);
}
