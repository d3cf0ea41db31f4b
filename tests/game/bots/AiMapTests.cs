/*
 * Checks the map that bots steer by: reading it from XML, escape routes, the choice of gears and
 * exits, box positions, warning marks and the win streak. G_AI_MapDate is one shared object that
 * starts empty in each sandbox, and a further load adds to it instead of replacing it. Load
 * registers a text as "map" and loads it, usually the small Corridor, whose distances can be
 * worked out by hand. The first test plays real levels instead, and the last starts the game three
 * times over the same data folder.
 */
namespace Plucky.Game.Tests;

public class AiMapTests
{
    // Three rooms in a row, at x = 0, 20 and 40. A barricade also joins the first two, and an exit leaves the last.
    private const string Corridor = """
        <PathInfo>
          <DoorWays>
            <contents Radius="2" Pos="(10, 0, 0)">
              <Conner Pos="10,0,-2" /><RelateRoomAreaIdx Idx="0" /><Conner Pos="( 10 , 0 , 2 , 9)" /><RelateRoomAreaIdx Idx="1" />
            </contents>
            <contents Radius="2" Pos="(30, 0, 0)"><RelateRoomAreaIdx Idx="1" /><RelateRoomAreaIdx Idx="2" /></contents>
          </DoorWays>
          <Trails>
            <contents Radius="2" Pos="(10, 0, 8)"><RelateRoomAreaIdx Idx="0" /><RelateRoomAreaIdx Idx="1" /></contents>
          </Trails>
          <Notes><contents /></Notes>
          <RoomAreas RoomCount="4">
            <contents Radius="5" Pos="(0, 0, 0)" RoomID="0"><RelateDoorWayIdx Idx="0" /><RelateTrailIdx Idx="0" /></contents>
            <contents Radius="5" Pos="(20, 0, 0)" RoomID="1"><RelateDoorWayIdx Idx="0" /><RelateDoorWayIdx Idx="1" /></contents>
            <contents Radius="5" Pos="(40, 0, 0)" RoomID="2"><RelateDoorWayIdx Idx="1" /></contents>
            <contents Radius="5" Pos="(60, 0, 0)" RoomID="3"><RelateExitIdx Idx="0" /></contents>
          </RoomAreas>
          <Exits>
            <contents Radius="4" Pos="(50, 0, 0)"><RelateRoomAreaIdx Idx="3" /></contents>
          </Exits>
          <Generators>
            <contents Radius="4" Pos="(0, 0, 5)" /><contents Radius="4" Pos="(0, 0, -5)" /><contents Radius="4" Pos="(3, 0, 0)" />
          </Generators>
          <BoxCreateLine>
            <Area Total_Line_Length="30">
              <Line StPos="(0, 0, 0)" EdPos="(100, 0, 0)" Length="20" /><Line StPos="(0, 0, 10)" EdPos="(0, 0, 20)" Length="10" />
            </Area>
            <Area Total_Line_Length="10"><Line StPos="(50, 0, 50)" EdPos="(47, 0, 46)" Length="10" /></Area>
          </BoxCreateLine>
        </PathInfo>
        """;

