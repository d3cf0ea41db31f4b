using Plucky.Content;

namespace Plucky.Game.Tests;

/// <summary>The chickens' gaps of the levels as they are built, walked through by the player's own chicken.</summary>
public sealed class GapTests
{
    /// <summary>How far from the middle of a gap a player runs at it and still means to go through.</summary>
    private const float Aside = 1.4f;

    /// <summary>So far aside that only the edge of her box lies over the gap.</summary>
    private const float BoxEdgeOverTheGap = 2.2f;

    /// <summary>How far past the edge of a way through her middle is, so that she runs at the wall beside its post.</summary>
    private const float BeforeThePost = 1f;

    [Theory]
    [InlineData(0, Aside)]
    [InlineData(1, Aside)]
    [InlineData(2, Aside)]
    [InlineData(3, Aside)]
    [InlineData(0, BoxEdgeOverTheGap)]
    [InlineData(1, BoxEdgeOverTheGap)]
    [InlineData(2, BoxEdgeOverTheGap)]
    [InlineData(3, BoxEdgeOverTheGap)]
    public void A_chicken_in_a_box_gets_through_every_gap_from_a_little_aside(int index, float aside) =>
        Sandbox.Run(box =>
        {
            var level = StartAlone(box, index);
            var me = level.ownerCtrl;
            List<string> faults = [];
            foreach (var gap in Levels.At(index).Openings.Where(opening => opening.Kind == OpeningKind.Gap))
            foreach (var side in new[] { -1, 1 })
            {
                me.Ck_OutBox(netUp: false);
                me.ResetPos(gap.Span.At(side * aside, side * 3).OnGround());
                box.Step(3);
                level.CreateOneBox(me.Object.Position, Quaternion.FromEuler(0, 40, 0), level.list_box.Count);
                box.RunUntil(() => me.childBox is not null, withinSeconds: 1);

                var through = gap.Span.Forward.OnGround() * -side;
                level.uiLevel.inputDir = through.XZ;
                box.RunFor(1.2f);
                level.uiLevel.inputDir = Vector2.Zero;
                box.Step(2);
                if (Vector3.Dot(me.Object.Position - gap.Span.Position, through) < 1)
                    faults.Add($"Stuck at {me.Object.Position} before the gap at {gap.Span.Center}.");
                // A box picked up askew is carried square, or it would stick out past the posts.
                if (Quaternion.Angle(me.childBox!.Rotation, me.Object.Rotation) > 0.5f)
                    faults.Add($"The box is carried askew through the gap at {gap.Span.Center}.");
            }
            Assert.Empty(faults);
        });

    /// <summary>
    /// A player who runs her chicken straight at the wall just beside a doorway or a gap, her body before its post,
    /// means to go through: she is led round the post's end rather than left pressing against it, as the lesson's
    /// arrow, pointing at the way out through the post, had her.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_chicken_running_at_the_wall_beside_a_way_through_is_led_round_its_post(int index) =>
        Sandbox.Run(box =>
        {
            var level = StartAlone(box, index);
            var me = level.ownerCtrl;
            List<string> faults = [];
            var tried = 0;
            foreach (
                var way in Levels
                    .At(index)
                    .Openings.Where(opening => opening.Kind is OpeningKind.Doorway or OpeningKind.Gap)
            )
            foreach (var side in new[] { -1, 1 })
            foreach (var end in new[] { -1, 1 })
            {
                var start = way.Span.At(end * (way.Width / 2 + BeforeThePost), side * 3).OnGround();
                var through = way.Span.Forward.OnGround() * -side;
                // Only where she stands in the open before a wall that runs on past the post.
                if (
                    Navigation.Raycast(way.Span.Position, start, out _, me.NavAgent.AreaMask, me.NavAgent.Radius)
                    || !Navigation.Raycast(start, start + through * 6, out _, me.NavAgent.AreaMask, me.NavAgent.Radius)
                    || !me.ResetPos(start)
                )
                    continue;
                tried++;
                box.Step(2);
                level.uiLevel.inputDir = through.XZ;
                box.RunFor(2.5f);
                level.uiLevel.inputDir = Vector2.Zero;
                box.Step(2);
                if (Vector3.Dot(me.Object.Position - way.Span.Position, through) < 1)
                    faults.Add($"{way.Kind} at {way.Span.Center}: stuck at {me.Object.Position} from {start}.");
            }
            Assert.True(tried > 0, "no wall beside a way through to run at");
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });

    [Theory]
    [InlineData(CharType.hunter, false)]
    [InlineData(CharType.hen, true)]
    public void A_gap_or_a_barricades_hole_shows_bars_to_the_hunter_and_tracks_to_a_chicken(
        CharType playAs,
        bool isChicken
    ) =>
        Sandbox.Run(box =>
        {
            box.StartStillMatch(playAs);
            box.Step();
            var gaps = Scenes.FindAll<GapLook>();
            Assert.NotEmpty(gaps);
            var ways = Levels.At(0).Openings.Count(opening => opening.Kind is OpeningKind.Gap or OpeningKind.Barricade);
            Assert.Equal(ways, gaps.Count);
            // A barricade's hole is a chickens' way until the hunter smashes it, and its look goes with the pieces.
            Assert.All(
                Scenes.FindAll<G_SceneObs>(),
                barricade => Assert.NotNull(barricade.Object.Find("Gap")?.Get<GapLook>())
            );
            Assert.All(
                gaps,
                gap =>
                {
                    Assert.Equal(!isChicken, gap.bars.IsActive);
                    Assert.Equal(isChicken, gap.tracks.IsActive);
                }
            );
            var first = Scenes.FindAll<G_SceneObs>()[0];
            first.SetDestroy();
            Assert.False(first.Object.Child("Gap").IsActive);
            first.SetOk();
            Assert.True(first.Object.Child("Gap").IsActive);
        });

    /// <summary>
    /// A chicken lying half way through a gap is as far as she can be from the ground the hunter walks, on either side
    /// of it: his bot still comes near enough to hook her, from the side that each level's case names.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, -1)]
    [InlineData(2, 1)]
    [InlineData(3, -1)]
    public void A_bot_hunter_hooks_a_chicken_downed_in_the_middle_of_a_gap(int index, int side) =>
        Sandbox.Run(box =>
        {
            box.SkipHowToPlay();
            var level = box.StartBotMatch(index, CharType.hen);
            var (me, hunter) = (level.ownerCtrl, level.lmCtrl!);
            foreach (var bot in level.otherCtrl.Where(bot => bot.IsChicken))
            {
                bot.Object.Require<G_AI_CharactorCtrl>().Enabled = false;
                bot.ResetPos(level.list_exit[0].Object.Position);
            }
            var gap = Levels.At(index).Openings.First(opening => opening.Kind == OpeningKind.Gap).Span;
            Assert.True(me.ResetPos(gap.Position));
            me.CurrentState.SetHP(0);
            Assert.True(hunter.ResetPos(gap.At(0, side * 5).OnGround()));
            hunter.Object.Forward = gap.Forward.OnGround() * -side;
            box.RunUntil(() => me.beHonged, withinSeconds: 8);
        });

    /// <summary>A match as a hen with the bots stilled and out of the way at the first exit.</summary>
    private static G_LevelControl StartAlone(Sandbox box, int index)
    {
        var level = box.StartBotMatch(index, CharType.hen);
        foreach (var bot in level.otherCtrl)
        {
            bot.Object.Require<G_AI_CharactorCtrl>().Enabled = false;
            bot.ResetPos(level.list_exit[0].Object.Position);
        }
        return level;
    }
}
