/*
 * Drives the models directly with elapsed milliseconds, so time limits can be checked exactly with
 * no level running. Each test builds a model, gives it chickens as Prey records and moves it on
 * through OnTick. The dog's decisions are read from the reasons that the Dog helper collects from
 * beginBackingEvent, the bird's and the trap's mainly from their state.
 */
namespace Plucky.Game.Tests;

/// <summary>The models of dog, bird and trap, without a scene, as a server would run them.</summary>
public sealed class CreatureRuleTests
{
    [Fact]
    public void A_pursuit_exhausts_the_dog_in_twenty_seconds_and_rest_restores_it()
    {
        var (dog, returns) = Dog();
        dog.OnBeginPursuit(new() { targetPlayer = 1 });
        dog.OnTick(19_990);
        Assert.Empty(returns);
        dog.OnTick(20);
        Assert.Equal([DogBackInfo.Exhausted], returns);

        // Stamina climbs from zero here: 62.5 seconds bring back 50, or 0.8 a second, and the huge
        // tick after it shows that it stops at 100.
        dog.OnTick(62_500);
        Assert.Equal(50, dog.hp, 0.01f);
        dog.OnTick(1_000_000);
        Assert.Equal(100, dog.hp);
    }

    /// <summary>
    /// A hold lasts 3 seconds and a blow takes 0.33 off. One blow leaves 2.67, which ticks of 250
    /// ms round up to 2750; ten take 3.3, so no tick is needed. With Rdamage, 2 hit points and full
    /// stamina end it at once, but 1 hit point or 99.9 stamina gives the full hold.
    /// </summary>
    [Theory]
    [InlineData(2, 0, DogData.ability_None, 100, DogBackInfo.NoStruggle, 3000)]
    [InlineData(2, 1, DogData.ability_None, 100, DogBackInfo.CaptureOver, 2750)]
    [InlineData(2, 10, DogData.ability_None, 100, DogBackInfo.CaptureOver, 0)]
    [InlineData(1, 0, DogData.ability_Rdamage, 100, DogBackInfo.CaptureOver, 3000)]
    [InlineData(2, 0, DogData.ability_Rdamage, 100, DogBackInfo.DirectDamage, 0)]
    [InlineData(2, 0, DogData.ability_Rdamage, 99.9f, DogBackInfo.NoStruggle, 3000)]
    public void A_capture_ends(int hp, int strikes, byte abilities, float stamina, int reason, int afterMilliseconds)
    {
        var (dog, returns) = Dog(abilities);
        var chicken = new Prey(hp, Vector3.Zero);
        dog.hp = stamina;
        dog.OnBeginPursuit(new());
        dog.OnBeginCapture(new() { atkState = DogCaptureInfo.AttackRun }, chicken);
        dog.OnBeginCapture(new() { atkState = DogCaptureInfo.Hold }, chicken);
        Assert.Equal(0, dog.hp);

        for (var i = 0; i < strikes; i++)
            dog.OnBeAtk(new() { damage = 0.33f });
        var held = 0;
        for (; dog.state == DogData.Capturing; held += 250)
            dog.OnTick(250);
        Assert.Equal([reason], returns);
        Assert.Equal(afterMilliseconds, held);
    }

    [Fact]
    public void The_dog_takes_a_processed_record_as_it_comes()
    {
        var (dog, _) = Dog();
        // A processd record is taken at its word: 7 is longer than a normal hold, and 1.5 then
        // replaces it, with no 0.33 taken off.
        dog.OnBeginCapture(new() { processd = true, captureDt = 7 }, new Prey(2, Vector3.Zero));
        Assert.Equal(7, dog.captrueDt);
        dog.OnBeAtk(
            new()
            {
                processd = true,
                captureDT = 1.5f,
                damage = 0.33f,
            }
        );
        Assert.Equal(1.5f, dog.captrueDt);
    }

    [Fact]
    public void A_bird_is_blind_at_first_then_follows_the_nearest_standing_chicken_until_it_dies()
    {
        Prey first = new(1, new(14.9f, 0, 0));
        var bird = new BirdData(1)
        {
            worldPt = Vector3.Up * 5,
            allCKs = [new Prey(0, Vector3.Zero), new Prey(2, new(0, 0, 15)), first, new Prey(2, new(-14.9f, 0, 0))],
        };
        bird.OnTick(4999);
        bird.OnTick(1);
        Assert.Null(bird.pursuePlayer);
        // Once 5000 ms are over even a tick of no length looks around. The chicken without hit
        // points is passed over, and of the two at 14.9 the first in the list wins.
        bird.OnTick(0);
        Assert.Same(first, bird.pursuePlayer);

        bird.OnTick(1000);
        Assert.Equal(new Vector3(9, 5, 0), bird.worldPt);
        // The ticks now add up to 44,999 ms, one short of the bird's life.
        bird.OnTick(38_999);
        Assert.Equal(BirdData.Pursuing, bird.state);
        bird.OnTick(1);
        Assert.Equal(BirdData.Dying, bird.state);
        bird.OnTick(1);
        Assert.Equal(BirdData.Dead, bird.state);
    }

    [Fact]
    public void A_trap_springs_once_on_the_nearest_standing_chicken_within_two()
    {
        List<IPrey> caught = [];
        var trap = new TrapData(1) { allCKs = [new Prey(2, new(2, 0, 0)), new Prey(0, Vector3.Zero)] };
        trap.triggerByCKEvent += caught.Add;
        trap.OnTick(16);
        Assert.Empty(caught);

        // Height does not count: at 1 along the ground this one beats the other at 1.5, though it
        // is 10 up.
        Prey nearer = new(1, new(1, 10, 0));
        trap.allCKs = [new Prey(2, new(1.5f, 0, 0)), nearer];
        trap.OnTick(16);
        trap.OnTick(16);
        Assert.Equal([nearer], caught);
        Assert.Equal(TrapData.Gone, trap.state);
    }

    private static (DogData Dog, List<int> Returns) Dog(byte abilities = DogData.ability_None)
    {
        List<int> returns = [];
        var dog = new DogData(new DogCreatInfo { processd = true, abilityFlag = abilities });
        dog.beginBackingEvent += back => returns.Add(back.reason);
        return (dog, returns);
    }

    private sealed record Prey(float HP, Vector3 Position, int NetID = 1) : IPrey;
}
