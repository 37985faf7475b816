/*
 * Places, colours and shows nodes by rewriting their properties. Positions are two-dimensional,
 * and Depth stands in for Z, counted relative to the parent. The colour setters differ mainly in
 * their units, 0 to 1, 0 to 255 or hex text, and leave the conversion to Tools.
 */
using Q_SDK;

namespace Quellin.Extensions;

/// <summary>Conveniences on nodes, graphics, texts and lists. This file holds placement, colour and visibility.</summary>
public static partial class SceneExtensions
{
    /// <summary>
    /// Reset keeps the rotation, so it is cleared separately here.
    /// </summary>
    public static void InitTransformLocal(this Node node)
    {
        node.Reset();
        node.Rotation = Vector3.Zero;
    }

    /// <summary>Back to the parent's pivot and to scale 1. The rotation stays.</summary>
    public static void Reset(this Node? node)
    {
        if (node is { IsDestroyed: false })
            (node.LocalPosition, node.Depth, node.Scale) = (Vector2.Zero, 0, Vector2.One);
    }

    /// <summary>
    /// The vector is a value, so one coordinate cannot be changed in place: a changed copy is
    /// written back, and the other coordinate stays.
    /// </summary>
    public static void SetPositionX(this Node node, float x) => node.WorldPosition = node.WorldPosition with { X = x };

    public static void SetPositionY(this Node node, float y) => node.WorldPosition = node.WorldPosition with { Y = y };

    /// <summary>
    /// Takes z as the total depth and subtracts what the ancestors contribute; Skip(1) leaves the
    /// node itself out. With ancestors at 2 and 3, a z of 10 sets Depth to 5.
    /// </summary>
    public static void SetPositionZ(this Node node, float z) =>
        node.Depth = z - node.SelfAndAncestors().Skip(1).Sum(ancestor => ancestor.Depth);

    public static void SetLocalPositionX(this Node node, float x) =>
        node.LocalPosition = node.LocalPosition with { X = x };

    public static void SetLocalPositionY(this Node node, float y) =>
        node.LocalPosition = node.LocalPosition with { Y = y };

    /// <summary>
    /// Relative to the parent, so nothing is subtracted, unlike in SetPositionZ.
    /// </summary>
    public static void SetLocalPositionZ(this Node node, float z) => node.Depth = z;

    public static void SetAnchoredPositionX(this Node node, float x) =>
        node.AnchoredPosition = node.AnchoredPosition with { X = x };

    public static void SetAnchoredPositionY(this Node node, float y) =>
        node.AnchoredPosition = node.AnchoredPosition with { Y = y };

    /// <summary>
    /// A null node is passed over, but unlike in Reset a destroyed one is not filtered out.
    /// </summary>
    public static void SetAnchoredPositionZero(this Node? node) => node?.AnchoredPosition = Vector2.Zero;

    /// <summary>
    /// The node's Depth is ignored: Z is 0 whatever it holds.
    /// </summary>
    public static Vector3 GetPositionZ_Zero(this Node node) => new(node.WorldPosition, 0);

    public static void PlayLastFrame(this ClipPlayer? player)
    {
        if (player is { IsDestroyed: false })
            player.ShowLastFrame();
    }

    /// <summary>Switches the element's own node.</summary>
    public static void SetActive(this Component element, bool value) => element.Node.SetActiveTry(value);

    public static void SetActiveTry(this Node node, bool value)
    {
        // Compares the node's own switch, not its visibility: under a hidden parent a node may
        // already be on, and then SetActive is not called.
        if (node.ActiveSelf != value)
            node.SetActive(value);
    }

    /// <summary>From 0 to 255, clamped.</summary>
    public static void SetAlpha(this Graphic graphic, int alpha) => graphic.Alpha = Math.Clamp(alpha, 0, 255) / 255f;

    /// <summary>Each channel from 0 to 1.</summary>
    public static void SetColor(this Graphic graphic, float r, float g, float b, float a = 1) =>
        graphic.Color = Tools.GetColorFloat(r, g, b, a);

    /// <summary>
    /// Takes 0 to 255 where SetColor takes 0 to 1; full red is 255 here and 1 there.
    /// </summary>
    public static void SetColor255(this Graphic graphic, int r, int g, int b, int a = 255) =>
        graphic.Color = Tools.GetColor255(r, g, b, a);

    public static void SetColorHex(this Graphic graphic, string text) => graphic.Color = Tools.GetColorHex(text);

    /// <summary>A light colour: one channel full, one at the floor and one in between, in any order.</summary>
    public static Color SetRandomColor(this Image image)
    {
        const float floor = 200 / 255f;
        // A draw of 0.5 puts the middle channel halfway between the floor, about 0.784, and 1, at
        // about 0.892. The shuffle then decides which of red, green and blue gets which value.
        var channels = Tools.RandomSort([float.Lerp(floor, 1, World.Current.Random.NextSingle()), 1, floor]);
        return image.Color = new Color(channels[0], channels[1], channels[2]);
    }
}
