namespace Plucky.Game;

/// <summary>The dog's model.</summary>
// PENDING: its states and stamina.
public sealed class DogData
{
    public int state;
}
