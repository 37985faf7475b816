namespace Ravelmoor.Engine.Device;

/// <summary>The user's languages that the game tells apart.</summary>
public enum SystemLanguage
{
    Other,
    ChineseSimplified,
    ChineseTraditional,
    Japanese,
}
