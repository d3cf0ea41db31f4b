namespace Plucky.Game;

/// <summary>Particle effects that stay on a character, to be switched on and off. An absent one is ignored.</summary>
internal static class BodyParticles
{
    public static Particles? Attach(SceneObject body, EffectCK type, float height = 0) =>
        Ready(DataEffect.Instance.CreateCKEffectToChild(body, type, false), height);

    public static Particles? Attach(SceneObject body, EffectLM type, float height = 0) =>
        Ready(DataEffect.Instance.CreateLMEffectToChild(body, type, false), height);

    public static void Restart(this Particles? effect) => effect.Show(true);

    /// <summary>Stops the effect and, to show it, plays it from its start.</summary>
    public static void Show(this Particles? effect, bool isShow)
    {
        effect?.Stop();
        if (isShow)
            effect?.Play();
    }

    public static void KeepPlaying(this Particles? effect)
    {
        if (effect is { IsPlaying: false })
            effect.Play();
    }

    private static Particles? Ready(SceneObject? effect, float height)
    {
        effect?.LocalPosition = Vector3.Up * height;
        var particles = effect?.Get<Particles>();
        particles?.Stop();
        particles?.Clear();
        return particles;
    }
}
