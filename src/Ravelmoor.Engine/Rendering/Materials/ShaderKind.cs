namespace Ravelmoor.Engine.Rendering;

/// <summary>What a material does to its picture, and the values that it reads.</summary>
public enum ShaderKind
{
    None,

    /// <summary>A round hole at "_Center", in the node's space, of radius "_Silder".</summary>
    Hole,

    /// <summary>Ripples of strength "_DistortionPower", moved by "_DistortionScrollX" and "_DistortionScrollY".</summary>
    HeatHaze,

    /// <summary>Flakes over the picture: more of them with "_Width" and "_Height", falling at "_Speed".</summary>
    Snow,

    /// <summary>Only what lies between "_MinX", "_MinY", "_MaxX" and "_MaxY" in the world is seen.</summary>
    Clip,

    /// <summary>The texture "_RendTex" is shown in place of the picture.</summary>
    Painted,
}
