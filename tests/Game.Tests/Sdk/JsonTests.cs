using Newtonsoft.Json;
using Q_SDK;

namespace Ravelmoor.Game.Tests;

public sealed class JsonTests : IDisposable
{
    readonly SdkWorld sdk = new();

    public void Dispose() => sdk.Dispose();

    [Fact]
    public void TheGraphFormTakesPropertiesAndTheFieldFormDoesNot()
    {
        var record = new Record { Name = "2030-01-08T12:00:00 夜" };
        string json = JsonUtil.ToJson(record, prettyPrint: true, isforceFormatNone: true);
        Assert.Equal("""{"Name":"2030-01-08T12:00:00 夜","Next":null,"Count":0}""", json);
        Assert.Equal(record, JsonUtil.FromJson<Record>(json));
        Assert.DoesNotContain("Count", JsonUtil.ToJson_Engine(record));
    }

    [Fact]
    public void OnlyFromJsonSwallowsFailures()
    {
        Assert.Equal("", JsonUtil.ToJson(null));
        Assert.Null(JsonUtil.FromJson<Record>(""));
        Assert.Null(JsonUtil.FromJson<Record>("{oops", "save"));
        Assert.Equal(2, sdk.Logged(LogLevel.Warning).Count);
        Assert.StartsWith("save-----json", Assert.Single(sdk.Logged(LogLevel.Info)));

        var loop = new Record();
        loop.Next = loop;
        Assert.StartsWith(
            "[save]-----",
            Assert.Throws<JsonException>(() => JsonUtil.ToJson(loop, false, "save")).Message
        );
        Assert.StartsWith(
            "-----json",
            Assert.Throws<JsonException>(() => JsonUtil.FromJson_Engine<Record>("{oops")).Message
        );
    }

    [Fact]
    public void WrappersCarryListsAndDictionariesFieldByField()
    {
        Assert.Equal("""{"target":[1]}""", JsonUtil.ToJson_Engine(new Serialization<int>([1])));
        var read = JsonUtil.FromJson_Engine<Serialization<string, int>>("""{"keys":["a","b","c"],"values":[1,2]}""")!;
        read.ToDictionary()["d"] = 4;
        Assert.Equal("""{"keys":["a","b","d"],"values":[1,2,4]}""", JsonUtil.ToJson_Engine(read));
    }

    [Fact]
    public void OnlyTheIndexerCreatesAnInnerDictionary()
    {
        var table = new MultiKeyDictionary<string, int, bool>();
        table["a"][1] = true;
        Assert.Equal((true, false), (table.ContainsKey("a", 1), table.ContainsKey("b", 1)));
        Assert.Equal(["a"], table.Keys);
    }

    sealed record Record
    {
        public string? Name;
        public Record? Next;

        public int Count { get; set; }
    }
}
