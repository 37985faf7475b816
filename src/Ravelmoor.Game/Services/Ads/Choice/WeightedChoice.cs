using Q_SDK;

namespace Ravelmoor.Game.Services;

/// <summary>Draws a network by the weight table, and steps aside from one that has come up too often in a row.</summary>
/// <param name="limit">How often in a row a network may play.</param>
/// <param name="prefix">What the log calls this kind of ad.</param>
sealed class WeightedChoice(
    List<ItemRandomObject>? chinese,
    List<ItemRandomObject>? other,
    int limit,
    Func<ADTYPE, bool> isReady,
    string prefix = ""
)
{
    public static int RerouteWeight(ADTYPE adtype) =>
        adtype switch
        {
            ADTYPE.A_Admob => 50,
            ADTYPE.A_TTAd or ADTYPE.A_GDT => 30,
            _ => 10,
        };

    /// <summary>"Any network" when no listed one is ready.</summary>
    public ADTYPE Draw(LookCount looks)
    {
        Log.i($"======{(prefix == "" ? "" : prefix + " ")}{(Tools.IsChinese() ? "CN" : "Other")} 随机=======");
        var candidates = (Tools.IsChinese() ? chinese : other)?.FindAll(candidate => isReady(candidate.adtype));
        var (chosen, story) = (ADTYPE.A_Auto, "");
        if (candidates is [_, ..])
        {
            chosen = AdRandomCtr.GetItemRandom3(candidates).adtype;
            (looks.type, looks.count) = (chosen, looks.type == chosen ? looks.count + 1 : 1);
            story =
                $"随机命中:{chosen}  {(prefix == "" ? "观看" : prefix)}广告类型:{looks.type} 播放次数: {looks.count}";
            if (looks.count > limit)
                (chosen, looks.type, looks.count) = (Reroute(chosen), ADTYPE.A_Auto, 0);
        }
        Log.i($"{story}   即将播放{prefix}广告: {chosen}");
        return chosen;
    }

    /// <summary>"Any network" is among the candidates, so the excluded one may play after all.</summary>
    public ADTYPE Reroute(ADTYPE excluded)
    {
        List<ItemRandomObject> candidates =
        [
            .. Enum.GetValues<ADTYPE>()
                .Select((network, position) => new ItemRandomObject(position, network, RerouteWeight(network)))
                .Where(candidate => candidate.adtype != excluded && isReady(candidate.adtype)),
        ];
        return candidates is [] ? ADTYPE.A_Auto : AdRandomCtr.GetItemRandom3(candidates).adtype;
    }
}
