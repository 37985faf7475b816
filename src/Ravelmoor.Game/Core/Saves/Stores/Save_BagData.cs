/*
 * Keeps one item list in one save file: Create reads it or starts empty, and each change is made
 * in memory and then saved whole, so a false result does not undo it.
 */
namespace Ravelmoor.Game.Core;

/// <summary>The names of the items carried in one chapter. Every change tells whether it reached the disk.</summary>
public sealed class Save_BagData : DataBase
{
    public List<string> data = [];

    public static Save_BagData Create(string fileName)
    {
        var bag = FileManager.ReadObject<Save_BagData>(fileName) ?? new Save_BagData();
        bag.m_DataFileName = fileName;
        bag.data ??= [];
        return bag;
    }

    public int Count() => data.Count;

    public bool HaveBagData(string name) => data.Contains(name);

    public List<string> GetBagItems() => data;

    public bool AddBagData(string name)
    {
        data.Add(name);
        return SaveData();
    }

    public bool RemoveBagData(string name)
    {
        // Drops only the first match, since AddBagData lets a name repeat; with no match the save
        // still runs.
        data.Remove(name);
        return SaveData();
    }

    public bool ClearData()
    {
        data.Clear();
        return SaveData();
    }

    public bool SaveData() => FileManager.SaveFile(m_DataFileName, this);
}
