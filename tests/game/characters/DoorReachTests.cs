using Plucky.Content;

namespace Plucky.Game.Tests;

public sealed class DoorReachTests
{
    /// <summary>How far to each side of a door she starts, and how far in from the wall's middle line she runs.</summary>
    private const float Aside = 10f;

    /// <summary>How near the door's middle, along the wall, counts as in front of it.</summary>
    private const float InFront = 1f;

    /// <summary>Farther than this past the wall's middle line, she is out through the door.</summary>
    private const float Out = 3f;

    /// <summary>
    /// Every exit door of a level, open, run at by a chicken from either side along the wall as a player would run
    /// for it with the clock nearly out: she must get in front of it with the stick held one way, then out through it.
    /// </summary>
    [Theory]
    [InlineData(0, 1.2f)]
    [InlineData(0, 2.5f)]
    [InlineData(1, 1.2f)]
    [InlineData(1, 2.5f)]
    [InlineData(2, 1.2f)]
    [InlineData(2, 2.5f)]
    [InlineData(3, 1.2f)]
    [InlineData(3, 2.5f)]
    public void A_chicken_running_along_the_wall_reaches_each_open_door_and_gets_out(int level, float offWall) =>
        Sandbox.Run(box =>
        {
            var match = box.StartMatchAmongStillBots(CharType.hen, level);
            for (var gear = 0; gear < match.list_gear.Length; gear++)
                match.Net_UpdateGearHp(gear, 0);
            Assert.True(match.DoorIsOpen);
            box.Step(3);
            var me = match.ownerCtrl;
            var stuck = new List<string>();
            foreach (var exit in Levels.At(level).Exits)
            foreach (var side in (float[])[1, -1])
            {
                var door = exit.Door;
                me.ResetPos(door.At(side * Aside, -offWall).OnGround());
                box.Step(3);
                var along = (door.At(0, -offWall) - door.At(side * Aside, -offWall)).OnGround();
                along = Vector3.Normalize(along);
                match.uiLevel.inputDir = along.XZ;
                var reached = false;
                for (var frame = 0; frame < 300 && !reached; frame++)
                {
                    box.Step();
                    reached = Vector3.Dot(me.Object.Position - door.Center.OnGround(), along) > -InFront;
                }
                if (!reached)
                {
                    stuck.Add($"door at {door.Center} from {side * Aside} m aside: stopped at {me.Object.Position.XZ}");
                    continue;
                }
                var outward = door.Forward.OnGround();
                match.uiLevel.inputDir = outward.XZ;
                var escaped = false;
                for (var frame = 0; frame < 240 && !escaped; frame++)
                {
                    box.Step();
                    escaped = Vector3.Dot(me.Object.Position - door.Center.OnGround(), outward) > Out;
                }
                match.uiLevel.inputDir = Vector2.Zero;
                if (!escaped)
                    stuck.Add(
                        $"door at {door.Center} from {side * Aside} m aside: in front, but not out, at {me.Object.Position.XZ}"
                    );
            }
            Assert.Empty(stuck);
        });
}
