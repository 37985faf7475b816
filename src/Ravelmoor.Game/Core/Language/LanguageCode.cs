namespace Ravelmoor.Game.Core;

/// <summary>The values of the language setting.</summary>
public static class LanguageCode
{
    public const int Chinese = 1;
    public const int English = 2;
    public const int Japanese = 3;
    public const int TraditionalChinese = 4;

    /// <summary>The value for a language. An unknown code counts as English.</summary>
    public static T Choose<T>(int code, T chinese, T english, T japanese, T traditionalChinese) =>
        code switch
        {
            Chinese => chinese,
            Japanese => japanese,
            TraditionalChinese => traditionalChinese,
            _ => english,
        };
}
