using System.Buffers.Binary;
using NetTopologySuite.Geometries;

namespace Plucky.Engine;

/// <summary>
/// A ground's triangles as a file, so that a level's meshes can be baked once, ahead of time, rather than on every load.
/// The file names the outlines it was baked from by their hash, and one that does not match them, or does not read
/// back whole, is never used.
/// </summary>
public static class BakedGround
{
    /// <summary>Raise it whenever the baker would cut the same outlines differently.</summary>
    private const int BakerVersion = 2;

    private const uint Magic = 0x5641_4E50; // "PNAV", read little-endian
    private const int FingerprintBytes = sizeof(ulong);
    private const int ChecksumBytes = sizeof(ulong);

    /// <summary>Bakes the ground now and writes what it made.</summary>
    public static byte[] Write(NavGround ground)
    {
        var output = new Writer();
        output.Int((int)Magic);
        output.Bytes(Fingerprint(ground));
        var radii = GroundBaker.Bake(ground).ToList();
        output.Int(radii.Count);
        foreach (var (radius, triangles) in radii)
        {
            output.Float(radius);
            WriteTriangles(output, triangles.Corners);
        }
        var body = output.ToArray();
        return [.. body, .. Hash(body)];
    }

    /// <summary>Whether <paramref name="file"/> was baked from exactly these outlines, by this baker.</summary>
    public static bool IsUpToDate(NavGround ground, ReadOnlySpan<byte> file) =>
        file.Length >= sizeof(int) + FingerprintBytes + ChecksumBytes
        && BinaryPrimitives.ReadUInt32LittleEndian(file) == Magic
        && file.Slice(sizeof(int), FingerprintBytes).SequenceEqual(Fingerprint(ground));

    /// <returns>Null, with a log line, when the file is stale or damaged.</returns>
    internal static List<(float Radius, GroundTriangles Triangles)>? Read(NavGround ground, byte[] file, string name)
    {
        if (!IsUpToDate(ground, file))
        {
            Log.Warning($"The navigation bake \"{name}\" is out of date, so the level's ground is baked anew.");
            return null;
        }
        try
        {
            var body = file.AsSpan(0, file.Length - ChecksumBytes);
            if (
                body.Length < sizeof(int) + FingerprintBytes
                || !Hash(body).AsSpan().SequenceEqual(file.AsSpan(body.Length))
            )
                throw new InvalidDataException("its checksum does not match");
            var input = new Reader(file, sizeof(int) + FingerprintBytes, body.Length);
            var count = input.Int();
            if (count != ground.Radii.Count)
                throw new InvalidDataException("it holds other radii");
            var read = new List<(float Radius, Point2[][] Corners)>(count);
            for (var i = 0; i < count; i++)
                read.Add((input.Float(), ReadTriangles(input)));
            if (!input.IsAtEnd || !read.Select(entry => entry.Radius).Order().SequenceEqual(ground.Radii.Order()))
                throw new InvalidDataException("it holds other radii, or more than its triangles");
            // Each radius is indexed (its neighbours and buckets) on a core of its own.
            var radii = new (float, GroundTriangles)[count];
            Parallel.For(0, count, i => radii[i] = (read[i].Radius, new GroundTriangles(read[i].Corners)));
            return [.. radii];
        }
        catch (InvalidDataException damage)
        {
            Log.Warning(
                $"The navigation bake \"{name}\" is damaged ({damage.Message}), so the level's ground is baked anew."
            );
            return null;
        }
    }

    /// <summary>Corners are kept once each and named by index, with the exact bits of their coordinates.</summary>
    private static void WriteTriangles(Writer output, Point2[][] triangles)
    {
        var indices = new Dictionary<(long, long), int>();
        var corners = new List<Point2>();
        var named = new int[triangles.Length * 3];
        for (var i = 0; i < named.Length; i++)
        {
            var corner = triangles[i / 3][i % 3];
            var key = (BitConverter.DoubleToInt64Bits(corner.X), BitConverter.DoubleToInt64Bits(corner.Z));
            if (!indices.TryGetValue(key, out named[i]))
            {
                indices[key] = named[i] = corners.Count;
                corners.Add(corner);
            }
        }
        output.Int(corners.Count);
        foreach (var corner in corners)
        {
            output.Double(corner.X);
            output.Double(corner.Z);
        }
        output.Int(triangles.Length);
        foreach (var index in named)
            output.Int(index);
    }

