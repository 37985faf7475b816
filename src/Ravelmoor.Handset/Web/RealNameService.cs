using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Ravelmoor.Handset;

/// <summary>
/// The real-name service. It takes any name with a well-formed number, answers a check with "in progress" and the
/// query after it with the player id, and keeps neither name nor number.
/// </summary>
public sealed class RealNameService(World world)
{
    const int Authenticated = 0;
    const int InProgress = 1;
    const int Failed = 2;

    /// <summary>By the game's account id.</summary>
    readonly Dictionary<string, string> playerIds = [];

    /// <summary>The records of going online and offline that were reported in this run.</summary>
    public List<JToken> Reports { get; } = [];

    /// <summary>The ids and keys that this service issued are those that the game ships with.</summary>
    JObject Issued =>
        field ??= JObject.Parse(world.Content.FindBundle("builtin")!.Find<TextAsset>("AuthenticationAsset")!.Text);

    public string? Answer(WebCall call)
    {
        string? ai = call.Query("ai");
        if (KeyOf(call) is not { } key)
            return Refusal(1008, "unknown application");
        if (call.Header("sign") != Signature(call, key, ai))
            return Refusal(1011, "bad signature");
        try
        {
            return (call.Method.Method, call.Path.Split('/')) switch
            {
                ("POST", ["", "idcard" or "test", "authentication", "check", ..]) => Check(Decrypt(call.Body, key)),
                ("GET", ["", "idcard" or "test", "authentication", "query", ..]) => Query(ai ?? ""),
                ("POST", ["", "behavior" or "test", "collection", "loginout", ..]) => Record(Decrypt(call.Body, key)),
                _ => null,
            };
        }
        catch (Exception error)
            when (error is JsonException or FormatException or CryptographicException or ArgumentException)
        {
            return Refusal(1012, "unreadable body");
        }
    }

    static string Signature(WebCall call, string key, string? ai)
    {
        string entries = string.Concat(
            ((string[])["appId", "bizId", "timestamps"]).Select(name => name + call.Header(name))
        );
        string signed = key + (ai == null ? "" : "ai" + ai) + entries + call.Body;
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(signed)));
    }

    static JObject Decrypt(string envelope, string key)
    {
        Span<byte> box = Convert.FromBase64String((string?)JObject.Parse(envelope)["data"] ?? "");
        Span<byte> content = box[12..^16];
        using var cipher = new AesGcm(Convert.FromHexString(key), 16);
        cipher.Decrypt(box[..12], content, box[^16..], content);
        return JObject.Parse(Encoding.UTF8.GetString(content));
    }

    /// <summary>A real birth date, and digits that add up: each counts double the one after it, and X is ten.</summary>
    static bool IsWellFormed(string number) =>
        number is [not '0', ..] and { Length: 18 }
        && number[..17].All(char.IsAsciiDigit)
        && number[17] is (>= '0' and <= '9') or 'x' or 'X'
        && DateOnly.TryParseExact(number[6..14], "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out _)
        && number.Aggregate(0, (sum, digit) => (sum * 2 + Math.Min(digit - '0', 10)) % 11) == 1;

    static string Refusal(int errcode, string errmsg) => JsonConvert.SerializeObject(new { errcode, errmsg });

    static string Result(int status, string? pi = null) =>
        JsonConvert.SerializeObject(
            new
            {
                errcode = 0,
                errmsg = "OK",
                data = new { result = new { status, pi } },
            }
        );

    string? KeyOf(WebCall call) =>
        ((string[])["", "_test"])
            .Where(suffix =>
                (string?)Issued["appID" + suffix] == call.Header("appId")
                && (string?)Issued["bizId" + suffix] == call.Header("bizId")
            )
            .Select(suffix => (string?)Issued["secretKey" + suffix])
            .FirstOrDefault();

    string Check(JObject identity)
    {
        if (!IsWellFormed((string?)identity["idNum"] ?? ""))
            return Refusal(2001, "malformed number");
        if (string.IsNullOrWhiteSpace((string?)identity["name"]))
            return Result(Failed);
        playerIds.TryAdd((string?)identity["ai"] ?? "", RandomNumberGenerator.GetHexString(38, lowercase: true));
        return Result(InProgress);
    }

    string Query(string ai) =>
        playerIds.TryGetValue(ai, out string? pi) ? Result(Authenticated, pi) : Refusal(2003, "no such check");

    string Record(JObject report)
    {
        Reports.AddRange(report["collections"] ?? new JArray());
        return Refusal(0, "OK");
    }
}
