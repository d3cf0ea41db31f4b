namespace Plucky.Game.Tests;

// The players' names on the map, where two portraits stand close.
public sealed partial class HudTests
{
    /// <summary>
    /// The player and a friend stand a few steps apart by a bomb group, their portraits overlapping or touching and
    /// each on the place where the other's name or state hangs: each still shows her name, clear of every token and
    /// label and reading as hers. One of the two had stood nameless, with room under the friend's portrait or just
    /// past the reach by the player's; and where one portrait stood more than half over the other, with no room by
    /// it that was nearer hers than the other's.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 2.5f, 0, -7.5f)]
    [InlineData(3, 0, -2.5f, -10, -2.5f)]
    [InlineData(0, 3, 3, -9, -2)]
    [InlineData(3, 2.5f, 0, -7.5f, 0)]
    [InlineData(0, -2.5f, 0, -12.5f, 0)]
    public void On_the_map_two_players_close_together_each_keep_their_names(
        int group,
        float x,
        float z,
        float friendX,
        float friendZ
    ) =>
        Sandbox.Run(box =>
        {
            var match = OpenMapByABombGroup(box, group, new Vector3(x, 0, z), new Vector3(friendX, 0, friendZ));
            var hud = match.uiLevel;

            var where = $"the player {x}, {z} and a friend {friendX}, {friendZ} off bomb group {group}";
            foreach (var player in (ReadOnlySpan<SceneObject>)[match.ownerCtrl.Object, match.ckCtrl[1].Object])
            {
                var portrait = hud.uiMap.PortraitOf(player)!.Object;
                Assert.True(
                    portrait.Child("Title").IsShown,
                    $"{portrait.Child<Label>("Title").Text}'s name is left out, {where}"
                );
            }
            AssertLabelsReadWhole(hud, where);
            AssertLabelsReadAsTheirTokens(hud, where);
        });

    /// <summary>
    /// A still hen match with the player, and a friend if one is given, placed off a bomb group's place once the bombs
    /// have announced themselves, and the map open with every gear's token shown.
    /// </summary>
    private static G_LevelControl OpenMapByABombGroup(Sandbox box, int group, Vector3 player, Vector3? friend = null)
    {
        var match = box.StartStillMatch(CharType.hen);
        var hud = match.uiLevel;
        // The bombs announce themselves at the start.
        box.RunFor(2);
        Array.Fill(match.gearShow, true);
        var place = Scenes.FindAll<G_BoomGroup>()[group].Object.Position;
        match.ownerCtrl.Object.Position = place + player;
        if (friend is { } off)
            match.ckCtrl[1].Object.Position = place + off;
        hud.uiInput.Btn_OpenMap();
        for (var gear = 0; gear < match.list_gear.Length; gear++)
            hud.uiMap.SetGearOneShow(gear);
        box.RunFor(0.5f);
        return match;
    }
}
