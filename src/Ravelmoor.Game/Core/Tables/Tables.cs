using Newtonsoft.Json;
using Q_SDK;

namespace Ravelmoor.Game.Core;

/// <summary>Reads the JSON tables of the data bundle. The ways differ in what a missing or broken table means.</summary>
static class Tables
{
    /// <summary>A configuration table. Null, and logged, when it is missing or cannot be read.</summary>
    public static T? Config<T>(string name, Action<T> index)
        where T : DataBase
    {
        if (Text(name) is not { Length: > 0 } json)
        {
            Log.e($"=={name} : 加载失败!==");
            return null;
        }
        if (JsonUtil.FromJson<T>(json, name) is not { } table)
            return null;
        table.m_DataFileName = name;
        index(table);
        return table;
    }

    /// <summary>A table that the game cannot start without.</summary>
    public static T Required<T>(string name)
        where T : class
    {
        try
        {
            return Read<T>(name);
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"The table {name} cannot be loaded: {error.Message}", error);
        }
    }

    /// <summary>A table that the game can do without. It is empty, and the failure logged, when it does not load.</summary>
    public static T Optional<T>(string name, string failure)
        where T : class, new()
    {
        try
        {
            return Read<T>(name);
        }
        catch (Exception error) when (error is JsonException or ContentException)
        {
            Log.e($"{failure}{name}: {error.Message}");
            return new T();
        }
    }

    /// <summary>Rows by key. Two rows with one key stop start-up.</summary>
    public static Dictionary<TKey, TRow> Index<TKey, TRow>(string name, IEnumerable<TRow> rows, Func<TRow, TKey> keyOf)
        where TKey : notnull => Index(rows, keyOf, key => Duplicate(name, key));

    /// <summary>The same, leaving out the rows whose key is empty.</summary>
    public static Dictionary<string, TRow> IndexByText<TRow>(string name, List<TRow> rows, Func<TRow, string> keyOf) =>
        Index(name, rows.Where(row => !string.IsNullOrEmpty(keyOf(row))), keyOf);

    /// <summary>The same, for a table in which a row without an id stops start-up too.</summary>
    public static Dictionary<string, TRow> IndexById<TRow>(
        string name,
        IList<TRow> rows,
        Func<TRow, string> idOf,
        string failure
    )
    {
        if (rows.Any(row => string.IsNullOrEmpty(idOf(row))))
            Fail("");
        return Index(rows, idOf, Fail);

        void Fail(string id) => throw new InvalidDataException($"{name}{failure}{id}");
    }

    /// <summary>Rows by key. Of two rows with one key, the first holds.</summary>
    public static Dictionary<TKey, TRow> Index<TKey, TRow>(
        IEnumerable<TRow> rows,
        Func<TRow, TKey> keyOf,
        Action<TKey> onDuplicate
    )
        where TKey : notnull
    {
        Dictionary<TKey, TRow> index = [];
        foreach (var row in rows)
        {
            if (!index.TryAdd(keyOf(row), row))
                onDuplicate(keyOf(row));
        }
        return index;
    }

    public static void Duplicate(string name, object key) =>
        throw new InvalidDataException($"The table {name} has two rows for '{key}'.");

    static T Read<T>(string name)
        where T : class =>
        JsonUtil.FromJson_Engine<T>(Text(name) ?? throw new JsonException("it is not in the data bundle"))
        ?? throw new JsonException("it is empty");

    static string? Text(string name) => DataBase.Load<TextAsset>(AssetBundleNames.rv_gamedatas, name)?.Text;
}
