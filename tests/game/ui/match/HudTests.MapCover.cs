namespace Plucky.Game.Tests;

// A gear's or a door's token that a portrait stands part way over, off its middle: the token goes beside her.
public sealed partial class HudTests
{
    /// <summary>
    /// A player a few steps off a gear or a door, her portrait over part of its token but not its middle: the hunter
    /// by Gear 2, a friend just left of Door 1. The token stands clear of every portrait and the player's ring, on a
    /// short lead back to its place, and its name and state show, with no label on another: the hunter's face had
    /// hidden half of Gear 2 with "Gear 2" pressed on his name, and two chickens by Door 1 had hidden its lock and
    /// left its name and state out.
    /// </summary>
    [Theory]
    [InlineData(CharType.hunter, "own", "Gear", 1, -7f, 0)]
    [InlineData(CharType.hunter, "own", "Gear", 1, 2f, -14f)]
    [InlineData(CharType.hen, "own", "Gear", 5, 7f, 5f)]
    [InlineData(CharType.hen, "friend", "Door", 0, 7f, 0)]
    [InlineData(CharType.hen, "friend", "Door", 0, -7f, 3f)]
    public void On_the_map_a_token_a_portrait_stands_part_way_on_goes_beside_her_on_a_lead(
        CharType viewer,
        string who,
        string kind,
        int slot,
        float across,
        float ahead
    ) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(viewer);
            var hud = match.uiLevel;
            var standing = who == "own" ? match.ownerCtrl.Object : match.ckCtrl[1].Object;
            Array.Fill(match.gearShow, true);
            var place =
                kind == "Gear"
                    ? match.list_gear[slot].gear.Object.Position
                    : match.list_door[slot].door.Object.Position;
            standing.Position = place + new Vector3(across, 0, ahead);
            hud.uiInput.Btn_OpenMap();
            for (var gear = 0; gear < match.list_gear.Length; gear++)
                hud.uiMap.SetGearOneShow(gear);
            box.RunFor(0.3f);

            var where = $"{who} {across}, {ahead} off {kind} {slot + 1}, {viewer}";
            var target = hud.WolrdToUIPiont(place, default);
            var marker = MapMarkers(hud, kind)
                .Where(marker => marker.IsActive)
                .MinBy(marker => Vector2.Distance(marker.Require<UiRect>().AnchoredPosition, target))!;
            var token = Extent(
                marker.Child(
                    kind == "Gear" ? "Bar"
                    : marker.Child("Open").IsActive ? "Open"
                    : "Close"
                )
            );
            var portrait = Extent(hud.uiMap.PortraitOf(standing)!.Object.Child("Back"));
            Assert.True(
                MarkerLayout.Overlap(Moved(token, target - marker.Require<UiRect>().AnchoredPosition), portrait),
                $"The portrait stands on no part of the token's place, {where}"
            );
            Assert.False(hud.uiMap.BadgeOf(marker).IsActive, $"The portrait stands on the token's middle, {where}");

            var faces = MapMarkers(hud, "CK")
                .Concat(MapMarkers(hud, "LM"))
                .Where(marker => marker.IsActive)
                .SelectMany(marker =>
                    marker.Children.Where(part => part.IsActive && part.Name is "Back" or "Back1" or "Main")
                )
                .Select(Extent);
            foreach (var face in faces)
            {
                var apart = Vector2.Distance(token.Centre, face.Centre) - (token.Width + face.Width) / 2;
                Assert.True(apart >= 0, $"A portrait {face} stands {-apart:0.0} over the token {token}, {where}");
            }
            var lead = marker.Child<UiRect>("Lead");
            var off = marker.Require<UiRect>().AnchoredPosition - target;
            Assert.True(lead.Object.IsActive, $"No lead from the token set aside by {off}, {where}");
            Assert.InRange(lead.Size.X, off.Length() - 1, off.Length() + 1);
            Assert.True(off.Length() < token.Height * 1.6f, $"The token went {off.Length():0} off its place, {where}");
            Assert.True(marker.Child("Title").IsShown, $"The {kind}'s name is left out, {where}");
            AssertLabelsReadWhole(hud, where);
        });

    private static Rect Moved(Rect box, Vector2 shift) => new(box.X + shift.X, box.Y + shift.Y, box.Width, box.Height);
}

// A door's lock that a portrait stands on stays on its wall.
public sealed partial class HudTests
{
    /// <summary>
    /// A friend stands in a gateway, on the door's middle or a step inside or outside it, on the farm, the fair and the supermarket:
    /// the door's lock, where it goes aside from under her portrait, slides along its wall and keeps level with the
    /// gate, and its lead runs along the wall; set aside into the yard, it showed the door a way inside the farm and
    /// the lesson's "here" over it pointed at a bare stretch of wall.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0f)]
    [InlineData(0, 1, 0f)]
    [InlineData(0, 1, 1.5f)]
    [InlineData(0, 1, -1.5f)]
    [InlineData(1, 0, 0f)]
    [InlineData(1, 1, 1f)]
    [InlineData(2, 1, 0f)]
    [InlineData(2, 1, -1f)]
    public void On_the_map_a_doors_lock_set_aside_from_a_portrait_keeps_to_its_wall(int level, int slot, float ahead) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen, level);
            var hud = match.uiLevel;
            var gate = match.list_door[slot].door.Object;
            match.ckCtrl[1].Object.Position = gate.Position + gate.Rotation * new Vector3(0, 0, ahead);
            hud.uiInput.Btn_OpenMap();
            box.RunFor(0.3f);

            var where = $"a friend {ahead} out of Door {slot + 1} on level {level}";
            var marker = MapMarkers(hud, "Door")
                .Single(marker => marker.IsActive && marker.Child<Label>("Title").Text.Contains($"{slot + 1}"));
            var place = hud.WolrdToUIPiont(gate.Position, default);
            var outward = Vector2.Normalize(
                hud.WolrdToUIPiont(gate.Position + gate.Rotation * Vector3.UnitZ, default) - place
            );
            var off = marker.Require<UiRect>().AnchoredPosition - place;
            Assert.True(
                MathF.Abs(Vector2.Dot(off, outward)) < 1,
                $"The lock stands {Vector2.Dot(off, outward):0.0} off its wall, {off} from its place, {where}"
            );
            var lockBox = Extent(marker.Child(marker.Child("Open").IsActive ? "Open" : "Close"));
            var portrait = Extent(hud.uiMap.PortraitOf(match.ckCtrl[1].Object)!.Object.Child("Back"));
            Assert.True(
                !Overlap(lockBox, portrait) || hud.uiMap.BadgeOf(marker).IsActive,
                $"The lock {lockBox} lies under her portrait {portrait} with no badge, {where}"
            );
            AssertLabelsReadWhole(hud, where);
        });
}
