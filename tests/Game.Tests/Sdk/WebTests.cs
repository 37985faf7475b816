using Q_SDK;
using static Ravelmoor.Game.Tests.LoopbackServer;

namespace Ravelmoor.Game.Tests;

public sealed class WebTests : IDisposable
{
    readonly SdkWorld sdk = new();

    readonly LoopbackServer server = new(request =>
        request.Split(' ')[1] switch
        {
            "/missing" => Reply("gone", 404),
            "/garbage" => "\u0001not http\r\n\r\n",
            "/cut" => Reply("a body that stops early")[..^5],
            "/silent" => null,
            "/file" => Reply("内容"),
            _ => Reply(request),
        }
    );

    static HttpRequest Http => HttpRequest.Instance;

    public void Dispose()
    {
        server.Dispose();
        sdk.Dispose();
    }

    [Fact]
    public void EachFormSendsItsHeadersAndBody()
    {
        Dictionary<string, string> pairs = new() { ["sign"] = "a b" };
        byte[] body = "{1}"u8.ToArray();

        Assert.Matches("(?s)^GET .*sign: a b", Text(done => Http.Get(server.Url, pairs, done)));
        Assert.Matches("(?s)^GET .*User-Agent: Mozilla/5.0 .*537.36\n", Text(done => Http.Request(server.Url, done)));
        Assert.Matches(
            @"(?s)^POST .*Content-Type: application/json\n.*\{1}$",
            Text(done => Http.Post(server.Url, body, done))
        );
        Assert.Matches(
            @"(?s)^POST (?!.*Content-Type).*sign: a b.*\{1}$",
            Text(done => Http.Post(server.Url, body, pairs, done))
        );
        Assert.EndsWith("\nsign=a+b", Text(done => Http.Post_WWW(server.Url, pairs, done)));
        Assert.Equal((false, null), Ask(done => Http.Post_WWW(server.Url, null, pairs, done)));
    }

    [Theory]
    [InlineData("/missing")]
    [InlineData("/garbage")]
    [InlineData("/cut")]
    [InlineData("/silent")]
    [InlineData("refused")]
    [InlineData("not an address")]
    [InlineData("https://nobody.ravelmoor.invalid/")]
    public void EveryFailureCallsBackOnceWithFalse(string place)
    {
        string url = place == "refused" ? RefusingUrl : (place[0] == '/' ? server.Url : "") + place;
        if (place == "/silent")
            Http.Timeout = TimeSpan.FromMilliseconds(50);
        else
            Assert.True(Ask(done => Http.Request(url, done)) is (false, { Error.Length: > 0 }));
        Assert.Equal((false, null), Ask(done => Http.Get(url, done)));
        Assert.Equal((false, null), Ask(done => Http.Post(url, [1], done)));
    }

    [Fact]
    public void ARunningGetIsReplacedButOlderRequestsRunSideBySide()
    {
        List<string> answered = [];
        Http.Get(server.Url, (_, _) => answered.Add("replaced by a Get"));
        Http.Get(server.Url, (_, _) => answered.Add("replaced by a Request"));
        Http.Request(server.Url, (_, _) => answered.Add("request"));
        Http.Request(server.Url, (_, _) => answered.Add("request"));
        Http.Get(server.Url, (_, _) => answered.Add("get"));
        sdk.StepUntil(() => !sdk.World.IsBusy);
        sdk.Step();
        Assert.Equal(["get", "request", "request"], answered.Order());
    }

    [Fact]
    public void TheQueueGoesOnWhateverBecomesOfADownload()
    {
        var queue = DownRequest.Instance;
        List<string> outcomes = [];
        Directory.CreateDirectory(sdk.PathOf("down"));
        Assert.Equal(0, queue.GetProcess());
        foreach (string name in (string[])["silent", "missing", "cut", "garbage", "no/folder", "file", "file"])
            queue.Down($"{server.Url}/{name}", sdk.PathOf($"down/{name}"), (ok, _) => outcomes.Add($"{name} {ok}"));
        queue.Down(RefusingUrl, sdk.PathOf("down/refused"), (ok, _) => outcomes.Add($"refused {ok}"));
        sdk.Step(5);
        Assert.Empty(outcomes);

        queue.nowDowning!.StopDown();
        sdk.StepUntil(() => outcomes.Count == 7 && !sdk.World.IsBusy);
        Assert.Equal(
            [
                "silent False",
                "missing False",
                "cut False",
                "garbage False",
                "no/folder False",
                "file True",
                "refused False",
            ],
            outcomes
        );
        Assert.Equal(["file=内容"], sdk.Files("down"));
        Assert.Equal(1, queue.GetProcess());
    }

    (bool Ok, WebTransfer? Transfer) Ask(Action<Action<bool, WebTransfer?>> send) =>
        sdk.Answer<(bool, WebTransfer?)>(done => send((ok, transfer) => done((ok, transfer))));

    string Text(Action<Action<bool, WebTransfer?>> send) => Ask(send) is (true, { } answer) ? answer.Text : "failed";
}
