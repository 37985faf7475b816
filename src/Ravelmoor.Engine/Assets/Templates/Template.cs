namespace Ravelmoor.Engine.Assets;

/// <summary>A tree of nodes written in YAML. It is built once, outside of any world, and then cloned.</summary>
public sealed class Template : IAsset
{
    readonly Lazy<BuiltTemplate> built;

    internal Template(ContentLibrary library, string file)
    {
        (Name, File) = (Bundle.AssetName(file), file);
        Source = Datum.Load(file);
        built = new Lazy<BuiltTemplate>(() => TemplateBuilder.Build(library, this));
    }

    public string Name { get; }
    public string File { get; }
    public BuiltTemplate Built => built.Value;

    /// <summary>The tree that every instance is copied from. It is shared: look, but change nothing.</summary>
    /// <exception cref="ContentException">The template has a problem.</exception>
    public Node Prototype => Built.Problems.Count == 0 ? Built.Root : throw new ContentException(Built.Problems);

    internal Datum Source { get; }

    /// <summary>A new tree under the parent, named after the template plus "(Clone)".</summary>
    public Node Instantiate(Node parent) => Prototype.Clone(parent);
}
