/*
 * Accepts the calls made on a dog without acting on them: the three yes-or-no methods return
 * false, and CreatDogReq returns without calling cb, so no dog reaches the caller.
 */
namespace Plucky.Game;

/// <summary>The shooter's dog.</summary>
// PENDING: creation, pursuit and capture.
public sealed class G_Dog : G_NavAgentObj
{
    public DogData mData = null!;

    public static void CreatDogReq(
        Vector3 pt,
        int ownerID,
        float spd,
        Action<G_Dog> cb,
        byte skinIdx,
        int dogAbility
    ) { }

    public bool CanPursuite() => false;

    public bool CanRecall() => false;

    public bool BeginPursuit(int targetID) => false;

    public void BeRecall() { }

    public void BeAtkByCapture(float damage) { }

    public void ScaleDogVission(float scale) { }
}
