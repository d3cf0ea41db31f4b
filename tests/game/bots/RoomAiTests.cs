/*
 * Checks on small hand-made scenes how AI_RoomsAreaMgr links doorways and corners to rooms, and
 * how AI_MapData picks the best area for a bot. Put gives each component an object of its own on
 * the ground. The order matters: rooms and doorways are assigned before SetupStage, and the areas
 * get one Step before the map is asked.
 */
namespace Plucky.Game.Tests;

public class RoomAiTests
{
    [Fact]
    public void A_doorway_links_the_two_rooms_it_sees_and_a_bot_travels_through_it() =>
        Sandbox.Run(_ =>
        {
            // A wall along x = 0 that ends short of the doorway.
            var wall = new SceneObject { Layer = MatchLayers.ViewBlocker };
            // Reaches from z = -18 to 18. The doorway at z = 20 sees past its end to both sides,
            // while the corners at z = 16 have the wall between them.
            wall.Add(new BoxCollider { Size = new(1, 4, 36) });
            var (west, east, third) = (
                Put<AI_MapRoomArea>(-10, 0),
                Put<AI_MapRoomArea>(10, 0),
                Put<AI_MapRoomArea>(20, 0)
            );
            var corners = new[] { Put<AI_EdgeObj>(-2, 16), Put<AI_EdgeObj>(2, 16) };
            var doorway = Put<AI_MapDoorWay>(0, 20);
            doorway.corner = [.. corners.Select(corner => corner.Object)];
            var stage = AI_RoomsAreaMgr.GetInstance();
            Assert.Null(stage.FindCurrentRoom(Vector3.Zero));

            (stage.Rooms, stage.DoorWays) = ([west.Object, wall, east.Object, third.Object], [doorway.Object]);
            // The wall stands among the rooms without being one, so the setup has to pass over it.
            stage.SetupStage();
            Assert.Equal([west, east], doorway.RelateRooms);
            Assert.Equal([west, east], corners.Select(corner => corner.CurrentRoom));
            // The point is 1 from the centre of the third room and 9 from that of the east room,
            // so the nearest centre does not decide.
            Assert.Same(east, stage.FindCurrentRoom(new(19, 0, 0)));

            var bot = Put<AI_MovementCtrl>(-10, 0);
            (bot.CurrentRoom, bot.bArrive) = (west, true);
            // The bot may choose other targets first, so it gets up to 50 tries to settle on the
            // doorway before it switches rooms.
            for (var tries = 0; tries < 50 && bot.TargetPos != doorway.Object.Position; tries++)
                bot.UpdateBehave();
            bot.SwitchRoom();
            Assert.Same(east, bot.CurrentRoom);
        });

    [Fact]
    public void The_best_area_is_the_richest_for_its_distance_unless_a_stronger_bot_is_there() =>
        Sandbox.Run(box =>
        {
            var areas = new[] { Put<AI_AreaInfo>(50, 0), Put<AI_AreaInfo>(10, 0) };
            box.Step();
            var map = AI_MapData.GetSingleton();
            int Best()
            {
                var index = -1;
                map.GetMostValueableArea(ATK: 5, Vector3.Zero, ref index);
                return index;
            }

            Assert.Equal(0, Best());
            (areas[0].AreaValue, areas[1].AreaValue) = (20, 10);
            // A value of 20 at a distance of 50 loses to 10 at a distance of 10.
            Assert.Equal(1, Best());
            // A bot of strength 6 in the area outweighs the 5 that Best asks with, so the choice
            // falls back to the far area.
            areas[1].AIPlayernMemList.Add(6);
            Assert.Equal(0, Best());
            Assert.Contains(map.GetAIName(), map.NameCreater.NameList[5]);
        });

    private static T Put<T>(float x, float z)
        where T : Component, new() => new SceneObject { Position = new(x, 0, z) }.Add<T>();
}
