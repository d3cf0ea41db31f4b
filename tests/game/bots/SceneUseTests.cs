/*
 * Checks what SceneUse hands out, without a running level: start points, bomb places, the bots'
 * characters and the speed at which gears open. Each test makes its own SceneUse, as GetStartPos
 * goes on to another slot with each chicken it places.
 */
namespace Plucky.Game.Tests;

public class SceneUseTests
{
    [Fact]
    public void Four_chickens_take_four_slots_whatever_the_hunter_does()
    {
        var tables = new SceneUse();
        List<Vector3>[] slots =
        [
            tables.L2_CK0_StartPos,
            tables.L2_CK1_StartPos,
            tables.L2_CK2_StartPos,
            tables.L2_CK3_StartPos,
        ];
        var starts = new List<Vector3>();
        for (var i = 0; i < 4; i++)
        {
            // Asking for the hunter between the chickens must not use up one of their slots.
            Assert.Contains(tables.GetStartPos(2, 0), tables.L2_LM_StartPos);
            starts.Add(tables.GetStartPos(2, 1));
        }
        // Each slot holds exactly one of the four starts, so no two chickens share a slot.
        Assert.All(slots, slot => Assert.Single(starts, slot.Contains));
        Assert.Equal(new(10, 0, 10), tables.GetStartPos(4, 1));
    }

    [Fact]
    public void Each_bomb_group_lies_at_one_of_its_own_places()
    {
        var tables = new SceneUse();
        // Turns each place into the index of the group that holds it, which checks the order of
        // the groups as well.
        Assert.Equal(
            [0, 1, 2, 3],
            tables.GetBoomPos(2).Select(place => tables.L2_BoomPos.FindIndex(group => group.Contains(place)))
        );
        Assert.Empty(tables.GetBoomPos(-1));
    }

    /// <summary>
    /// A shooter is a hunter, so four chickens join him; a muscle is a chicken, so the first bot is
    /// the hunter.
    /// </summary>
    [Theory]
    [InlineData(CharType.shooter, CharGroupType.ck)]
    [InlineData(CharType.muscle, CharGroupType.lm)]
    public void The_bots_complete_one_hunter_and_four_chickens(CharType owner, CharGroupType firstBot) =>
        Assert.Equal(
            [firstBot, CharGroupType.ck, CharGroupType.ck, CharGroupType.ck],
            new SceneUse().GetAiCharType(owner).Select(type => CharGroup.Cheak(type))
        );

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 2)]
    [InlineData(3, 2.22)]
    [InlineData(5, 2.3)]
    public void Company_at_a_gear_helps_only_a_little(int openers, float progress) =>
        Assert.Equal(progress, new SceneUse().OpenMag([.. Enumerable.Repeat(1f, openers)]), 0.001);
}