    /// <summary>
    /// A fleeing chicken with no node to start from runs to any node she can walk to. The nodes beyond an exit lie past
    /// its door, so they are hers only once the doors are open, and then she can reach them.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_flight_with_no_way_planned_runs_beyond_an_exit_only_while_its_door_is_open(int level) =>
        Sandbox.Run(box =>
        {
            // The node is drawn at random, so one flight proves little; many are needed to tell
            // "not at all" from "now and then".
            const int Flights = 1000;
            var match = box.StartBotMatch(level, CharType.hen);
            var chicken = match.ckCtrl.First(one => one != match.ownerCtrl).NavAgent;
            var map = G_AI_MapDate.GetSingle();
            var beyondExits = map.Paths.Where(node => node.IsExitOnly).Select(node => node.Pos).ToHashSet();
            Assert.NotEmpty(beyondExits);
            List<Vector3> route = [];
            // Without a start node GetEscapePath returns false, yet it still puts one point into
            // the route. The list is reused, and Assert.Single also shows that each call clears it
            // first.
            int FlightsBeyondExits()
            {
                var count = 0;
                for (var flight = 0; flight < Flights; flight++)
                {
                    Assert.False(map.GetEscapePath(null, chicken.Object.Position, chicken.Object.Position, route));
                    count += beyondExits.Contains(Assert.Single(route)) ? 1 : 0;
                }
                return count;
            }

            Assert.Equal(0, FlightsBeyondExits());

            // Bringing the needed number of gears to 0 opens the doors, which is checked after one
            // step of the match.
            for (var gear = 0; gear < match.NeedGearOpen; gear++)
                match.Net_UpdateGearHp(gear, 0);
            box.Step();
            Assert.True(match.DoorIsOpen);
            // At least one flight goes beyond an exit and at least one does not, since the nodes
            // inside remain open to her.
            Assert.InRange(FlightsBeyondExits(), 1, Flights - 1);
            // A path that merely exists is not enough, as it might stop short of the node. Its
            // last point has to lie within 0.5 of it, measured without height; an empty path fails
            // too.
            Assert.All(
                beyondExits,
                node =>
                    Assert.True(
                        Navigation.FindPath(chicken.Object.Position, node, chicken.AreaMask, chicken.Radius)
                            is [.., var end]
                            && Vector2.Distance(end.XZ, node.XZ) < 0.5f,
                        $"{node} is cut off with the doors open"
                    )
            );
        });

    [Fact]
    public void A_map_loads_into_rooms_and_a_second_copy_numbers_on() =>
        Sandbox.Run(_ =>
        {
            var map = Load(Corridor);
            // The second corner is written with extra blanks and a fourth number, which the loader
            // drops.
            Assert.Equal([new(10, 0, -2), new(10, 0, 2)], map.DoorWays[0].Conners);
            Assert.Equal([0, 1], map.DoorWays[0].RelatePathIdx);
            Assert.Equal([0, 1], map.Rooms[1].RelateDoorWayIdx);

            // Loading again appends, so the second copy's two doorways get the IDs 2 and 3 instead
            // of starting from 0.
            map.LoadAIMapFromFile("map");
            Assert.Equal([0, 1, 2, 3], map.DoorWays.Select(doorway => doorway.ID));
        });

    /// <summary>
    /// The complaints count the lines of Corridor with &lt;PathInfo&gt; as 1, so a line added there
    /// shifts them: the fourth room is on 16 and the exit on 19. Indices start at 0, which puts 4
    /// out of range for four rooms. The last case turns a line into an unknown element, which is
    /// passed over, and its area is then left empty.
    /// </summary>
    [Theory]
    [InlineData("</Exits>", "</Exit>", "'Exit'")]
    [InlineData("PathInfo", "Map", "<Map> on line 1 is not <PathInfo>")]
    [InlineData("RoomID=\"3\"", "RoomID=\"4\"", "line 16 has RoomID 4, but there are only 4")]
    [InlineData(
        "TrailIdx Idx=\"0\"",
        "TrailIdx Idx=\"1\"",
        "<RelateTrailIdx> on line 13 has Idx 1, but there are only 1"
    )]
    [InlineData("Idx=\"3\"", "Idx=\"-1\"", "line 19 has an unreadable Idx, \"-1\"")]
    [InlineData("(50, 0, 0)", "(50, 0)", "line 19 has an unreadable Pos, \"(50, 0)\"")]
    [InlineData(" Length=\"20\"", "", "<Line> on line 26 has no Length")]
    [InlineData("<Line StPos=\"(50", "<Lane StPos=\"(50", "<Area> on line 28 has no <Line>")]
    public void A_malformed_map_says_where_and_loads_nothing(string good, string bad, string complaint) =>
        Sandbox.Run(box =>
        {
            var map = Load(Corridor.Replace(good, bad));
            box.ExpectError("The AI map \"map\" is malformed");
            box.ExpectError(complaint);
            // The load does not throw. It logs the complaint and leaves the map empty, and on an
            // empty map the queries still answer, with null for the boxes and zero for a random
            // node.
            Assert.Empty(map.DoorWays);
            Assert.Null(map.GetAllCreateBoxPos(35, 1));
            Assert.Equal(Vector3.Zero, map.GetRandomPathNode());
        });

