namespace Plucky.Game;

/// <summary>The captive strikes the dog, which takes seconds off the hold. Until processed, what is left is open.</summary>
public sealed class DogBeAtkInfo : DogRecord
{
    public float captureDT;
    public float damage;

    protected override PayloadWriter WriteFields(PayloadWriter payload) => payload.Single(captureDT).Single(damage);

    protected override void ReadFields(PayloadReader payload) =>
        (captureDT, damage) = (payload.Single(), payload.Single());
}
