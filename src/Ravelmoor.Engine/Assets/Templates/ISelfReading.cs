namespace Ravelmoor.Engine.Assets;

/// <summary>An authored record with a notation of its own.</summary>
public interface ISelfReading
{
    void Read(Datum source, ValueReader reader);
}
