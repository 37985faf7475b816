namespace Q_SDK;

/// <summary>Wraps a dictionary so that field-wise JSON can carry it, as two parallel arrays.</summary>
public sealed class Serialization<TKey, TValue>(Dictionary<TKey, TValue> dictionary) : ISerializationHooks
    where TKey : notnull
{
    public List<TKey> keys = [];
    public List<TValue> values = [];

    Dictionary<TKey, TValue> target = dictionary;

    public Serialization()
        : this([]) { }

    public Dictionary<TKey, TValue> ToDictionary() => target;

    public void OnBeforeSerialize() => (keys, values) = ([.. target.Keys], [.. target.Values]);

    public void OnAfterDeserialize() => target = keys.Zip(values).ToDictionary();
}
