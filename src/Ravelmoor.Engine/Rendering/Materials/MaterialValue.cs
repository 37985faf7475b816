namespace Ravelmoor.Engine.Rendering;

/// <summary>One named value of a material. A single number is the vector's x.</summary>
public readonly record struct MaterialValue(string Name, Vector4 Value);
