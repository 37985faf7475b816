namespace Ravelmoor.Game.Core;

/// <summary>How a score is compared with an achievement's value.</summary>
public enum AchievementEqual
{
    /// <summary>Exactly it.</summary>
    E,

    /// <summary>At least it.</summary>
    D,

    /// <summary>Below it.</summary>
    S,
}
