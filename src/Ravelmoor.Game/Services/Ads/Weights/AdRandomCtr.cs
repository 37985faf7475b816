/*
 * Keeps the weight tables in the current world and draws networks from them. A table comes from
 * the built-in text or from a server, is checked and converted as a whole, and only then replaces
 * the one in use. The lists are null until a first load succeeds. The pick methods work on
 * whatever list the caller passes in, and share only the summing of weights.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using Newtonsoft.Json;
using Q_SDK;

namespace Ravelmoor.Game.Services;

/// <summary>The weighted lists of ad networks, for simplified Chinese systems and for all others, and picks by weight.</summary>
public static class AdRandomCtr
{
    /// <summary>
    /// Scaling makes draws on a boundary rare in GetItemRandom3: weights 1 and 2 become 100 and
    /// 200, and of the draws 0 to 299 only 0 and 100 match no candidate.
    /// </summary>
    const int WeightScale = 100;

    public static List<ItemRandomObject>? cn => Table.Rewards?.Chinese;
    public static List<ItemRandomObject>? other => Table.Rewards?.Other;
    public static int oneAdPlayMaxCount => Table.RewardRule.oneAdPlayMaxCount;
    /// <summary>
    /// After loading a table with no interstitial part this is an empty list, not null.
    /// </summary>
    public static List<ItemRandomObject>? cnInterstitialAd => Table.Interstitials?.Chinese;
    public static List<ItemRandomObject>? otherInterstitialAd => Table.Interstitials?.Other;
    public static int oneAdPlayMaxCountInterstitialAd => Table.InterstitialRule.oneAdPlayMaxCount;
    public static int InterstitialAdWaitTime => Table.InterstitialRule.InterstitialAdTime;

    static State Table => World.Current.Get<State>();

    /// <summary>Loads a table, by default the built-in one. One that cannot be used is logged and changes nothing.</summary>
    public static void InitRandomConfig(string? configJson = null)
    {
        Log.i(configJson == null ? "=======使用广告默认配置!" : "=======使用广告服务器配置!");
        try
        {
            // The text "null" parses to no object, so it is turned into the same exception as bad
            // content and caught below.
            var config = JsonUtil.FromJson_Engine<AdConfig>(configJson ?? Builtin.Text("adsdkconfig"));
            Table.Load(config ?? throw new JsonException("It is empty."));
        }
        catch (Exception error) when (error is JsonException or OverflowException)
        {
            Log.e("The ad weight table cannot be used: " + error.Message);
        }
    }

    public static void InitRandomConfigUrl(string url) =>
        HttpRequest.Instance.Request(
            url,
            (success, response) =>
            {
                // After a failed request the table already loaded stays in use.
                if (!success)
                    return;
                Log.i("SeverConfig:" + response.Text);
                InitRandomConfig(response.Text);
            }
        );

    /// <summary>
    /// Seeds the world's random source from the clock first. A draw that lands between two candidates goes to any of
    /// them, even to one with no weight.
    /// </summary>
    public static ItemRandomObject GetItemRandom3(List<ItemRandomObject> itest)
    {
        var world = World.Current;
        // This replaces the random source of the whole world, so later draws by others also follow
        // the new seed.
        world.Random = new Random(unchecked((int)world.Clock.LocalNow.Ticks));
        // With weights 100 and 200, a draw of 150 fails the first test, drops to 50 and picks the
        // second. A draw of 100 drops to 0, which the test excludes, and falls through to the
        // shuffle.
        long draw = world.Random.NextInt64(TotalWeight(itest));
        foreach (var candidate in itest)
        {
            if (draw > 0 && draw < candidate.Weight)
                return candidate;
            draw -= candidate.Weight;
        }
        return Tools.RandomSortList(itest)[0];
    }

    public static ItemRandomObject GetRandomItem2(List<ItemRandomObject> list)
    {
        long draw = new Random(GetRandomSeed()).NextInt64(TotalWeight(list));
        // The running draw is lowered until it reaches zero or less, so a boundary goes to the
        // earlier candidate: with 100 and 200, draws 0 to 100 pick the first. An empty list throws
        // at the fallback.
        var chosen = list.Find(candidate => (draw -= candidate.Weight) <= 0) ?? list[0];
        Log.i("恭喜获得一个{0}", chosen.adtype);
        return chosen;
    }

    /// <summary>Some of the list, heavier ones being likelier. Asking for none or for all gives the list itself.</summary>
    public static List<T>? GetRandomList<T>(List<T>? list, int count)
        where T : RandomObject
    {
        if (list == null || count <= 0 || count >= list.Count)
            return list;
        var random = new Random(GetRandomSeed());
        // Adding the count keeps the range above zero even if the weights are all zero. Weights
        // 100, 200 and 300 give 603, so the lightest scores 100 to 702 and can still beat the
        // heaviest, at 300 to 902.
        long spread = TotalWeight(list) + list.Count;
        return [.. list.OrderByDescending(candidate => candidate.Weight + random.NextInt64(spread)).Take(count)];
    }

    /// <summary>
    /// Any int will do as a seed, negative ones included.
    /// </summary>
    public static int GetRandomSeed() => BinaryPrimitives.ReadInt32LittleEndian(RandomNumberGenerator.GetBytes(4));

    /// <summary>
    /// Summed as long, since weights that fit an int can exceed it together.
    /// </summary>
    static long TotalWeight(IEnumerable<RandomObject> list) => list.Sum(candidate => (long)candidate.Weight);

    static Lists Read(AdConfig config) => new(Read(config.cn), Read(config.other));

    /// <summary>
    /// Names and weights are paired by index. A name must match an ADTYPE name exactly; the check
    /// against the names also stops a number, which Enum.Parse would accept. A weight above
    /// 21,474,836 overflows when scaled and rejects the table.
    /// </summary>
    static List<ItemRandomObject> Read(AdConfigItem? item)
    {
        // Surplus weights are ignored, but too few reject the table.
        if (item is not { key: { } names, value: { } weights } || weights.Length < names.Length)
            throw new JsonException("A list or a weight is missing.");
        return
        [
            .. names.Select(
                (name, i) =>
                    Enum.GetNames<ADTYPE>().Contains(name) && weights[i] >= 0
                        ? new ItemRandomObject(i, Enum.Parse<ADTYPE>(name), checked(weights[i] * WeightScale))
                        : throw new JsonException($"{name} is no network, or its weight is negative.")
            ),
        ];
    }

    sealed record Lists(List<ItemRandomObject> Chinese, List<ItemRandomObject> Other);

    sealed class State
    {
        public Lists? Rewards;
        public Lists? Interstitials;
        /// <summary>
        /// Until a load succeeds, the limits are the initial values of AdConfig: 2 plays and a wait
        /// of 240.
        /// </summary>
        public AdConfig RewardRule = new();
        public AdConfig InterstitialRule = new();

        public void Load(AdConfig config)
        {
            // Both parts are read before a field is assigned, so an exception leaves the old table
            // whole. Without an interstitial part its lists become empty, while its previous
            // limits stay.
            var inner = config.InterstitialAd;
            (Rewards, Interstitials) = (Read(config), inner == null ? new Lists([], []) : Read(inner));
            (RewardRule, InterstitialRule) = (config, inner ?? InterstitialRule);
        }
    }
}
