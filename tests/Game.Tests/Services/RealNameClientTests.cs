using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;
using Q_SDK;
using static Ravelmoor.Game.Services.Authentication;

namespace Ravelmoor.Game.Tests;

public sealed class RealNameClientTests : ServiceTest
{
    /// <summary>
    /// 48 hex digits, or 24 bytes, the length of an AES-192 key. The signature uses the digits as
    /// text.
    /// </summary>
    const string Key = "00112233445566778899aabbccddeeff0011223344556677";
    const string Adult = "910000199001010012";

    [Fact]
    public void RequestsGoOverRealHttpSignedAndEncrypted()
    {
        string request = "";
        using var server = new LoopbackServer(received =>
        {
            request = received;
            return LoopbackServer.Reply("""{"errcode":0,"data":{"result":{"status":0,"pi":"p1"}}}""");
        });
        var asset = new AuthenticationAsset
        {
            appID = "app",
            bizId = "biz",
            secretKey = Key,
        };
        Sdk.Configure(
            new
            {
                RealNameCheckHost = server.Url,
                RealNameQueryHost = server.Url,
                AuthenticationAsset = asset,
            }
        );

        QSDK.GetServerTime();
        // A missing number is sent as null rather than left out, as the decrypted body shows. The
        // last argument appears nowhere in it.
        Assert.Equal("p1", Sdk.Answer<ResponseData>(answer => GetIdCard("艾达", null, "a1", answer, "ignored")).pi);
        string body = request.Split("\n\n")[1];
        Assert.StartsWith("POST /idcard/authentication/check ", request);
        Assert.Matches(@"^\d{10}123$", Header("timestamps"));
        // The signed text is the key, then each name with its value in alphabetical order and
        // without separators, then the body.
        Assert.Equal(Digest($"{Key}appIdappbizIdbiztimestamps{Header("timestamps")}{body}"), Header("sign"));
        Assert.Equal(
            """{"name":"艾达","idNum":null,"ai":"a1"}""",
            Services.AesGcm.Decrypt((string)JObject.Parse(body)["data"]!, Key)
        );

        Sdk.Answer<ResponseData>(answer => QueryIdCard("a1", answer));
        Assert.StartsWith("GET /idcard/authentication/query?ai=a1 ", request);
        // A query has no body, but its parameter is signed too and sorts before the headers: ai,
        // appId, bizId, timestamps.
        Assert.Equal(Digest($"{Key}aia1appIdappbizIdbiztimestamps{Header("timestamps")}"), Header("sign"));
        Assert.DoesNotContain(Key, WholeLog);

        // Reads the captured variable at the time of the call, so after the second request it sees
        // that one's headers.
        string Header(string name) => Regex.Match(request, $"\n{name}: (.*)").Groups[1].Value;
        static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
    }

    /// <summary>
    /// The status and pi count only when errcode is 0; otherwise, or when they are missing, they
    /// become -1 and an empty text. errmsg holds the whole answer in each case.
    /// </summary>
    [Theory]
    [InlineData("""{"errcode":0,"data":{"result":{"status":1,"pi":null}}}""", 0, 1)]
    [InlineData("""{"errcode":0,"data":[]}""", 0, -1)]
    [InlineData("""{"errcode":7,"data":{"result":{"status":0,"pi":"p"}}}""", 7, -1)]
    [InlineData("<html>", -1, -1)]
    public void AnAnswerIsReadAsFarAsItGoes(string answer, int errcode, int status)
    {
        var data = GetResult(answer);
        Assert.Equal((errcode, status, "", answer), (data.errcode, data.status, data.pi, data.errmsg));
    }

    /// <summary>
    /// The second number differs from the valid one only in its last digit, the check character. A
    /// well-formed key that is not the expected one gives 1011, and one that can't be used gives
    /// -1.
    /// </summary>
    [Theory]
    [InlineData(Adult, null, 0)]
    [InlineData("910000199001010013", null, 2001)]
    [InlineData(Adult, Key, 1011)]
    [InlineData(Adult, "no key", -1)]
    public void TheStandInWantsItsKeyAndAWellFormedNumber(string number, string? key, int errcode)
    {
        var asset = AuthenticationAsset.GetConfig()!;
        asset.secretKey = key ?? asset.secretKey;
        Assert.Equal(errcode, Sdk.Answer<ResponseData>(answer => GetIdCard("Ada", number, "a1", answer)).errcode);
    }

    [Fact]
    public void UnreadableSettingsAndAnUnreachableHostEachAnswerOnce()
    {
        Sdk.Configure(new { RealNameQueryHost = LoopbackServer.RefusingUrl });
        Assert.Equal("实名认证接口 请求错误", Sdk.Answer<ResponseData>(answer => QueryIdCard("a1", answer)).errmsg);

        // A world of its own, because the settings have text where an object belongs. That gives
        // one error in the log and an answer, not an exception.
        using var broken = new SdkWorld();
        broken.Configure(new { AuthenticationAsset = "none" });
        Assert.Equal(-1, broken.Answer<ResponseData>(answer => QueryIdCard("a1", answer)).errcode);
        Assert.Equal(["未发现实名认证配置文件"], broken.Logged(LogLevel.Error));
    }

    /// <summary>
    /// Test mode adds the member di and turns ct from 0 to 2. The session id si is the MD5 of a
    /// fixed word followed by the account.
    /// </summary>
    [Theory]
    [InlineData(false, "no si bt ot ct pi", 0)]
    [InlineData(true, "no si bt ot di ct pi", 2)]
    public void AReportInTestModeNamesTheTestDevice(bool isTest, string members, int userType)
    {
        AuthenticationAsset.GetConfig()!.isTest = isTest;
        Loginout("a1", "p1", 1, "code");
        var record = (JObject)Assert.Single(Sdk.Phone.RealName.Reports);

        Assert.Equal(members, string.Join(' ', record.Properties().Select(member => member.Name)));
        Assert.Equal((Tools.md5("heathera1"), userType), ((string)record["si"]!, (int)record["ct"]!));
    }

    /// <summary>
    /// Anything invalid has age 0: a wrong check character, a short number, an unknown region or
    /// the 30th of February. The last two rows are born on the 8th and 9th of January 2012 and give
    /// 18 and 17, so a birthday counts from the day itself.
    /// </summary>
    [Theory]
    [InlineData("11010519491231002X", 80)]
    [InlineData("11010519491231002x", 80)]
    [InlineData("110105194912310021", 0)]
    [InlineData("1101051949123100", 0)]
    [InlineData("10000019900101001?", 0)]
    [InlineData("91000019900230001?", 0)]
    [InlineData("91000020120108001?", 18)]
    [InlineData("91000020120109001?", 17)]
    public void OnlyAValidNumberHasAnAge(string number, int age)
    {
        // Fills in the right check character, so that such a row can fail only for its region or
        // date.
        if (number.EndsWith('?'))
            number = number[..^1] + CitizenNumber.CheckCharacter(number);
        Assert.Equal(age, Pop_NonageTip.CalculateAge(number));
    }
}
