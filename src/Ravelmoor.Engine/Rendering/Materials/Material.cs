namespace Ravelmoor.Engine.Rendering;

/// <summary>
/// A shader and its named values. In a template: <c>Material: Hole</c>, or
/// <c>Material: { Shader: HeatHaze, Shared: Stove, _DistortionPower: 0.02 }</c>.
/// </summary>
[Authored]
public sealed class Material : ISelfReading
{
    readonly Dictionary<string, PaintTexture> textures = [];

    public ShaderKind Shader { get; set; }

    /// <summary>What is set on one material holds for all in the world that have the same name here.</summary>
    public string Shared { get; set; } = "";

    public List<MaterialValue> Values { get; set; } = [];

    Material Live => Shared == "" ? this : World.Current.Get<SharedMaterials>()[Shared];

    /// <summary>0 for a name that was never set.</summary>
    public float GetFloat(string name) => GetVector(name).X;

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public Vector4 GetVector(string name) => Find(name) ?? default;

    public void SetVector(string name, Vector4 value) => Live.Store(name, value);

    public PaintTexture? GetTexture(string name) => Live.textures.GetValueOrDefault(name);

    public void SetTexture(string name, PaintTexture texture) => Live.textures[name] = texture;

    /// <summary>A material that starts with the same values and shares nothing.</summary>
    public Material Copy()
    {
        var copy = new Material { Shader = Shader };
        foreach (var (name, value) in Values.Concat(Live.Values))
            copy.Store(name, value);
        foreach (var (name, texture) in Live.textures)
            copy.textures[name] = texture;
        return copy;
    }

    void ISelfReading.Read(Datum source, ValueReader reader)
    {
        if (!source.IsMap)
        {
            Shader = reader.Read<ShaderKind>(source);
            return;
        }
        foreach (var (name, value) in source.Entries)
        {
            if (!name.StartsWith('_'))
                reader.Set(this, name, value);
            else
                Store(name, new Vector4([.. value.Items.Select(item => item.Number), 0, 0, 0, 0]));
        }
    }

    internal Vector4? Find(string name) => Live.FindOwn(name) ?? FindOwn(name);

    Vector4? FindOwn(string name) =>
        Values.FindIndex(entry => entry.Name == name) is >= 0 and var index ? Values[index].Value : null;

    void Store(string name, Vector4 value)
    {
        Values.RemoveAll(entry => entry.Name == name);
        Values.Add(new MaterialValue(name, value));
    }
}
