namespace Plucky.Game.Tests;

// Players standing on one spot on the map: their portraits step apart.
public sealed partial class HudTests
{
    /// <summary>
    /// The player and two friends, or the hunter and two chickens he sees, on one spot or a step apart: each portrait
    /// lies over another by no more than half its face, and each within a portrait of where its player stands,
    /// where three had shown as one face with their states stacked beside it.
    /// </summary>
    [Theory]
    [InlineData(CharType.hen, 0, 0f)]
    [InlineData(CharType.hen, 2, 0.6f)]
    [InlineData(CharType.hunter, 1, 0.3f)]
    public void On_the_map_portraits_on_one_spot_step_apart(CharType viewer, int level, float step) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(viewer, level);
            var hud = match.uiLevel;
            hud.uiInput.Btn_OpenMap();
            var spot = match.ownerCtrl.Object.Position;
            List<CharacterCtrl> players = [match.ownerCtrl, .. match.ckCtrl.Where(ck => ck != match.ownerCtrl).Take(2)];
            foreach (var (index, player) in players.Index())
            {
                player.Object.Position = spot + new Vector3(step * index, 0, step * (index % 2));
                if (viewer == CharType.hunter && player != match.ownerCtrl)
                    hud.uiMap.SkillShowCkForever(match.ckCtrl.IndexOf(player), true, false);
            }
            box.RunFor(0.3f);

            var faces = players
                .Select(player => (Player: player, Portrait: hud.uiMap.PortraitOf(player.Object)!))
                .Select(entry => (entry.Player, entry.Portrait, Face: Extent(entry.Portrait.Object.Child("Back"))))
                .ToList();
            foreach (var (index, (player, portrait, face)) in faces.Index())
            {
                var home = hud.WolrdToUIPiont(player.Object.Position, portrait.AnchoredPosition);
                Assert.True(
                    Vector2.Distance(home, portrait.AnchoredPosition) <= face.Width * 1.05f,
                    $"{player.pName}'s portrait at {portrait.AnchoredPosition} is far from where she stands, {home}"
                );
                foreach (var (other, _, theirs) in faces.Skip(index + 1))
                    Assert.True(
                        Vector2.Distance(face.Centre, theirs.Centre) >= (face.Width + theirs.Width) / 4 - 1,
                        $"{player.pName}'s portrait {face} lies on {other.pName}'s {theirs}, {viewer} on level {level}"
                    );
            }
        });
}
