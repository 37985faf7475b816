namespace Q_SDK;

/// <summary>Wraps a list so that field-wise JSON can carry it.</summary>
public sealed class Serialization<T>(List<T> list)
{
    public List<T> target = list;

    public Serialization()
        : this([]) { }

    public List<T> ToList() => target;
}
