/*
 * Drives a character's model, body effects and visibility in a sandbox and checks animator flags,
 * active objects and emitting particles. Pose tests build a character through WithModel, change
 * its hit points or call a pose method, and let time run where the animator has to follow. Effect
 * tests instantiate a body prefab and initialise it before switching its trails or aiming line.
 * The content is installed before a model or prefab is built; the hiding test makes do with bare
 * characters and a plain renderer.
 */
namespace Plucky.Game.Tests;

/// <summary>The character's model as the game drives it: poses, looks, body effects, and what hides it.</summary>
public sealed class ModelTests
{
    /// <summary>
    /// Animator states that count as being on the ground; a falling chicken may have reached any of
    /// them when a test looks.
    /// </summary>
    private static readonly string[] FlooredStates = ["Fall", "Jolt", "Down", "Crawl"];

    [Theory]
    [InlineData(CharType.hen, "free", true)]
    [InlineData(CharType.hen, "hooked", false)]
    [InlineData(CharType.hen, "dead", false)]
    [InlineData(CharType.hen, "out", false)]
    [InlineData(CharType.muscle, "free", false)]
    public void A_chicken_without_hit_points_drops_by_itself_only_when_free(CharType type, string state, bool drops) =>
        Sandbox.Run(box =>
        {
            box.InstallContent();
            var (chicken, model) = WithModel(type);
            chicken.beHonged = state == "hooked";
            chicken.cIsDead = state == "dead";
            chicken.cIsOut = state == "out";

            // No pose method is called after this, so the model has to notice the zero by itself
            // while time runs.
            chicken.CurrentState.HP = 0;
            box.RunFor(0.5f);

            Assert.Equal(drops, model.deadAni);
            Assert.Equal(drops, FlooredStates.Contains(model.ani!.StateName));
            Assert.Equal(drops, !model.isMove);
        });

    [Fact]
    public void A_downed_chicken_is_sent_down_once_and_stands_only_with_hit_points() =>
        Sandbox.Run(box =>
        {
            box.InstallContent();
            var (chicken, model) = WithModel(CharType.hen);
            var animator = model.ani!;

            chicken.CurrentState.HP = 0;
            // Asking a chicken at zero hit points to move must raise toDead instead of toMove.
            model.SetToMove();
            Assert.Equal((true, false), (animator.GetBool(CharModel.toDead), animator.GetBool(CharModel.toMove)));
            box.RunFor(0.5f);
            Assert.Contains(animator.StateName, FlooredStates);

            // The trigger was taken on the way down; a second call must not raise it again.
            model.SetToDead();
            model.SetToMove();
            Assert.False(animator.GetBool(CharModel.toDead));

            // One hit point is enough for the call that was refused above to clear deadAni and get
            // the chicken up.
            chicken.CurrentState.HP = 1;
            model.SetToMove();
            box.RunFor(0.5f);
            Assert.False(model.deadAni);
            Assert.DoesNotContain(animator.StateName, FlooredStates);
        });

    [Fact]
    public void A_chicken_in_a_box_ignores_its_poses_but_a_hunters_swing_always_counts() =>
        Sandbox.Run(box =>
        {
            box.InstallContent();
            var (_, model) = WithModel(CharType.hen);
            var animator = model.ani!;
            model.SetShowBox(new SceneObject("Box"));

            model.SetToOpen();
            model.SetBeBeat();
            model.SetOutDog();
            model.SetAniMove(3);
            // The attack is the one call here that has to get through the box; the four before it
            // must leave their flags and moveX untouched.
            model.SetAttack();
            Assert.Equal(
                (false, false, false, 0f, true),
                (
                    animator.GetBool(CharModel.toOpen),
                    animator.GetBool(CharModel.beBeat),
                    model.isOutDog,
                    animator.GetFloat(CharModel.moveX),
                    animator.GetBool(CharModel.attack)
                )
            );

            // Breaking the box clears obj_box and makes the body active again, after which a pose
            // call works as usual.
            model.SetDestroyBox();
            Assert.Null(model.obj_box);
            Assert.True(model.obj_model!.IsActive);
            model.SetToOpen();
            Assert.True(animator.GetBool(CharModel.toOpen));
        });

    [Fact]
    public void A_second_struggle_against_the_dog_starts_its_time_again() =>
        Sandbox.Run(box =>
        {
            box.InstallContent();
            var (_, model) = WithModel(CharType.hen);
            model.SetOutDog();
            box.RunFor(0.5f);
            // The calls fall at 0 s and 0.5 s. The flag still stands at 1.1 s and is down at 1.4
            // s, so it lasts between 0.6 and 0.9 s from a call. Without a restart, the first
            // call's time would have run out by 0.9 s and the check at 1.1 s would fail.
            model.SetOutDog();
            box.RunFor(0.6f);
            Assert.True(model.ani!.GetBool(CharModel.outDog));
            box.RunFor(0.3f);
            Assert.False(model.ani.GetBool(CharModel.outDog));
            Assert.False(model.isOutDog);
        });

