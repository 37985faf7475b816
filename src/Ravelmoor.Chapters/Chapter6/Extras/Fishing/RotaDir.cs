namespace Ravelmoor.Chapters.Chapter6;

/// <summary>Which way the hook is swinging: towards the left of the rod or towards its right.</summary>
public enum RotaDir
{
    left,
    right,
}
