/*
 * Checks that ground baked to bytes reads back as the triangles a fresh bake gives, and that bytes
 * which are damaged or belong to other ground are refused. Both tests write the same small yard
 * with BakedGround and compare against GroundBaker, radius by radius. The second also loads the
 * bad bytes through a registered resource, where the ground must still end up with fresh
 * triangles.
 */
namespace Plucky.Engine.Tests;

public class BakedGroundTests
{
    private static Vector2[] Box(float west, float south, float east, float north) =>
        [new(west, south), new(east, south), new(east, north), new(west, north)];

    /// <summary>Two radii, rounded and sharp corners, and a reach: every step of the bake.</summary>
    private static NavGround Yard(float wallEnd = 11) =>
        new()
        {
            Floors = [Box(-20, -20, 20, 20), Box(18, -2, 26, 2)],
            Blockers = [Box(-20, -0.5f, -1, 0.5f), Box(1, -0.5f, wallEnd, 0.5f), Box(-8, 6, -5, 9)],
            Radii = [0.2f, 1.5f],
            Reach = 3,
        };

    private static void AssertSameTriangles(GroundTriangles expected, GroundTriangles actual)
    {
        Assert.Equal(expected.Corners.Length, actual.Corners.Length);
        for (var i = 0; i < expected.Corners.Length; i++)
        {
            // Triangles are matched by index, so their order and that of their corners must
            // survive too.
            Assert.Equal(expected.Corners[i].Select(Bits), actual.Corners[i].Select(Bits));
            Assert.Equal(expected.Neighbours[i], actual.Neighbours[i]);
        }

        // Comparing bits allows no tolerance and tells 0 from -0, which comparing doubles would
        // not.
        static (long, long) Bits(Point2 corner) =>
            (BitConverter.DoubleToInt64Bits(corner.X), BitConverter.DoubleToInt64Bits(corner.Z));
    }

    [Fact]
    public void A_bake_reads_back_to_the_very_same_triangles() =>
        Sandbox.Run(_ =>
        {
            var ground = Yard();
            var file = BakedGround.Write(ground);
            Assert.True(BakedGround.IsUpToDate(ground, file));

            var read = BakedGround.Read(ground, file, "yard");
            var fresh = GroundBaker.Bake(ground).ToList();
            Assert.NotNull(read);
            // Compared first because Zip stops at the shorter list and would hide a missing
            // radius.
            Assert.Equal(fresh.Select(entry => entry.Radius), read.Select(entry => entry.Radius));
            foreach (var (made, loaded) in fresh.Zip(read))
                AssertSameTriangles(made.Triangles, loaded.Triangles);
        });

    /// <summary>
    /// The second value is text that the warning must contain. Empty bytes count as out of date,
    /// not as damaged.
    /// </summary>
    public static TheoryData<string, string> Damages =>
        new()
        {
            { "stale", "out of date" },
            { "other radii", "out of date" },
            { "empty", "out of date" },
            { "cut short", "damaged" },
            { "a corner changed", "damaged" },
            { "a byte added", "damaged" },
        };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_stale_or_damaged_bake_is_refused_and_the_ground_baked_anew(string damage, string logged) =>
        Sandbox.Run(box =>
        {
            var ground = Yard();
            var file = BakedGround.Write(ground);
            // The first two are whole bakes of other ground: a wall ending at 12 instead of 11, or
            // one radius instead of two. The rest spoil the right bake, one by flipping only the
            // lowest bit of byte 200; the last arm serves "a byte added".
            byte[] damaged = damage switch
            {
                "stale" => BakedGround.Write(Yard(wallEnd: 12)),
                "other radii" => BakedGround.Write(
                    new NavGround
                    {
                        Floors = ground.Floors,
                        Blockers = ground.Blockers,
                        Radii = [0.2f],
                        Reach = 3,
                    }
                ),
                "empty" => [],
                "cut short" => file[..(file.Length / 2)],
                "a corner changed" => [.. file[..200], (byte)(file[200] ^ 1), .. file[201..]],
                _ => [.. file, 0],
            };
            Assert.Null(BakedGround.Read(ground, damaged, "yard"));
            Assert.Contains(box.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(logged));

            var path = $"Navigation/yard-{damage}";
            Resources.Register(path, () => damaged);
            // The shape, radii and reach equal those of the ground that was written, so only the
            // damage can cause a refusal.
            var loading = new NavGround
            {
                Floors = ground.Floors,
                Blockers = ground.Blockers,
                Radii = ground.Radii,
                Reach = ground.Reach,
                BakedPath = path,
            };
            // Read gave null for these same bytes, so matching triangles here show that the ground
            // was baked instead.
            foreach (var (radius, triangles) in GroundBaker.Bake(ground))
                AssertSameTriangles(triangles, loading.TrianglesFor(radius));
        });
}
