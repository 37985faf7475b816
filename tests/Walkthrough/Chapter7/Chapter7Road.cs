using static Ravelmoor.Walkthrough.Chapter7Map;

namespace Ravelmoor.Walkthrough;

/// <summary>The road through Emmet's memory, from the square's film on, as far as it is built.</summary>
public static class Chapter7Road
{
    public static IEnumerable<Goal> Goals =>
        [
            In(Square).See("M7SquareCG"),
            In(Square).Take("RVL_7S_Coin", "Coin"),
            PubDoor.Use("C7CoinIn", "RVL_7S_Coin", "PubDoorView/CoinSlot"),
            PubDoor.Until("C7PubOpen", Chapter7Locks.KnockAsMembersDo),
        ];

    static Spot PubDoor => In(Square).At("PubDoor", "PubDoorView");
}
