namespace Quellin.SDK;

/// <summary>The two operations of <see cref="Q_SDK.Tools"/> that this namespace offers too.</summary>
public static class Tools
{
    public static Color GetColor(int r, int g, int b, int a = 255) => Q_SDK.Tools.GetColor255(r, g, b, a);

    public static T[] RandomSort<T>(T[] array) => Q_SDK.Tools.RandomSort(array);
}
