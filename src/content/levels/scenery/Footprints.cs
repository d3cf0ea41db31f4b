namespace Plucky.Content;

/// <summary>What scenery needs of a footprint.</summary>
internal static class Footprints
{
    extension(Footprint place)
    {
        /// <summary>Larger by a margin on every side.</summary>
        public Footprint Grown(float margin) => place with { Size = place.Size + new Vector2(margin * 2) };

        /// <summary>A rectangle within the footprint's own frame.</summary>
        public Footprint Inset(float right, float ahead, float width, float depth) =>
            new(place.At(right, ahead), new(width, depth), place.Yaw);

        public Matrix4x4 Placement(Vector3 scale, float height = 0) =>
            Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateFromQuaternion(place.Rotation)
            * Matrix4x4.CreateTranslation(place.Center.OnGround(height));

        /// <summary>Strips along the four edges, each facing outwards.</summary>
        public IEnumerable<Footprint> Edges(float width)
        {
            var corners = place.Outline();
            return corners.Select((corner, i) => Footprint.Strip(corners[(i + 1) % corners.Length], corner, width));
        }

        /// <summary>Cut along its right axis into equal pieces of about the given length.</summary>
        public IEnumerable<Footprint> Pieces(float length)
        {
            var count = Math.Max(1, Maths.RoundToInt(place.Size.X / length));
            var each = place.Size.X / count;
            return Enumerable
                .Range(0, count)
                .Select(i => place.Inset((i + 0.5f) * each - place.Size.X / 2, 0, each, place.Size.Y));
        }
    }
}
