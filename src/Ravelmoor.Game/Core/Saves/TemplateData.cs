using Q_SDK;

namespace Ravelmoor.Game.Core;

/// <summary>Texts by key, kept in one save file. Every change rewrites the file, with the others of its step.</summary>
public class TemplateData : DataBase
{
    public OrderedDictionary<string, ValueItem?> data = [];

    public static T Create<T>(string fileName)
        where T : TemplateData, new()
    {
        var store = FileManager.ReadObject<T>(fileName) ?? new T();
        store.m_DataFileName = fileName;
        store.data ??= [];
        return store;
    }

    /// <summary>Null for a key that is stored with a null value.</summary>
    public string? GetData(string key, string? defaultValue) =>
        data.TryGetValue(key, out var item) ? item?.Value : defaultValue;

    /// <returns>Whether the value is on disk or on its way. If the write failed, it stays in memory for the next one.</returns>
    public bool SaveData(string? key, string? value)
    {
        if (string.IsNullOrEmpty(key))
        {
            Log.w("---⚠️警告--保存的Key为空 放弃保存---");
            return false;
        }
        if (
            !SaveJournal.Instance.TryGetPending(m_DataFileName, out _)
            && data.TryGetValue(key, out var item)
            && item?.Value == value
        )
        {
            Log.w("---⚠️警告--重复保存---" + value);
            return true;
        }
        data[key] = new ValueItem { Value = value };
        return SaveData();
    }

    public bool SaveData() => FileManager.SaveFile(m_DataFileName, this);

    /// <returns>Whether the key was there and, if asked for, the file was written.</returns>
    public bool RemoveData(string key, bool isSave = true)
    {
        if (m_DataFileName == "")
            return false;
        bool removed = data.Remove(key);
        if (!removed)
            Log.w($"文件{m_DataFileName}不存在删除的KEY:{key}");
        bool saved = !isSave || SaveData();
        return removed && saved;
    }

    /// <summary>Empties the store in memory. The file is left as it is, whatever the argument.</summary>
    public void Clear(bool isSave = false) => data.Clear();

    /// <summary>The developer's undo: drops the newest key and shows which it was.</summary>
    public void DeleteLastData()
    {
        if (data.Count == 0)
            return;
        string key = data.GetAt(data.Count - 1).Key;
        UIRoot.Instance.ShowFloatingText(key);
        RemoveData(key);
    }
}
