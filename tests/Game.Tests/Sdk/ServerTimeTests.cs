using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using Q_SDK;

namespace Ravelmoor.Game.Tests;

public sealed class ServerTimeTests : IDisposable
{
    const long Base = 1_700_000_000;

    readonly SdkWorld sdk = new();

    public void Dispose() => sdk.Dispose();

    [Fact]
    public void TheHandsetAnswersEveryEndpointInTheNextStepWithoutAThread()
    {
        List<ReqTimeResult> results = [];
        for (int i = 0; i < 6; i++)
            HttpTimeClient.GetHttpTimeAsync(results.Add);
        Assert.False(sdk.World.IsBusy);
        Assert.Empty(results);
        sdk.Step();

        Assert.Equal(6, results.DistinctBy(result => result.url).Count());
        Assert.All(results, result => Assert.Equal(sdk.World.Clock.UtcNow.ToUnixTimeSeconds(), result.reqTime));
        Assert.DoesNotContain(results, result => result.url.Contains('{'));
        Assert.Equal(results[0].reqTime, sdk.Answer<int>(HttpRequest.GetQuellinTime));
    }

    [Theory]
    [InlineData("")]
    [InlineData("<html>=123")]
    [InlineData("[1700000000]")]
    [InlineData("<root><t/></root>")]
    [InlineData("""{"serverTime":170,"currentTime":null,"data":5,"time":{"a":1700000000}}""")]
    public void GarbageIsAFailure(string body)
    {
        foreach (string endpoint in OnlineSettings.GetList("TimeEndpoints"))
        {
            sdk.Phone.Web.Serve(new Uri(endpoint).Host.Split('.')[0], _ => body);
            var result = sdk.Answer<ReqTimeResult>(done =>
                HttpTimeClient.RequestParseTime.RequestTimeAsync(endpoint, done)
            );
            Assert.Equal(1, result.code);
        }
    }

    [Theory]
    [InlineData(Base, Base + 99, 0, Base)]
    [InlineData(Base, 0, Base - 99, Base)]
    [InlineData(Base, Base + 500, Base + 1, Base)]
    [InlineData(Base, Base + 500, Base + 501, Base + 500)]
    [InlineData(Base, Base + 100, 0, 0)]
    [InlineData(Base, 0, Base + 100, 0)]
    public void AnHttpTimeNeedsAWitnessAndDisagreementStartsOver(long first, long second, long ntp, long accepted)
    {
        (GetServerTime.HttpTime1, GetServerTime.HttpTime2, GetServerTime.ntpTime) = (first, second, ntp);
        GetServerTime.CheckTime();
        sdk.Step(59);
        Assert.Equal((accepted > 0, accepted), (Tools.IsGetServerTime(), GetServerTime.NTPServerTime));

        sdk.Step(3);
        Assert.True(Tools.IsGetServerTime());
        Assert.Equal(accepted > 0 ? accepted : sdk.World.Clock.UtcNow.ToUnixTimeSeconds(), GetServerTime.NTPServerTime);
        Assert.True(sdk.World.Settings.Has("quellaInstallDay"));
    }

    [Fact]
    public void EachDisagreementIsReportedWithItsSources()
    {
        List<string> reports = [];
        AnalyticsClient.Game.Reported += reports.Add;
        (GetServerTime.HttpTime1, GetServerTime.HttpTime2, GetServerTime.ntpTime) = (Base, Base + 500, Base + 501);
        GetServerTime.CheckTime();
        Assert.Equal(
            ["Event 服务器时间异常 触发条件=HTTP时间对比异常", "Event 服务器时间异常 触发条件=HTTP_NTP时间对比异常"],
            reports
        );
    }

    [Fact]
    public void FetchingWaitsForTheNetworkAndRetriesPastDeadEndpoints()
    {
        int requests = 0;
        foreach (string name in (string[])["time1", "time2", "time3", "time4", "time5"])
            sdk.Phone.Web.Serve(name, _ => $"{requests++}");
        sdk.Phone.Web.Serve("time6", _ => $$"""{"time":{{Base}}}""");
        NativeBridge.Current.IsOnline = false;
        QSDK.GetServerTime();
        sdk.Step(120);
        Assert.Equal((0, sdk.World.Clock.UtcNow.ToUnixTimeSeconds()), (requests, Tools.GetNowTimeStamp()));

        NativeBridge.Current.IsOnline = true;
        sdk.StepUntil(Tools.IsGetServerTime);
        Assert.Equal(Base, Tools.GetNowTimeStamp());
    }

    [Fact]
    public void TheNtpWalkPassesRefusingSilentAndGarbledHosts()
    {
        byte[] packet = new byte[48];
        BinaryPrimitives.WriteUInt64BigEndian(packet.AsSpan(40), (ulong)(Base + 2_208_988_800) << 32 | 0xC0000000);
        using UdpClient silent = Ntp(null),
            garbled = Ntp([1, 2, 3]),
            blank = Ntp(new byte[48]),
            good = Ntp(packet);
        string[] hosts = ["127.0.0.1:1", .. new[] { silent, garbled, blank, good }.Select(HostOf)];
        sdk.Configure(new { NtpHosts = hosts });

        var result = sdk.Answer<ReqTimeResult>(done => NTPTimeClient.GetTimeAsync(done));
        Assert.Equal(ReqTimeResult.Success(Base + 1, hosts[^1]), result);
        Assert.Equal(4, sdk.Logged(LogLevel.Info).Count(line => line.StartsWith("====NTPServer")));
    }

    [Fact]
    public void AFailedNtpWalkIsRepeated()
    {
        sdk.Configure(new { NtpHosts = new[] { "127.0.0.1:1" } });
        Assert.Equal("All Error", sdk.Answer<ReqTimeResult>(done => NTPTimeClient.GetTimeAsync(done)).url);
        GetServerTime.GetNtpTime();
        sdk.StepUntil(() => sdk.Logged(LogLevel.Info).Count == 3);
    }

    static string HostOf(UdpClient server) => $"{server.Client.LocalEndPoint}";

    static UdpClient Ntp(byte[]? reply)
    {
        var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        // A thread of its own: on a busy thread pool a good host would answer after the client's wait and look silent.
        new Thread(() => Answer(server, reply)) { IsBackground = true }.Start();
        return server;
    }

    static void Answer(UdpClient server, byte[]? reply)
    {
        try
        {
            IPEndPoint from = new(IPAddress.Any, 0);
            byte[] request = server.Receive(ref from);
            if (reply != null && request is [0x1B, ..] and { Length: 48 })
                server.Send(reply, from);
        }
        catch (Exception closed) when (closed is SocketException or ObjectDisposedException)
        {
            // The test is over and has closed the host.
        }
    }
}