    private static Point2[][] ReadTriangles(Reader input)
    {
        var corners = new Point2[input.Count(sizeof(double) * 2)];
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = new Point2(input.Double(), input.Double());
            if (!double.IsFinite(corner.X) || !double.IsFinite(corner.Z))
                throw new InvalidDataException("a corner is not a number");
            corners[i] = corner;
        }
        var triangles = new Point2[input.Count(sizeof(int) * 3)][];
        for (var i = 0; i < triangles.Length; i++)
            triangles[i] =
            [
                corners[input.Index(corners.Length)],
                corners[input.Index(corners.Length)],
                corners[input.Index(corners.Length)],
            ];
        return triangles;
    }

    /// <summary>Everything that the baker's triangles depend on: the outlines, the radii, the baker and its geometry library.</summary>
    private static byte[] Fingerprint(NavGround ground)
    {
        var input = new Writer();
        input.Int(BakerVersion);
        foreach (var character in typeof(Geometry).Assembly.GetName().Version?.ToString() ?? "")
            input.Int(character);
        input.Int(ground.Radii.Count);
        foreach (var radius in ground.Radii)
            input.Float(radius);
        input.Float(ground.Reach ?? float.NaN);
        foreach (var outlines in (ReadOnlySpan<IReadOnlyList<IReadOnlyList<Vector2>>>)[ground.Floors, ground.Blockers])
        {
            input.Int(outlines.Count);
            foreach (var outline in outlines)
            {
                input.Int(outline.Count);
                foreach (var point in outline)
                {
                    input.Float(point.X);
                    input.Float(point.Y);
                }
            }
        }
        return Hash(input.ToArray());
    }

    private static byte[] Hash(ReadOnlySpan<byte> bytes)
    {
        var result = new byte[sizeof(ulong)];
        BinaryPrimitives.WriteUInt64LittleEndian(result, Fnv1a.Hash(bytes));
        return result;
    }

    private sealed class Writer
    {
        private readonly MemoryStream stream = new();
        private readonly byte[] scratch = new byte[sizeof(double)];

        public void Int(int value)
        {
            BinaryPrimitives.WriteInt32LittleEndian(scratch, value);
            stream.Write(scratch, 0, sizeof(int));
        }

        public void Float(float value)
        {
            BinaryPrimitives.WriteSingleLittleEndian(scratch, value);
            stream.Write(scratch, 0, sizeof(float));
        }

        public void Double(double value)
        {
            BinaryPrimitives.WriteDoubleLittleEndian(scratch, value);
            stream.Write(scratch, 0, sizeof(double));
        }

        public void Bytes(byte[] bytes) => stream.Write(bytes);

        public byte[] ToArray() => stream.ToArray();
    }

    private sealed class Reader(byte[] file, int position, int end)
    {
        public bool IsAtEnd => position == end;

        /// <summary>A count of items of that many bytes each, which the rest of the file must have room for.</summary>
        public int Count(int itemBytes)
        {
            var count = Int();
            if (count < 0 || (long)count * itemBytes > end - position)
                throw new InvalidDataException("a count runs past its end");
            return count;
        }

        public int Index(int limit)
        {
            var index = Int();
            return (uint)index < (uint)limit
                ? index
                : throw new InvalidDataException("a corner's index is out of range");
        }

        public int Int() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

        public float Float() => BinaryPrimitives.ReadSingleLittleEndian(Take(sizeof(float)));

        public double Double() => BinaryPrimitives.ReadDoubleLittleEndian(Take(sizeof(double)));

        private ReadOnlySpan<byte> Take(int bytes)
        {
            if (end - position < bytes)
                throw new InvalidDataException("it ends too soon");
            position += bytes;
            return file.AsSpan(position - bytes, bytes);
        }
    }
}
