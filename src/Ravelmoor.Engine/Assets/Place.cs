namespace Ravelmoor.Engine.Assets;

/// <summary>A line of a content file.</summary>
public readonly record struct Place(string File, int Line)
{
    public override string ToString() => $"{Path.GetRelativePath(Environment.CurrentDirectory, File)}:{Line}";
}
