namespace Ravelmoor.Game.UI;

/// <summary>
/// A picture that what floats over the game keeps off, as it does texts, even while a talk over it takes the taps:
/// the case file's patients, whom the Doctor speaks of as the toast for their award comes in.
/// </summary>
public sealed class KeepInSight : Component
{
    /// <summary>Those shown, which a floating thing looks for without walking what lies under a talk.</summary>
    internal static List<KeepInSight> Shown(World world) => world.Get<List<KeepInSight>>();

    protected override void OnEnabled() => Shown(World).Add(this);

    protected override void OnDisabled()
    {
        if (Node.World is { } world)
            Shown(world).Remove(this);
    }
}
