using static Plucky.Game.CharType;

namespace Plucky.Game.Tests;

/// <summary>What the hunter bot makes of a chicken in tall grass, as she keeps still or runs about in it.</summary>
public sealed class HunterSightTests
{
    /// <summary>Out of the grass's own reach, and well inside the shortest sight a hunter bot draws.</summary>
    private const float HunterAway = 7;

    /// <summary>Long enough for a hunter who goes for her to strike her several times over.</summary>
    private const float Watched = 6;

    /// <summary>How long she runs one way before she turns, so as to stay inside the grass.</summary>
    private const float LegSeconds = 0.6f;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_hunter_loses_a_still_chicken_in_the_grass_but_not_a_running_one(bool isRunning) =>
        Sandbox.Run(box =>
            Yard.Play(
                box,
                y =>
                {
                    y.Start(hen);
                    var grass = y.Layout.Grass[0].Position;
                    var away = Vector3.Normalize((Yard.Middle - grass) with { Y = 0 });
                    y.Put(y.Me, grass);
                    y.Put(y.Hunter, grass + away * HunterAway);
                    y.Hunter.Object.Rotation = y.Hunter.rotate = Quaternion.Facing(-away);
                    var brain = y.Hunter.Object.Require<G_AI_CharactorCtrl>();
                    brain.Enabled = true;
                    y.Wait(0.02f);
                    Assert.True(y.Me.isInGrass);
                    // He has seen her, and has nowhere else to be.
                    brain.TarPosList = [y.Hunter.Object.Position];
                    (brain.ActionCode, brain.CurrentTarget) = (BotAction.Chase, y.Me);

                    var across = new Vector3(away.Z, 0, -away.X);
                    var start = Time.Seconds;
                    y.EachFrame(() =>
                    {
                        var leg = (int)((Time.Seconds - start) / LegSeconds + 0.5f);
                        y.Level.uiLevel.inputDir = isRunning ? (leg % 2 == 0 ? across : -across).XZ : Vector2.Zero;
                    });
                    y.Wait(Watched);
                    y.Level.uiLevel.inputDir = Vector2.Zero;
                    Assert.Equal(isRunning, y.Me.HP < 2);
                }
            )
        );
}
