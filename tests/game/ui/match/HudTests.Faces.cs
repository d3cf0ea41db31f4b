namespace Plucky.Game.Tests;

public sealed partial class HudTests
{
    /// <summary>
    /// Every portrait of a player in the match is the face of the outfit that the player's model wears: the status
    /// bar's rows in each state, the map's markers and the pointers at the hunter and at a chicken. The plain face of
    /// the character would say that some other hunter or chicken was there.
    /// </summary>
    [Fact]
    public void Every_portrait_in_the_match_shows_the_outfit_that_its_player_wears() =>
        Sandbox.Run(box =>
        {
            box.InstallContent();
            box.SkipHowToPlay();
            var match = box.StartBotMatch(SceneNames.Levels[0], StillMatches.AmongOutfits);
            box.Step(2);
            var (hud, hunter, nurse) = (match.uiLevel, match.lmCtrl!, match.ckCtrl[1]);
            var worn = match.ckCtrl.ConvertAll(Worn);
            Assert.Contains(worn, face => !FacesOfTypes().Contains(face));
            Assert.DoesNotContain(Worn(hunter), FacesOfTypes());

            foreach (var health in (string[])["Icon0", "Icon1", "Icon2"])
            {
                Assert.Equal(
                    worn,
                    match.ckCtrl.Select(
                        (_, row) => hud.uiMain.Object.Child<Image>($"Show/List_CK/CK{row}/{health}").Sprite
                    )
                );
                Assert.Equal(
                    worn,
                    Clones(hud.uiMap, "Show/CK").Select(marker => marker.Child<Image>($"Back/{health}").Sprite)
                );
            }
            Assert.Equal(
                [Worn(hunter)],
                Clones(hud.uiMap, "Show/LM").Select(marker => marker.Child<Image>("Back/Icon").Sprite)
            );

            hud.uiEvent.ShowWarningOne(hunter.Object, true, UIEvent.WarningType.lm, hunter.charType);
            hud.uiEvent.ShowWarningOne(nurse.Object, true, UIEvent.WarningType.ck, nurse.charType);
            Assert.Equal(
                (Worn(hunter), Worn(nurse)),
                (PointerFace(UIEvent.WarningType.lm), PointerFace(UIEvent.WarningType.ck))
            );

            Sprite? PointerFace(UIEvent.WarningType type) =>
                Assert.Single(Pointers(hud, Colour(hud, type))).Child<Image>("Info/Image").Sprite;
        });

    /// <summary>The face of the body that a character's model is built in.</summary>
    private static Sprite? Worn(CharacterCtrl character) =>
        DataSkin.Instance.GetSkinUIInfo(SkinType.body, character.WearableSkin(SkinType.body)).icon;

    private static HashSet<Sprite?> FacesOfTypes() =>
        [.. CharGroup.All.Select(type => DataSkill.Instance.GetCSkillAllInfoByType(type).icon)];
}
