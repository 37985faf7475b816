using System.Globalization;

namespace Q_SDK;

/// <summary>Small services that the whole game uses. This file holds chance, colours and folders.</summary>
public static partial class Tools
{
    static Random Random => World.Current.Random;

    /// <summary>A new array with the same elements, every order being equally likely.</summary>
    public static T[] RandomSort<T>(T[] array)
    {
        T[] result = [.. array];
        Random.Shuffle(result);
        return result;
    }

    public static List<T> RandomSortList<T>(List<T>? list) => list is null ? [] : [.. RandomSort(list.ToArray())];

    public static string RandomString(int size, bool lowerCase)
    {
        var first = lowerCase ? 'a' : 'A';
        return string.Concat(Enumerable.Range(0, size).Select(_ => (char)(first + Random.Next(26))));
    }

    public static int Str2Int(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out var n) ? n : 0;

    /// <summary>A colour in HTML notation; all four channels are zero when the text is not one.</summary>
    public static Color GetColorHex(string text) => Color.TryParse(text, out var color) ? color : Color.Clear;

    public static Color GetColorFloat(float r, float g, float b, float a = 1) => new(r, g, b, a);

    public static Color GetColor255(int r, int g, int b, int a = 255) => Color.FromBytes(r, g, b, a);

    public static void DeleteDirectory(string path, bool deleteRoot = false) =>
        FileUtil.DeleteDirectory(path, deleteRoot);

    public static void DeleteAllFile(string folder) => FileUtil.DeleteAllFile(folder);

    public static void CopyFolder(string source, string destination, bool copySubfolders = true) =>
        FileUtil.CopyFolder(source, destination, copySubfolders);
}
