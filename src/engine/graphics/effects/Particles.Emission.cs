using System.Buffers;

namespace Plucky.Engine;

public sealed partial class Particles
{
    /// <summary>Adds particles at once, whether or not the emitter is playing.</summary>
    public void Emit(int amount)
    {
        amount = Math.Min(amount, MaxParticles - count);
        if (amount <= 0)
            return;
        if (count + amount > particles.Length)
            Reserve(Math.Max(LeastRoom, 2 * (count + amount)));
        var placement = WorldSpace ? Object.WorldMatrix : Matrix4x4.Identity;
        for (; amount > 0; amount--)
            particles[count++] = Create(placement);
    }

    /// <summary>
    /// The most particles that the settings let be alive at once. How many are emitted over distance depends on the
    /// speed, which no setting bounds: an emitter that has any gets room for its most, rather than growing on the move.
    /// </summary>
    private int ExpectedPeak()
    {
        if (RateOverDistance > 0)
            return MaxParticles;
        var lifetime = Math.Max(StartLifetime.Min, StartLifetime.Max);
        var cycles = Loops ? (int)MathF.Ceiling(lifetime / Math.Max(Duration, MinimumDuration)) + 1 : 1;
        return Math.Min(MaxParticles, Burst * cycles + (int)MathF.Ceiling(Rate * lifetime) + 1);
    }

    /// <summary>
    /// Makes room for so many particles. The buffers are shared among emitters, so that effects that come and go in a
    /// match reuse those of the ones before them rather than allocating their own.
    /// </summary>
    private void Reserve(int room)
    {
        room = Math.Min(room, MaxParticles);
        if (room <= particles.Length)
            return;
        var larger = ArrayPool<Particle>.Shared.Rent(room);
        Live.CopyTo(larger);
        Release();
        particles = larger;
    }

    private void Release()
    {
        if (particles.Length > 0)
            ArrayPool<Particle>.Shared.Return(particles);
        particles = [];
    }

    private static Vector3 AnyDirection() => WithinCone(180);

    private static Vector3 WithinCone(float degrees)
    {
        var up = float.Lerp(1, MathF.Cos(float.DegreesToRadians(degrees)), Chance.NextSingle());
        return AnyLevelDirection() * MathF.Sqrt(Math.Max(0, 1 - up * up)) + Vector3.UnitY * up;
    }

    private static Vector3 AnyLevelDirection()
    {
        var (sin, cos) = float.SinCosPi(2 * Chance.NextSingle());
        return new Vector3(cos, 0, sin);
    }

    private void RunCycle(float seconds)
    {
        var before = clock;
        clock += seconds;
        if (clock <= 0)
            return;
        if (before <= 0)
            Emit(Burst);
        owed += Rate * (Math.Min(clock, Loops ? clock : Duration) - Math.Max(before, 0));
        if (RateOverDistance > 0)
        {
            var position = Object.Position;
            // Nothing runs this far in one frame: an emitter that was put somewhere else starts its trail again there,
            // rather than heaping at once where it lands all that the way between would have left.
            if (Vector3.Distance(position, lastPosition ?? position) is var moved && moved <= NavAgent.JumpDistance)
                owed += RateOverDistance * moved;
            lastPosition = position;
        }
        Emit((int)owed);
        owed %= 1;
        if (clock >= Duration)
            (clock, IsEmitting) = (0, Loops);
    }

    private Particle Create(in Matrix4x4 placement)
    {
        var (position, direction) = PlaceOfBirth();
        return new Particle
        {
            Position = Vector3.Transform(Offset + position, placement),
            Velocity = Vector3.TransformNormal(direction * StartSpeed.Draw(Chance), placement),
            Color = OtherStartColor is { } other ? Color.Lerp(StartColor, other, Chance.NextSingle()) : StartColor,
            Size = StartSize.Draw(Chance) * placement.X.Length(),
            Rotation = StartRotation.Draw(Chance),
            Spin = Spin.Draw(Chance),
            Axis = AnyDirection(),
            Lifetime = Math.Max(StartLifetime.Draw(Chance), float.Epsilon),
        };
    }

    private (Vector3 Position, Vector3 Direction) PlaceOfBirth()
    {
        switch (Shape)
        {
            case EmitterShape.Cone:
                return (AnyLevelDirection() * Radius * MathF.Sqrt(Chance.NextSingle()), WithinCone(ConeAngle));
            case EmitterShape.Box:
                var corner = new Vector3(Chance.NextSingle(), Chance.NextSingle(), Chance.NextSingle());
                return ((corner - new Vector3(0.5f)) * BoxSize, WithinCone(ConeAngle));
            case EmitterShape.Ring:
                var outwards = AnyLevelDirection();
                return (outwards * Radius, outwards);
            default:
                var away = AnyDirection();
                return (away * Radius * MathF.Cbrt(Chance.NextSingle()), away);
        }
    }
}
