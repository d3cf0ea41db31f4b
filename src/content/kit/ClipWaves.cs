namespace Plucky.Content;

/// <summary>Movements that repeat a whole number of times in a clip, so that it loops without a seam.</summary>
public static class ClipWaves
{
    private const int KeysPerCycle = 12;

    extension(AnimationClip clip)
    {
        /// <summary>Rocks a child to either side of some angles. The phase is a share of one cycle.</summary>
        public AnimationClip Sway(
            string path,
            Vector3 degrees,
            int cycles = 1,
            float phase = 0,
            Vector3 around = default
        ) => clip.Wave(path, AnimatedProperty.Rotation, cycles, phase, wave => around + degrees * wave);

        /// <summary>Moves a child to either side of an offset.</summary>
        public AnimationClip Bob(
            string path,
            Vector3 reach,
            int cycles = 1,
            float phase = 0,
            Vector3 around = default
        ) => clip.Wave(path, AnimatedProperty.Position, cycles, phase, wave => around + reach * wave);

        /// <summary>Stretches and squashes a child by a share of its height, keeping its bulk.</summary>
        public AnimationClip Breathe(string path, float share, int cycles = 1, float phase = 0) =>
            clip.Wave(path, AnimatedProperty.Scale, cycles, phase, wave => Stretch(1 + share * wave));

        /// <summary>Turns a child steadily through some angles in the course of the clip.</summary>
        public AnimationClip Spin(string path, Vector3 degrees) =>
            clip.Animate(path, AnimatedProperty.Rotation, Ease.Linear, (0, Vector3.Zero), (clip.Length, degrees));

        /// <summary>Keys a child's height as a factor, keeping its bulk.</summary>
        public AnimationClip Squash(string path, params (float Time, float Height)[] keys) =>
            clip.Scale(path, Array.ConvertAll(keys, key => (key.Time, Stretch(key.Height))));

        private AnimationClip Wave(
            string path,
            AnimatedProperty property,
            int cycles,
            float phase,
            Func<float, Vector3> valueAt
        )
        {
            var keys = new (float, Vector3)[cycles * KeysPerCycle + 1];
            for (var key = 0; key < keys.Length; key++)
                keys[key] = (
                    clip.Length * key / (keys.Length - 1),
                    valueAt(float.SinPi(2 * ((float)key / KeysPerCycle + phase)))
                );
            return clip.Animate(path, property, Ease.Linear, keys);
        }
    }

    /// <summary>The scale that makes a thing so many times as high without changing its bulk.</summary>
    public static Vector3 Stretch(float height) => new(1 / MathF.Sqrt(height), height, 1 / MathF.Sqrt(height));
}
