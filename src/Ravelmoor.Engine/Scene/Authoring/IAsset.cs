namespace Ravelmoor.Engine.Scene;

/// <summary>Content that is read by name and shared, never copied, by everything that refers to it.</summary>
public interface IAsset
{
    string Name { get; }
}
