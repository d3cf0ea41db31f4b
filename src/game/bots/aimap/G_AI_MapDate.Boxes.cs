namespace Plucky.Game;

// Scattering the boxes. Every device of a match works this out for itself, so the order of the draws and of the
// float arithmetic is part of the protocol. So is the generator: a seeded Random is Knuth's subtractive one.
public sealed partial class G_AI_MapDate
{
    private const int NoSeed = -1;

    /// <returns>Null when the map has no box lines.</returns>
    public Vector3[]? GetAllCreateBoxPos(int CreateNum, int seed)
    {
        if (mLineAreas.Count == 0)
            return null;
        var random = seed == NoSeed ? mRandom : new Random(seed);
        var totalLength = mLineAreas.Aggregate(0f, static (sum, area) => sum + area.TotalLength);

        List<Vector3> boxes = [];
        foreach (var area in mLineAreas)
        {
            var share = (int)(CreateNum * (area.TotalLength / totalLength));
            for (var made = 0; made < share && boxes.Count < CreateNum; made++)
                boxes.Add(DrawPlace(area, random));
        }
        while (boxes.Count < CreateNum)
            boxes.Add(DrawPlace(mLineAreas[random.Next(0, mLineAreas.Count)], random));
        return [.. boxes];
    }

    private static Vector3 DrawPlace(LineArea area, Random random)
    {
        var line = area.Lines[random.Next(0, area.Lines.Count)];
        var percent = random.Next(0, 101);
        return line.StPos + (line.EdPos - line.StPos).Normalized * percent * 0.01f * line.Length;
    }
}
