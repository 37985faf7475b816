/*
 * Turns an attribute index into the matching value in GameDataManager, to read it or add to it.
 */
namespace Ravelmoor.Game.UI;

/// <summary>The doctor's attributes by the index that the schedule table gives them.</summary>
public static class PlayerAttributes
{
    public const int Count = 4;

    /// <summary>
    /// Any index but 0, 1 or 2 reads Inference, so 3 and 7 give the same.
    /// </summary>
    public static int Get(int attribute) =>
        attribute switch
        {
            0 => GameDataManager.Communication,
            1 => GameDataManager.Observe,
            2 => GameDataManager.Memory,
            _ => GameDataManager.Inference,
        };

    /// <summary>
    /// The arms do the adding and the switch's value is discarded; a negative amount lowers the
    /// attribute.
    /// </summary>
    public static void Add(int attribute, int amount) =>
        _ = attribute switch
        {
            0 => GameDataManager.Communication += amount,
            1 => GameDataManager.Observe += amount,
            2 => GameDataManager.Memory += amount,
            _ => GameDataManager.Inference += amount,
        };
}
