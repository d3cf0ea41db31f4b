/*
 * Checks when short-lived effects remove themselves and how a chicken's look hides its hit-point
 * parts in grass, in a sandbox whose time the tests move on by hand.
 */
namespace Plucky.Game.Tests;

public sealed class LookTests
{
    [Fact]
    public void A_shot_trail_is_removed_even_when_its_chicken_has_run_on() =>
        Sandbox.Run(box =>
        {
            var chicken = new SceneObject { Position = new Vector3(15, 0, 17) };
            var trail = new SceneObject().Add<G_Shooter>();
            trail.Init(chicken, new Vector3(0, 0, 17));
            box.RunFor(0.3f);
            Assert.False(trail.Exists());
        });

    [Fact]
    public void An_effect_stays_until_its_last_particle_can_have_died() =>
        Sandbox.Run(box =>
        {
            var effect = new SceneObject();
            effect.Add(new Particles { Duration = 1, StartLifetime = (0.5f, 2f) });
            effect.Add<G_EffectDestory>();
            // The last particle can be born at 1 s and live for 2, so the limit is 3 s: the effect
            // must still be there at 2.9 and gone at 3.1.
            box.RunFor(2.9f);
            Assert.True(effect.Exists());
            box.RunFor(0.2f);
            Assert.False(effect.Exists());
        });

    [Fact]
    public void A_chicken_hurt_in_grass_shows_its_bandage_only_on_coming_out() =>
        Sandbox.Run(_ =>
        {
            var (comb, bandage) = (new SceneObject(), new SceneObject());
            var look = new SceneObject().Add(
                new CharRenderer
                {
                    groupType = CharGroupType.ck,
                    charRender = new SceneObject().Add<MeshRenderer>(),
                    childHP2 = [comb],
                    childHP1 = [null, bandage],
                }
            );
            look.SetCharLayer(MatchLayers.HiddenInGrass);
            // The hurt look is chosen while the grass hides the parts, so it has to be remembered
            // until the layer changes. The empty first slot of childHP1 must do no harm.
            look.SetShowChild(1);
            Assert.Equal((true, false, false), (look.charRender.Enabled, comb.IsActive, bandage.IsActive));
            look.SetCharLayer(MatchLayers.Character);
            Assert.Equal((false, true), (comb.IsActive, bandage.IsActive));
        });
}