    [Fact]
    public void A_map_read_ahead_is_taken_once_and_by_its_own_level_only() =>
        Sandbox.Run(box =>
        {
            // Set when the text is fetched, so the wait below shows that reading starts before any
            // load asks for it.
            var isRead = new ManualResetEventSlim();
            Resources.Register(
                "map",
                () =>
                {
                    isRead.Set();
                    return Corridor;
                }
            );
            G_AI_MapDate.ReadAhead("map");
            Assert.True(isRead.Wait(TimeSpan.FromSeconds(10)));
            // What changes after it was read ahead is not seen by this load, only by the next.
            Resources.Register("map", () => Corridor.Replace("RoomCount=\"4\"", "RoomCount=\"5\""));
            var map = G_AI_MapDate.GetSingle();
            map.LoadAIMapFromFile("map");
            // Four rooms come from the text read ahead; the later text has RoomCount 5. The next
            // load takes that one, and 4 + 5 makes 9.
            Assert.Equal(4, map.Rooms.Count);
            map.LoadAIMapFromFile("map");
            Assert.Equal(9, map.Rooms.Count);

            // What was read ahead for "other" is not used for "map", which is read afresh and adds
            // five more rooms, 14 in all.
            G_AI_MapDate.ReadAhead("other");
            map.LoadAIMapFromFile("map");
            Assert.Equal(14, map.Rooms.Count);

            Resources.Register("broken", () => Corridor.Replace("PathInfo", "Map"));
            G_AI_MapDate.ReadAhead("broken");
            map.LoadAIMapFromFile("broken");
            box.ExpectError("The AI map \"broken\" is malformed");
            // A malformed map that was read ahead is reported as well, and adds no room.
            Assert.Equal(14, map.Rooms.Count);
        });

    // Seed 7 of the subtractive generator gives .383 .87126, .661 .052, .366 .676, .042 .954, and .844 .855 .449.
    // Of five boxes the areas' shares are three and one, and the last draws its area as well.
    [Fact]
    public void Boxes_are_scattered_as_worked_out_by_hand() =>
        Sandbox.Run(_ =>
            Assert.Equal(
                [new(17.4f, 0, 0), new(0, 0, 10.5f), new(13.6f, 0, 0), new(44.24f, 0, 42.32f), new(47.3f, 0, 46.4f)],
                Load(Corridor).GetAllCreateBoxPos(5, seed: 7)!,
                (expected, actual) => Vector3.Distance(expected, actual) < 0.001f
            )
        );

    [Fact]
    public void An_escape_leads_away_from_the_threat_and_on_through_the_next_room() =>
        Sandbox.Run(_ =>
        {
            var map = Load(Corridor);
            List<Vector3> route = [];
            // Routes may be drawn at random, so the claim is tried 30 times. Distinct is needed
            // because a point may occur more than once in a route.
            for (var flight = 0; flight < 30; flight++)
            {
                Assert.True(map.GetEscapePath(map.Paths[0], At(0), At(-5), route));
                Assert.Equal([At(10), At(20), At(30), At(40)], route.Distinct());
                // The room at 60 can be reached only through the exit, so it must not be drawn as
                // a random goal.
                Assert.NotEqual(At(60), map.GetRandomPathNode());
            }

            // From here the trail and the doorway are equally far, about 10.8, but the trail lies
            // closer to the direction straight away from the threat.
            map.GetEscapePath(map.Paths[0], new(0, 0, 4), At(-5), route);
            Assert.Equal(map.Trails[0].Pos, route[0]);

            // The threat at 5 now stands between the bot and both ways out at x = 10. The answer
            // is false, but the route still holds one point, so false does not mean an empty
            // route.
            Assert.False(map.GetEscapePath(map.Paths[0], At(0), At(5), route));
            Assert.Single(route);
        });

