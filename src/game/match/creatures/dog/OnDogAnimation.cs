namespace Plucky.Game;

/// <summary>Passes the end of the attack clip from the dog's model up to the dog.</summary>
public sealed class OnDogAnimation : Component
{
    public G_Dog? dogInstance;

    public void OnDogAtkClipEnd()
    {
        Log.Info($"OnDogAtkClipEnd @{dogInstance}");
        dogInstance.OrNull()?.OnDogAtkCliEnd();
    }
}
