namespace Ravelmoor.Engine.Tweening;

/// <summary>Tweens of a node's place, size and turn. The node is their target.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween TweenAnchoredPosition(Vector2 to, float seconds) => NodeVector.Anchored(node).To(to, seconds);

        public Tween TweenAnchoredX(float to, float seconds) => NodeVector.Anchored(node).XTo(to, seconds);

        public Tween TweenAnchoredY(float to, float seconds) => NodeVector.Anchored(node).YTo(to, seconds);

        public Tween TweenLocalPosition(Vector2 to, float seconds) => NodeVector.Local(node).To(to, seconds);

        public Tween TweenLocalX(float to, float seconds) => NodeVector.Local(node).XTo(to, seconds);

        public Tween TweenLocalY(float to, float seconds) => NodeVector.Local(node).YTo(to, seconds);

        public Tween TweenWorldPosition(Vector2 to, float seconds) => NodeVector.World(node).To(to, seconds);

        public Tween TweenWorldX(float to, float seconds) => NodeVector.World(node).XTo(to, seconds);

        public Tween TweenWorldY(float to, float seconds) => NodeVector.World(node).YTo(to, seconds);

        public Tween TweenScale(Vector2 to, float seconds) => NodeVector.Scale(node).To(to, seconds);

        public Tween TweenScale(float to, float seconds) => node.TweenScale(new Vector2(to), seconds);

        public Tween TweenScaleX(float to, float seconds) => NodeVector.Scale(node).XTo(to, seconds);

        public Tween TweenScaleY(float to, float seconds) => NodeVector.Scale(node).YTo(to, seconds);

        /// <summary>Changes the size delta, which is the size unless the node is stretched.</summary>
        public Tween TweenSize(Vector2 to, float seconds) => NodeVector.Size(node).To(to, seconds);

        /// <summary>Turns about z alone.</summary>
        public Tween TweenRotation(float degrees, float seconds, RotationMode mode = RotationMode.Shortest) =>
            new ValueTween(seconds, () => Turn.Begin(node, new(0, 0, degrees), Vector3.UnitZ, mode)).For(node);

        public Tween TweenRotation(Vector3 degrees, float seconds, RotationMode mode = RotationMode.Shortest) =>
            new ValueTween(seconds, () => Turn.Begin(node, degrees, Vector3.One, mode)).For(node);

        /// <summary>Leaps to an anchored position in an arc of this height. Linear, unless eased.</summary>
        public Tween TweenJump(Vector2 to, float height, float seconds) =>
            NodeVector.Anchored(node).Along(from => Routes.Arc(from, to, height), seconds).Linear();

        /// <summary>Moves in a smooth curve through local positions, to the last of them.</summary>
        public Tween TweenLocalPath(IReadOnlyList<Vector2> waypoints, float seconds) =>
            NodeVector.Local(node).Along(from => Routes.Spline([from, .. waypoints]), seconds);

        public Tween TweenWorldPath(IReadOnlyList<Vector2> waypoints, float seconds) =>
            NodeVector.World(node).Along(from => Routes.Spline([from, .. waypoints]), seconds);

        /// <summary>
        /// Jolts the anchored position to and fro, as far as <paramref name="strength"/> along each axis, and ends where
        /// it began. Each jolt strays up to <paramref name="spread"/> degrees from straight back.
        /// </summary>
        public Tween TweenShake(
            Vector2 strength,
            float seconds,
            int joltsPerSecond = 10,
            float spread = 90,
            bool fadeOut = true
        )
        {
            int jolts = Math.Max(2, (int)(joltsPerSecond * seconds));
            var random = World.Current.Random;
            return NodeVector
                .Anchored(node)
                .Along(from => Routes.Shake(from, strength, jolts, spread, fadeOut, random), seconds)
                .Linear();
        }
    }
}
