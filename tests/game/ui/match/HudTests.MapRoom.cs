namespace Plucky.Game.Tests;

// The map's round tokens beside the portraits they stand by: each with daylight round it.
public sealed partial class HudTests
{
    /// <summary>
    /// A friend on a gear, alone and with another just to her right: the gear's badge on her rim and a bomb set aside
    /// from under the portraits each keep a little way off every other portrait and the player's ring, where they had
    /// stood pressed against two at once, between them, and read as either's.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(6)]
    [InlineData(8)]
    public void On_the_map_badges_and_bombs_keep_off_the_portraits_beside_them(float right) =>
        Sandbox.Run(box =>
        {
            Rng.Seed(3);
            var match = box.StartStillMatch(CharType.hen);
            var hud = match.uiLevel;
            // The bombs announce themselves at the start.
            box.RunFor(2);
            // The player just by the first gear, half open, with a bomb either side of her.
            var first = match.list_gear[0].gear.Object.Position;
            match.ownerCtrl.Object.Position = first + new Vector3(2.5f, 0, -2.5f);
            match.ckCtrl[0].Object.Position = first + new Vector3(-3, 0, -1);
            match.lmCtrl!.Object.Position = first + new Vector3(9, 0, -5);
            Array.Fill(match.gearShow, true);
            match.Net_UpdateGearHp(0, 62);
            const int slot = 5;
            match.Net_UpdateGearHp(slot, 70);
            var gear = match.list_gear[slot].gear.Object.Position;
            match.ckCtrl[1].Object.Position = gear;
            if (right > 0)
                match.ckCtrl[2].Object.Position = gear + new Vector3(right, 0, 0);
            hud.uiInput.Btn_OpenMap();
            hud.uiMap.SetGearOneShow(slot);
            box.RunFor(0.5f);

            var portraits = MapMarkers(hud, "CK")
                .Where(marker => marker.IsActive)
                .Select(marker =>
                    (marker, Extent(marker.Child(marker.Find("Back1") is { IsActive: true } ? "Back1" : "Back")))
                )
                .ToList();
            var ring = MapMarkers(hud, "CK")
                .Where(marker => marker.IsActive)
                .Select(marker => marker.Find("Main"))
                .Single(main => main is { IsActive: true })!;
            foreach (var marker in MapMarkers(hud, "Gear").Where(marker => marker.IsActive))
            {
                var badge = hud.uiMap.BadgeOf(marker);
                if (!badge.IsActive)
                    continue;
                var own = portraits.MinBy(p => Vector2.Distance(p.Item2.Centre, Extent(badge).Centre));
                foreach (var (other, face) in portraits)
                {
                    if (other != own.marker)
                        AssertRoundApart(
                            Extent(badge),
                            face,
                            $"{marker.Child<Label>("Title").Text}'s badge, friend {right} off"
                        );
                }
            }
            foreach (var bomb in MapMarkers(hud, "Boom").Where(marker => marker.IsActive))
            {
                var icon = Extent(bomb.Child("Icon"));
                foreach (var (_, face) in portraits)
                    AssertRoundApart(icon, face, $"a bomb, friend {right} off");
                AssertRoundApart(icon, Extent(ring), $"a bomb by the player's ring, friend {right} off");
            }
        });

    /// <summary>
    /// The player stands just off a bomb group's place, so that its token is set beside her portrait: it keeps a
    /// little daylight from every name and state, where it had been set just over the end of her name, or just under
    /// a gear's, and read as theirs.
    /// </summary>
    [Theory]
    [InlineData(0, -0.5f, -0.5f)]
    [InlineData(0, 0, -0.8f)]
    [InlineData(1, -0.8f, 0.5f)]
    public void On_the_map_a_bomb_set_beside_a_portrait_keeps_off_the_names_and_states(int group, float x, float z) =>
        Sandbox.Run(box =>
        {
            var match = OpenMapByABombGroup(box, group, new Vector3(x, 0, z));
            var hud = match.uiLevel;

            var where = $"the player {x}, {z} off bomb group {group}";
            var aside = MapMarkers(hud, "Boom").Where(bomb => bomb.IsActive && bomb.Child("Lead").IsShown).ToList();
            Assert.NotEmpty(aside);
            var labels = MapLabels(hud);
            foreach (var bomb in aside)
            {
                var icon = Extent(bomb.Child("Icon"));
                foreach (var (name, label) in labels)
                    Assert.True(
                        Apart(icon, label) >= BombDaylight,
                        $"The bomb {icon} set aside stands {Apart(icon, label):0.0} off a {name} label {label}, {where}"
                    );
            }
            AssertLabelsReadWhole(hud, where);
        });

