namespace Q_SDK;

/// <summary>A record that prepares its fields for field-wise JSON and rebuilds itself from them.</summary>
public interface ISerializationHooks
{
    void OnBeforeSerialize();

    void OnAfterDeserialize();
}
