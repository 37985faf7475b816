namespace Ravelmoor.Walkthrough;

/// <summary>The sideshows, right of the fair's walk: one scene, reached and left by the fair's map.</summary>
public static class Chapter7SideshowMap
{
    public const string Sideshows = "Sideshows";
}
