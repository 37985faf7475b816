namespace Ravelmoor.Game.Core;

/// <summary>Whether a loaded scene replaces those loaded before it or joins them.</summary>
public enum LoadSceneMode
{
    Single,
    Additive,
}
