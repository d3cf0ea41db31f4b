namespace Plucky.Game;

/// <summary>The dog as the server knows it after a reconnection.</summary>
public sealed class DogRelinkInfo
{
    public int netID;
    public int ownerPlayer;
    public int pursuitPlayer = DogData.Nobody;
    public int capturePlayer = DogData.Nobody;
    public int state;
    public float[] pt = new float[2];
    public float hp = DogData.FullStamina;
    public float captrueDt = 2.5f;
    public byte skinIdx;
}
