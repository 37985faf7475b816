/*
 * Gets the time over HTTP from one endpoint per call. GetHttpTimeAsync takes the next url from the
 * shuffled Order that the current world holds, and RequestParseTime sends it. Parse then reads the
 * reply with the entry of Formats that has the same index as the endpoint has in the settings, so
 * the two lists must keep the same order.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Q_SDK;

/// <summary>Asks the six time endpoints in turn, in an order that is shuffled once per run.</summary>
public static class HttpTimeClient
{
    // An endpoint's place in the settings says what its replies look like.
    static readonly IReadOnlyList<Func<string, object?>> Formats =
    [
        body => JObject.Parse(body)["serverTime"],
        body => XDocument.Parse(body).Element("root")?.Element("t")?.Value,
        body => JObject.Parse(body)["currentTime"],
        body => JObject.Parse(body).SelectToken("data.t"),
        body => body.Split('=').ElementAtOrDefault(1),
        body => JObject.Parse(body)["time"],
    ];

    /// <summary>
    /// The endpoint that the last entry of Formats reads, the sixth in the settings, or "" when
    /// fewer are configured.
    /// </summary>
    internal static string OwnEndpoint => Endpoints.ElementAtOrDefault(Formats.Count - 1) ?? "";

    static string[] Endpoints => OnlineSettings.GetList("TimeEndpoints");

    public static void GetHttpTimeAsync(Action<ReqTimeResult> callback)
    {
        var order = World.Current.Get<Order>();
        // With no endpoints there is nothing to ask, and the callback is not called.
        if (order.sortUrls.Length == 0)
            return;
        var url = order.sortUrls[order.index];
        // Moves on before the reply is known, so the next call asks another endpoint even if this
        // one fails. With six endpoints, index 5 is followed by 0.
        order.index = (order.index + 1) % order.sortUrls.Length;
        RequestParseTime.RequestTimeAsync(url, callback);
    }

    /// <summary>The seconds in an endpoint's reply, or 0. Ten digits are read, which cuts off milliseconds.</summary>
    internal static int Parse(string endpoint, string body)
    {
        try
        {
            // An endpoint that is not in the settings has index -1, which finds no reader and ends
            // as 0. "1700000000123" is cut to 1700000000.
            var value = Formats.ElementAtOrDefault(Array.IndexOf(Endpoints, endpoint))?.Invoke(body);
            var text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
            return text.Length < 10 ? 0 : Tools.Str2Int(text[..10]);
        }
        catch (Exception error) when (error is JsonException or XmlException)
        {
            return 0;
        }
    }

    /// <summary>One request to one endpoint.</summary>
    public sealed class RequestParseTime(string endpoint, Action<ReqTimeResult> callback)
    {
        readonly string url = endpoint.Contains("{0}")
            ? endpoint.Replace("{0}", $"{World.Current.Random.Next(10000)}")
            : endpoint;

        public static void RequestTimeAsync(string endpoint, Action<ReqTimeResult> callback) =>
            new RequestParseTime(endpoint, callback).RequestTime();

        void RequestTime() => HttpRequest.Instance.Request(url, (ok, response) => callback(ResultOf(ok, response)));

        /// <summary>
        /// Looks the reader up by the endpoint as configured, because the url may have had its
        /// "{0}" replaced by a random number and would not be found.
        /// </summary>
        ReqTimeResult ResultOf(bool ok, WebTransfer response) =>
            ok && Parse(endpoint, response.Text) is > 0 and var time
                ? ReqTimeResult.Success(time, url)
                : ReqTimeResult.Failure($"==URL [ {url} ] Request Error! {response.Error}", url);
    }

    sealed class Order
    {
        public readonly string[] sortUrls = Tools.RandomSort(Endpoints);
        public int index;
    }
}
