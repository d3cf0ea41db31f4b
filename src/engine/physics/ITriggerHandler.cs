namespace Plucky.Engine;

/// <summary>A component that wants to know who enters and leaves the trigger collider on its object.</summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other);

    /// <summary>Also called when the visitor's collider is switched off or destroyed while inside.</summary>
    void OnTriggerExit(Collider other) { }
}
