namespace Ravelmoor.Chapters.Chapter2;

/// <summary>The switch box on the stone terraces: switches thrown in an order.</summary>
public sealed class M2StonTerraces1SwitchBoxLock : LockSequenceBase;
