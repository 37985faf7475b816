namespace Ravelmoor.Engine.Physics;

/// <summary>
/// Told when a collider on its node begins and ends to overlap another where either is a trigger. A contact ends too
/// when either collider is switched off or destroyed, so nothing stays armed by a hit that has gone.
/// </summary>
public interface IContactHandler
{
    void OnContactBegin(Collider other) { }

    void OnContactEnd(Collider other) { }
}
