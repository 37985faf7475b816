using System.Globalization;

namespace Ravelmoor.Game.Core;

/// <summary>The places of the chapter maps, by their order in the table.</summary>
public sealed class Config_MapData : DataBase
{
    public MapInfo[] mapData = [];

    public static Config_MapData? Create(string fileName) =>
        Tables.Config<Config_MapData>(fileName, table => table.mapData ??= []);

    /// <summary>The places whose id begins with the chapter's number, in table order.</summary>
    public List<MapInfo> GetMapNameByChapter(int Chapter) =>
        [.. mapData.Where(place => ChapterOf(place.ID) == Chapter).Distinct()];

    static int? ChapterOf(string id) =>
        int.TryParse(id.Split('_')[0], NumberStyles.None, CultureInfo.InvariantCulture, out int chapter)
            ? chapter
            : null;
}
