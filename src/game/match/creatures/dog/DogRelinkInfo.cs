/*
 * Snapshots a dog for a rejoining client: DogData.ToRelinkInfo fills it and a DogData constructor
 * restores from it. Speed and ability bits are not carried, so G_Dog.Link sets the speed again.
 */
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

    /// <summary>
    /// Initializers run in the order written, so reordering them would shift the values read from
    /// the payload.
    /// </summary>
    public static DogRelinkInfo Read(PayloadReader payload) =>
        new()
        {
            netID = payload.Int32(),
            ownerPlayer = payload.Int32(),
            pursuitPlayer = payload.Int32(),
            capturePlayer = payload.Int32(),
            state = payload.Int32(),
            pt = [payload.Single(), payload.Single()],
            hp = payload.Single(),
            captrueDt = payload.Single(),
            skinIdx = payload.Byte(),
        };

    /// <summary>
    /// Five integers, four floats, then the skin byte: Read depends on exactly this sequence.
    /// </summary>
    public PayloadWriter Write(PayloadWriter payload) =>
        payload
            .Each([netID, ownerPlayer, pursuitPlayer, capturePlayer, state], (to, number) => to.Int32(number))
            .Each([pt[0], pt[1], hp, captrueDt], (to, number) => to.Single(number))
            .Byte(skinIdx);
}
