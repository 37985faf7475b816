/*
 * Reads a material's values into drawings for one node: a clip scope if one is set, the picture
 * with its shading, then snow over it. The shading is null when the value that its shader depends
 * on is missing or neutral, and the picture is then added without one.
 */
namespace Ravelmoor.Engine.Rendering;

/// <summary>Turns a material's named values into drawings. At its neutral values a picture is drawn as it is.</summary>
static class MaterialDrawing
{
    const int FlakesPerCell = 12;
    const int FallPerSpeed = 14;

    /// <param name="picture">Null for an image that shows nothing of its own.</param>
    public static void Draw(this Material material, DrawList list, Node node, PictureDrawing? picture, float alpha)
    {
        bool isClipped = material.OpenClip(list);
        if (picture != null)
            list.Add(picture with { Shading = material.Shading() });
        if (material.Shader == ShaderKind.Snow)
        {
            // Find gives null only for a name that was never set, so an explicit 0 means no
            // flakes, while unset values give 20 * 1 * 12 = 240.
            float cells = (material.Find("_Width")?.X ?? 20) * (material.Find("_Height")?.X ?? 1);
            double fallen = node.World!.Clock.Time * (material.Find("_Speed")?.X ?? 5) * FallPerSpeed;
            list.Add(new SnowDrawing(list.Transform, node.Rect, (int)(cells * FlakesPerCell), fallen, alpha));
        }
        if (isClipped)
            list.Add(new ScopeEnd());
    }

    /// <summary>True when it added a scope, which the caller must end.</summary>
    public static bool OpenClip(this Material material, DrawList list)
    {
        // "_MaxX" alone decides whether there is a clip; other bounds left unset count as 0.
        if (material.Shader != ShaderKind.Clip || material.Find("_MaxX") == null)
            return false;
        var bounds = Rect.Between(material.Pair("_MinX", "_MinY"), material.Pair("_MaxX", "_MaxY"));
        list.Add(new ClipScope(Matrix3x2.Identity, bounds));
        return true;
    }

    /// <summary>
    /// A painted shading carries the texture's version, so that a pixel write makes it unequal to
    /// the one before, though the texture is the same object.
    /// </summary>
    static Shading? Shading(this Material material) =>
        material.Shader switch
        {
            ShaderKind.Hole when material.GetFloat("_Silder") is > 0 and var radius => new HoleShading(
                material.GetVector("_Center").AsVector2(),
                radius
            ),
            ShaderKind.HeatHaze when material.GetFloat("_DistortionPower") is not 0 and var power => new HazeShading(
                material.Pair("_DistortionScrollX", "_DistortionScrollY"),
                power
            ),
            ShaderKind.Painted when material.GetTexture("_RendTex") is { } texture => new PaintedShading(
                texture,
                texture.Version
            ),
            _ => null,
        };

    static Vector2 Pair(this Material material, string x, string y) => new(material.GetFloat(x), material.GetFloat(y));
}
