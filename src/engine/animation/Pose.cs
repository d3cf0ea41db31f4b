using System.Runtime.InteropServices;

namespace Plucky.Engine;

/// <summary>Mixes clips and writes the result to an object's children. A path that leads nowhere is skipped.</summary>
internal sealed class Pose(SceneObject root)
{
    private readonly List<Channel> channels = [];
    private readonly Dictionary<AnimationClip, Binding> bindings = [];
    private (AnimationClip? Clip, Binding Binding) recent = (null, Binding.None);
    private (AnimationClip? Clip, Binding Binding) before = (null, Binding.None);

    /// <summary>Finds a clip's children and notes how they stand at rest.</summary>
    public void Bind(AnimationClip clip) => BindingOf(clip);

    private Binding BindingOf(AnimationClip clip)
    {
        // A pose mixes one clip or two, the same ones frame after frame, so the last two are kept at hand.
        if (ReferenceEquals(clip, recent.Clip))
            return recent.Binding;
        if (ReferenceEquals(clip, before.Clip))
            return before.Binding;
        if (!bindings.TryGetValue(clip, out var known))
            known = bindings[clip] = new Binding(FindChannels(clip));
        (before, recent) = (recent, (clip, known));
        return known;
    }

    /// <summary>Mixes a clip into the pose so far; a blend of 1 replaces it.</summary>
    public void Mix(AnimationClip clip, float progress, float blend)
    {
        var (bound, hints) = BindingOf(clip);
        var all = CollectionsMarshal.AsSpan(channels);
        var seconds = clip.SecondsAt(progress);
        if (blend >= 1)
        {
            // The clip replaces the pose, so its values go straight in, and rest wherever it has no track.
            foreach (ref var channel in all)
                channel.Value = channel.Neutral;
            for (var track = 0; track < bound.Length; track++)
            {
                if (bound[track] >= 0)
                    all[bound[track]].Value = clip.Tracks[track].Evaluate(seconds, ref hints[track]);
            }
            return;
        }
        foreach (ref var channel in all)
            channel.Sample = channel.Neutral;
        for (var track = 0; track < bound.Length; track++)
        {
            if (bound[track] >= 0)
                all[bound[track]].Sample = clip.Tracks[track].Evaluate(seconds, ref hints[track]);
        }
        foreach (ref var channel in all)
            channel.Value = channel.Property.Mix(channel.Value, channel.Sample, blend);
    }

    /// <summary>Remembers the pose on show as the one to fade from, so that a fade can interrupt another smoothly.</summary>
    public void Hold()
    {
        foreach (ref var channel in CollectionsMarshal.AsSpan(channels))
            channel.Held = channel.Written;
    }

    /// <summary>Writes the mix; a fade below 1 keeps some of the held pose.</summary>
    public void Apply(float fade = 1)
    {
        foreach (ref var channel in CollectionsMarshal.AsSpan(channels))
            channel.Write(fade >= 1 ? channel.Value : channel.Property.Mix(channel.Held, channel.Value, fade));
    }

    public void Rest()
    {
        foreach (ref var channel in CollectionsMarshal.AsSpan(channels))
            channel.Write(channel.Neutral);
    }

    private int[] FindChannels(AnimationClip clip) => [.. clip.Tracks.Select(FindChannel)];

    private int FindChannel(ClipTrack track)
    {
        var target = track.Path.Length == 0 ? root : root.Find(track.Path);
        if (target is null)
            return -1;
        var index = channels.FindIndex(channel => channel.Target == target && channel.Property == track.Property);
        if (index >= 0)
            return index;
        channels.Add(new Channel(target, track.Property));
        return channels.Count - 1;
    }

    /// <summary>The channel of each of a clip's tracks, and where each track's last key lookup ended, for this pose.</summary>
    private sealed record Binding(int[] Channels)
    {
        public static readonly Binding None = new([]);

        public int[] Hints { get; } = new int[Channels.Length];

        public void Deconstruct(out int[] channels, out int[] hints) => (channels, hints) = (Channels, Hints);
    }

    private struct Channel
    {
        public readonly SceneObject Target;
        public readonly AnimatedProperty Property;
        public readonly Vector3 Neutral;
        public Vector3 Sample;
        public Vector3 Value;
        public Vector3 Held;
        public Vector3 Written;
        private readonly Vector4 rest;

        public Channel(SceneObject target, AnimatedProperty property)
        {
            Target = target;
            Property = property;
            rest = property.ReadRest(target);
            Neutral = Value = Held = Written = property.Neutral(rest);
        }

        public void Write(Vector3 value)
        {
            if (value == Written || !Target.Exists())
                return;
            Written = value;
            Property.Write(Target, rest, value);
        }
    }
}
