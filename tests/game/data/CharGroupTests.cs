/*
 * Checks that CharGroup turns a character type into a side and an index and back without loss, and
 * what it answers for values outside the lists.
 */
namespace Plucky.Game.Tests;

public class CharGroupTests
{
    /// <summary>
    /// The range runs one index past the end, so the last "person" in each row is the fallback.
    /// </summary>
    [Theory]
    [InlineData(CharGroupType.lm, "person hunter shooter repairman person")]
    [InlineData(CharGroupType.ck, "hen scout cure engineer time copy muscle person")]
    public void A_side_lists_its_types_in_wire_order_and_falls_back_to_the_person(
        CharGroupType side,
        string expected
    ) =>
        Assert.Equal(
            expected,
            string.Join(
                ' ',
                Enumerable.Range(0, CharGroup.GetCharCount(side) + 1).Select(i => CharGroup.GetCharType(side, i))
            )
        );

    [Fact]
    public void Every_type_survives_the_trip_through_side_and_index()
    {
        foreach (var type in CharGroup.All)
        {
            var place = CharGroup.GetCharGroupAndIndex(type);
            Assert.Equal(type, CharGroup.GetCharType((CharGroupType)place[0], place[1]));
            Assert.Equal((int)CharGroup.Cheak(type), place[0]);
        }
        // The two lookups fall back differently: no type gives side 0 and index 0, but an id of -1
        // counts as a chicken.
        Assert.Equal([0, 0], CharGroup.GetCharGroupAndIndex(CharType.no));
        Assert.Equal(CharGroupType.ck, CharGroup.Cheak(-1));
    }
}
