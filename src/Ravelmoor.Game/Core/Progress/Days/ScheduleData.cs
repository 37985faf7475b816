namespace Ravelmoor.Game.Core;

/// <summary>A list of activities, and the rules of their effects.</summary>
public sealed class ScheduleData
{
    /// <summary>The attributes' letters, in the order of their indexes.</summary>
    const string Attributes = "TLMR";

    public List<ScheduleInfo> scheduleData = [];

    /// <summary>Reads every row's effects.</summary>
    public void Init()
    {
        foreach (var row in scheduleData)
        {
            string[] effects = row.Property.Split(',');
            row.PropertyState = [.. effects.Select(AttributeOf)];
            row.PropertyNumber = [.. effects.Select(KindOf)];
        }
    }

    /// <summary>Draws the values of the effects of the row at this position.</summary>
    public void SetPropertyRandomValue(int index)
    {
        if (scheduleData.ElementAtOrDefault(index) is not { } row)
            return;
        row.PropertyRandomValue =
        [
            .. row.PropertyNumber.Select(kind => ValueOf(kind, TierOf(World.Current.Random.Next(10), row.PlusRandom))),
        ];
    }

    static int AttributeOf(string effect) =>
        effect is [var letter, '_', ..] ? Math.Max(Attributes.IndexOf(letter), 0) : 0;

    static int KindOf(string effect) => effect is [_, _, .. var kind] ? StoredText.ToInt(kind) ?? 0 : 0;

    /// <summary>0, 1 or 2.</summary>
    static int TierOf(int roll, string chances)
    {
        int Chance(int tier) => StoredText.ToInt(chances.Split(',').ElementAtOrDefault(tier)) ?? 0;

        return roll < Chance(0) ? 0
            : roll < Chance(0) + Chance(1) ? 1
            : 2;
    }

    static int ValueOf(int kind, int tier) =>
        kind switch
        {
            0 => 3 + tier,
            1 => 7 + tier,
            2 => -1 - tier,
            3 => -3 - tier,
            _ => 0,
        };
}
