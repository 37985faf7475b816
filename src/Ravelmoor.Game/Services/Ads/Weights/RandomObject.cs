namespace Ravelmoor.Game.Services;

/// <summary>A candidate of a weighted pick.</summary>
public class RandomObject
{
    public int Weight { get; set; }
}