    /// <summary>
    /// The player by a bomb group's place and a friend a little off her: a bomb set beside the player's portrait, or
    /// standing at its own place, leaves daylight round every name and state, where one had been set just under the
    /// player's name, with only a crack between them, and a gear's name had stood pressed against a bomb.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 3, -10, 0)]
    [InlineData(0, 3, 3, -6, -9)]
    public void On_the_map_names_and_states_keep_daylight_off_the_bombs(
        int group,
        float x,
        float z,
        float friendX,
        float friendZ
    ) =>
        Sandbox.Run(box =>
        {
            var match = OpenMapByABombGroup(box, group, new Vector3(x, 0, z), new Vector3(x + friendX, 0, z + friendZ));
            var hud = match.uiLevel;

            var where = $"the player {x}, {z} off bomb group {group}, her friend {friendX}, {friendZ} off her";
            var labels = MapLabels(hud);
            foreach (var bomb in MapMarkers(hud, "Boom").Where(bomb => bomb.IsActive))
            {
                var icon = Extent(bomb.Child("Icon"));
                foreach (var (name, label) in labels)
                    Assert.True(
                        Apart(icon, label) >= BombDaylight,
                        $"The bomb {icon} stands {Apart(icon, label):0.0} off a {name} label {label}, {where}"
                    );
            }
            AssertLabelsReadWhole(hud, where);
            AssertLabelsReadAsTheirTokens(hud, where);
        });

    /// <summary>
    /// The player by a bomb group's place and a friend a little off her, so that the bomb is set beside the player's
    /// portrait by a gear: it keeps a little daylight from the gear's and the doors' tokens as from the faces, where it
    /// had been set just the layout's gap off a gear's ring, between its name and its state, and read as the gear's.
    /// </summary>
    [Theory]
    [InlineData(0, 2.5f, 0, -9, 6)]
    [InlineData(1, 3, 3, 10, -6)]
    [InlineData(1, 0, 2.5f, 14, 3)]
    public void On_the_map_a_bomb_set_aside_keeps_off_the_gears_and_doors(
        int group,
        float x,
        float z,
        float friendX,
        float friendZ
    ) =>
        Sandbox.Run(box =>
        {
            var match = OpenMapByABombGroup(box, group, new Vector3(x, 0, z), new Vector3(x + friendX, 0, z + friendZ));
            var hud = match.uiLevel;

            var where = $"the player {x}, {z} off bomb group {group}, her friend {friendX}, {friendZ} off her";
            var aside = MapMarkers(hud, "Boom").Where(bomb => bomb.IsActive && bomb.Child("Lead").IsShown).ToList();
            Assert.NotEmpty(aside);
            var things = MapDrawn(hud)
                .Where(marker => marker.IsActive && marker.Name is "Gear" or "Door")
                .SelectMany(marker =>
                    MarkerParts(hud, marker)
                        .Where(part =>
                            part.IsActive && part.Name is not ("Warning" or "Main" or "Lead") && !IsMapLabel(part)
                        )
                        .Select(part => (marker.Child<Label>("Title").Text, Extent(part)))
                )
                .ToList();
            foreach (var bomb in aside)
            {
                var icon = Extent(bomb.Child("Icon"));
                foreach (var (name, token) in things)
                    AssertRoundApart(icon, token, $"A bomb set aside by {name}, {where},");
            }
            AssertLabelsReadWhole(hud, where);
            AssertLabelsReadAsTheirTokens(hud, where);
        });

    /// <summary>Canvas units of daylight kept between a bomb set aside and a name or a state.</summary>
    private const float BombDaylight = 12;

    /// <summary>Canvas units of daylight kept between two round tokens that stand side by side.</summary>
    private const float RoundDaylight = 8;

    private static void AssertRoundApart(Rect one, Rect other, string what)
    {
        var gap =
            Vector2.Distance(one.Centre, other.Centre)
            - (one.Width + other.Width) / 4
            - (one.Height + other.Height) / 4;
        Assert.True(gap >= RoundDaylight, $"{what} stands {gap:0.0} off a round token: {one} by {other}");
    }
}
