namespace Plucky.Game;

/// <summary>Blends a chicken and its cage between their three match poses, changing target every few seconds.</summary>
public sealed class CkCageTest : Component
{
    private const string Blend = "Match";
    private const float Easing = 0.2f;
    private const float ShortestHold = 2;
    private const float LongestHold = 6;

    public float timeLM = 5;
    public int aniNumLM;
    public SceneObject test_ck = null!;
    public SceneObject test_cage = null!;

    protected override void OnStart() => test_ck.Require<Animator>().SetTrigger("ToMatch");

    protected override void OnUpdate()
    {
        timeLM -= Time.Delta;
        if (timeLM <= 0)
        {
            List<int> targets = [-1, 0, 1];
            targets.Remove(aniNumLM);
            aniNumLM = targets[Rng.Range(0, 2)];
            timeLM = Rng.Range(ShortestHold, LongestHold);
            return;
        }

        var chicken = test_ck.Require<Animator>();
        var cage = test_cage.Require<Animator>();
        foreach (var animator in new[] { chicken, cage })
            animator.SetFloat(Blend, Maths.Lerp(animator.GetFloat(Blend), aniNumLM, Easing));
        // The cage follows the chicken's place in its clip, so that the two stay together.
        cage.Seek(chicken.Progress);
    }
}