    [Fact]
    public void The_same_seed_roasts_a_chicken_the_same_way_on_every_device() =>
        Sandbox.Run(box =>
        {
            box.InstallContent();
            // Builds a fresh hen, prepares the roasted model for the seed while it stays hidden,
            // then swaps it in for the living body. The object's name tells which roast was
            // picked.
            string Roast(int seed)
            {
                var (_, model) = WithModel(CharType.hen);
                var looks = model.obj_model!.Require<CharRenderer>();
                looks.SetCkDeadModel(seed);
                Assert.False(looks.obj_childDead!.IsActive);
                looks.SetShowCkDead();
                Assert.True(looks.obj_childDead.IsActive);
                Assert.False(looks.charRender.Enabled || looks.childRender?.Enabled == true);
                return looks.obj_childDead.Name;
            }

            // ToList finishes the first twelve before the comparison builds twelve new hens. The
            // count of distinct names shows that the seed matters, as a constant choice would pass
            // the equality alone.
            var roasts = Enumerable.Range(0, 12).Select(Roast).ToList();
            Assert.Equal(roasts, Enumerable.Range(0, 12).Select(Roast));
            Assert.True(roasts.Distinct().Count() > 1, string.Join(", ", roasts));
        });

    [Fact]
    public void A_chicken_in_grass_leaves_no_trail_and_takes_up_only_the_trail_it_still_wants() =>
        Sandbox.Run(box =>
        {
            box.InstallContent();
            var body = Resources.Require<Template>("Prefabs/Effect/Fx_CKBody").Instantiate().Require<Fx_CKBody>();
            body.Init(CharType.hen, 0);
            box.Step();
            body.ShowFoot(true);
            body.ShowFeatherDrop(true);
            var foot = body.efx_foot!;
            int Emitting(SceneObject tree) => tree.GetAllInChildren<Particles>().Count(each => each.IsEmitting);
            // Footprints and feathers hang under the same body, so the feathers are the total less
            // what emits under the foot.
            var feathers = Emitting(body.Object) - Emitting(foot.Object);
            Assert.True(feathers > 0 && foot.IsEmitting);

            body.SetChildType(MatchLayers.HiddenInGrass);
            Assert.Equal(0, Emitting(body.Object));
            // Asking for feathers again while hidden must not start them early.
            body.ShowFeatherDrop(true);
            Assert.Equal(0, Emitting(body.Object));
            body.SetChildType(MatchLayers.Character);
            Assert.Equal((true, feathers), (foot.IsEmitting, Emitting(body.Object) - Emitting(foot.Object)));

            // Feathers are given up before hiding, so coming out has to bring back the foot trail
            // alone.
            body.ShowFeatherDrop(false);
            body.SetChildType(MatchLayers.HiddenInGrass);
            body.SetChildType(MatchLayers.Character);
            Assert.Equal((true, 0), (foot.IsEmitting, Emitting(body.Object) - Emitting(foot.Object)));
        });

    [Fact]
    public void The_shooters_view_widens_from_a_tenth_each_time_it_aims_and_stops_at_full_size() =>
        Sandbox.Run(box =>
        {
            box.InstallContent();
            var shooter = BareCharacter.Create(CharType.shooter);
            var body = Resources.Require<Template>("Prefabs/Effect/Fx_LMBody").Instantiate().Require<Fx_LMBody>();
            body.Init(CharType.shooter, shooter);
            body.SetShooterInit(20, isOwner: true);
            var view = body.Object.Child("ShooterLine").Child("View");
            Assert.Equal((0, 20), (body.GetShooterPoint().X, body.GetShooterPoint().Z));

            // The second pass shows that a new aim starts from the small size, not from the full
            // size the first one reached.
            for (var aim = 0; aim < 2; aim++)
            {
                body.ShowShooterLine(true);
                box.Step();
                Assert.InRange(view.LocalScale.X, 0.1f, 0.11f);
                box.RunFor(1.7f);
                Assert.InRange(view.LocalScale.X, 0.9f, 0.999f);
                box.RunFor(0.2f);
                // The last growth step may overshoot 1 by up to 0.01. A further second must leave
                // the exact value alone, which proves that growth has stopped and not just slowed.
                var full = view.LocalScale.X;
                Assert.InRange(full, 1, 1.01f);
                box.RunFor(1);
                Assert.Equal(full, view.LocalScale.X);
                body.ShowShooterLine(false);
            }
        });

    [Theory]
    [InlineData(30, false, false)]
    [InlineData(10, true, false)]
    [InlineData(10, false, true)]
    public void A_model_is_hidden_far_from_the_player_or_behind_a_wall(float distance, bool walled, bool seen) =>
        Sandbox.Run(box =>
        {
            var player = BareCharacter.Create(CharType.person);
            player.Object.Tag = "Player";
            // At distance 10 the wall's centre is at X 5, halfway to the other character; without
            // the wall, the same distance is seen.
            if (walled)
                new SceneObject { Position = new Vector3(distance / 2, 1, 0), Layer = MatchLayers.ViewBlocker }.Add(
                    new BoxCollider { Size = new Vector3(1, 3, 4) }
                );
            var look = new SceneObject().Add<MeshRenderer>();
            var other = BareCharacter.Create(CharType.hen);
            other.Object.Position = new Vector3(distance, 0, 0);
            var hiding = other.Object.Add(new G_AutoHide { SMR = look });

            box.RunFor(0.2f);
            Assert.Equal((seen, seen), (hiding.IsVisible, look.Enabled));
        });

    /// <summary>
    /// Gives the character the default body skin of its type. Callers install the content first.
    /// </summary>
    private static (CharacterCtrl Chicken, CharModel Model) WithModel(CharType type)
    {
        var character = BareCharacter.Create(type);
        var model = character.Object.Require<CharModel>();
        model.CreateModel(type, DataSkin.Instance.GetSkinDefult(type)[(int)SkinType.body]);
        return (character, model);
    }
}
