using Q_SDK;

namespace Ravelmoor.Game.Core;

/// <summary>The game's links into the store that this build came from.</summary>
public sealed class AppConst : Component
{
    /// <summary>The page where the game is rated.</summary>
    public static string LikeUrl => OnlineSettings.Get("LikeUrl" + Store);

    /// <summary>The page of the maker's other games.</summary>
    public static string MoreGameUrl => OnlineSettings.Get("MoreGameUrl" + Store);

    static string Store =>
        Platform.IsVqk ? "Partner"
        : Platform.IsiOS ? "Ios"
        : "Android";
}