    [Fact]
    public void Bots_are_spread_over_the_gears_and_kept_from_an_exit_that_the_hunter_is_nearer_to() =>
        Sandbox.Run(_ =>
        {
            var map = Load(Corridor);
            List<Vector3> route = [];
            int? Send() => map.GetGeneratorPos_OnNavSys(null, At(0), route, true, At(99))?.ID;

            // The gear at (3, 0, 0) is the nearest, 3 away against 5 for the two others.
            Assert.Equal(2, Send());
            // The call reorders the list itself, so a position in Generators is not an ID. The
            // gear that was just given comes up again only after the two others.
            Assert.Equal([2, 1, 0], map.Generators.Select(point => point.ID));
            Assert.Equal([1, 0, 2], new[] { Send(), Send(), Send() });
            // With no gear left to work on the answer is null, and the route is emptied so that no
            // old path is followed.
            map.Generators.ForEach(point => point.bActive = true);
            Assert.Null(Send());
            Assert.Empty(route);

            var hunter = new SceneObject { Position = At(30) };
            // The exit is at 50 and the hunter 20 away from it. From 20 the bot has 30 to go and
            // is refused; from 40 it has 10 and gets the exit.
            Assert.Null(map.GetExitPos_OnNavSys(null, At(20), route, hunter));
            Assert.Same(map.Exits[0], map.GetExitPos_OnNavSys(null, At(40), route, hunter));
        });

    [Theory]
    [InlineData(0, 2)]
    [InlineData(4, 1)]
    [InlineData(100, 2)]
    public void A_bot_is_sent_to_a_gear_out_of_its_fear_of_the_hunter_while_there_is_one(float keepAway, int gear) =>
        Sandbox.Run(_ =>
        {
            // The nearest gear lies a step from where the hunter waits, the two others 6.4 from him.
            var map = Load(Corridor);
            // With 0 the nearest gear wins. With 4 that gear, 1 from the hunter, is ruled out and
            // gear 1 is chosen. With 100 no gear is far enough, and the choice falls back to the
            // nearest.
            Assert.Equal(gear, map.GetGeneratorPos_OnNavSys(null, At(0), [], true, At(4), keepAway)?.ID);
        });

    [Fact]
    public void Marks_merge_and_are_reported_once_for_each_change_in_number() =>
        Sandbox.Run(_ =>
        {
            var map = G_AI_MapDate.GetSingle();
            foreach (var x in new[] { 0, 5, 8, 30 })
                map.AddWarningArea(At(x));
            map.RemoveWarningArea(At(6));

            // A check answers true once for a new number of marks. The one at the end is false
            // because the number has not changed since.
            Assert.True(map.CheckWarningArea(At(40)));
            Assert.Equal([At(30), At(8)], map.mWarningArea.Select(mark => mark.Pos));
            Assert.False(map.CheckWarningArea(At(0)));
        });

    [Fact]
    public void The_win_streak_outlasts_the_game_and_ends_with_a_loss()
    {
        // Each run gets a sandbox of its own over this one folder, so the count can pass from one
        // to the next only through saved data.
        using var data = new TempFolder();
        int After(bool isWin) =>
            Sandbox.Get(
                _ =>
                {
                    G_AI_MapDate.GetSingle().SetResult(isWin);
                    return G_AI_MapDate.GetSingle().WinCount;
                },
                data
            );
        // The elements are evaluated from left to right, so the runs follow each other: two wins
        // count to 2, and the loss sets the count to 0 instead of taking one off.
        Assert.Equal([1, 2, 0], new[] { After(true), After(true), After(false) });
    }

    private static Vector3 At(float x) => new(x, 0, 0);

    /// <summary>
    /// Returns the shared map, not a copy. A second call in the same sandbox would add to it, and
    /// IDs would no longer start at 0.
    /// </summary>
    private static G_AI_MapDate Load(string text)
    {
        Resources.Register("map", () => text);
        var map = G_AI_MapDate.GetSingle();
        map.LoadAIMapFromFile("map");
        return map;
    }
}
