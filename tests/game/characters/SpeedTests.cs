/*
 * Checks how a character's speed follows from its state and from the changes laid on it. The table
 * test arranges one bare character per case and reads NextSpeed, covering sums, factors, flags and
 * states that override them. The stun test works on SpeedChanges alone, with a plain list and a
 * handle counter, and the aura test checks that each muscle has one entry on the hen.
 */
using LmState = Plucky.Game.CharacterCtrl.LmState;

namespace Plucky.Game.Tests;

public sealed class SpeedTests
{
    private const float Forever = SpeedChanges.Permanent;

    [Fact]
    public void State_and_changes_combine_into_the_speed_in_force() =>
        Sandbox.Run(_ =>
        {
            // The base speed is 8.
            (string Name, CharType Type, Action<CharacterCtrl> Arrange, float Speed)[] cases =
            [
                (
                    "sum before factor",
                    CharType.hen,
                    c =>
                    {
                        // The sum goes in before the factor: (8 + 2) × 1.5 = 15. The other order
                        // would give 8 × 1.5 + 2 = 14.
                        c.SetSpeedAdd(2, Forever);
                        c.SetSpeedMul(1.5f, Forever);
                    },
                    15
                ),
                ("never backwards", CharType.hen, c => c.SetSpeedAdd(-20, Forever), 0),
                (
                    "removed by handle",
                    CharType.hen,
                    c =>
                    {
                        c.SetSpeedAdd(1, Forever);
                        // SetSpeedAdd returns the handle that RemoveSpeedAdd takes, so the 4 goes
                        // again and the 1 stays: 8 + 1 = 9.
                        c.RemoveSpeedAdd(c.SetSpeedAdd(4, Forever));
                    },
                    9
                ),
                (
                    "a bird cancels boosts",
                    CharType.hen,
                    c =>
                    {
                        // With the boost still counted the speed would start from 12; the expected
                        // 6 lies below even the base.
                        c.SetSpeedAdd(4, Forever);
                        (c.BirdPursueMe, c.charLevel) = (true, 3);
                    },
                    6
                ),
                ("fright beats a bird", CharType.hen, c => c.cHit1SpeedUp = c.BirdPursueMe = true, 12),
                (
                    "clip 9 outweighs clip 6",
                    CharType.hen,
                    c => (c.lmPC6, c.lmpc6Power, c.pc9Power) = (true, 0.1f, 0.35f),
                    10
                ),
                ("down", CharType.hen, c => c.CurrentState.HP = 0, 0.4f),
                ("being cured", CharType.hen, c => c.otherCureMe = true, 0),
                ("burst", CharType.person, c => c.lmS1Bool = true, 16),
                ("tripped in a burst", CharType.person, c => c.lmS1Bool = c.lmFootEgg = true, 0.8f),
                ("a rush ignores eggs", CharType.repairman, c => c.lm4S1Bool = c.lmFootEgg = true, 20),
                ("after a rush", CharType.repairman, c => c.lm4S1Booling = true, 0),
                ("aiming", CharType.shooter, c => c.lmState = LmState.s3, 0),
                ("hooking", CharType.hunter, c => c.lmState = LmState.s2, 0),
            ];
            foreach (var (name, type, arrange, expected) in cases)
            {
                // A new character for each case keeps the flags and changes of one from reaching
                // the next.
                var character = BareCharacter.Create(type);
                arrange(character);
                // Twice, since nothing may carry over from one frame into the next.
                character.NextSpeed();
                // Comparing the name along with the speed makes a failure say which case broke.
                // Rounding to three places absorbs float error in values such as 0.4 and 0.8.
                Assert.Equal((name, expected), (name, MathF.Round(character.NextSpeed(), 3)));
            }
        });

    [Fact]
    public void A_stun_holds_up_the_factors_behind_it()
    {
        List<CharacterCtrl.SpeedChanceInfo> factors = [];
        var handles = 0;
        // A factor of 0 for two seconds, then a factor of 2 for two seconds.
        SpeedChanges.Append(factors, ref handles, 0, 2);
        SpeedChanges.Append(factors, ref handles, 2, 2);

        // Each call moves the list on by one second, so the sequence must be enumerated only once;
        // ToArray does that below.
        var products = Enumerable.Range(0, 5).Select(_ => SpeedChanges.Product(factors, 1, seconds: 1));

        // The second factor keeps its full two seconds until the stun is over. If both ran down
        // together, the result would be 0, 0, 1, 1, 1.
        Assert.Equal([0, 0, 2, 2, 1], products.ToArray());
    }

    [Fact]
    public void Each_muscles_aura_counts_once() =>
        Sandbox.Run(_ =>
        {
            var hen = BareCharacter.Create(CharType.hen);
            var (first, second) = (BareCharacter.Create(CharType.muscle), BareCharacter.Create(CharType.muscle));
            hen.SetSMUpByMu(first, 0.25f, true);
            // A new value from the same muscle replaces the old one, and repeating it changes
            // nothing: 8 × 1.5 = 12. Adding all three up would give 18.
            hen.SetSMUpByMu(first, 0.5f, true);
            hen.SetSMUpByMu(first, 0.5f, true);
            Assert.Equal(12, hen.NextSpeed());
            hen.SetSMUpByMu(second, 1, true);
            // Switching the first aura off leaves the second one's 1, so the speed is 8 × 2 = 16.
            hen.SetSMUpByMu(first, 0.5f, false);
            Assert.Equal(16, hen.NextSpeed());
        });
}
