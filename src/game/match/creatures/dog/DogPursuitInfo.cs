namespace Plucky.Game;

/// <summary>The dog is sent after a chicken, from a place given as x and z.</summary>
public sealed class DogPursuitInfo : DogRecord
{
    public float[] pt = new float[2];
    public int targetPlayer;

    protected override PayloadWriter WriteFields(PayloadWriter payload) =>
        payload.Int32(targetPlayer).Half(pt[0]).Half(pt[1]);

    protected override void ReadFields(PayloadReader payload) =>
        (targetPlayer, pt[0], pt[1]) = (payload.Int32(), payload.Half(), payload.Half());
}
