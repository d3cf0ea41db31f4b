namespace Plucky.Game;

// The hunter and the caged chickens of a match that is about to start.
public sealed partial class MatchChar
{
    private const string PoseParameter = "Match";
    private const float PoseEasing = 0.2f;
    private const float ShortestPoseSeconds = 2;
    private const float LongestFirstPoseSeconds = 5;
    private const float LongestPoseSeconds = 6;

    private static readonly Vector3 OwnCagePlace = new(0, 0.05f, -6);
    private static readonly Vector3 FirstCagePlace = new(0, 0.05f, -3);

    public SceneObject lmPos = null!;
    public SceneObject? lm;
    public CkInfo[] list_ck = [];

    /// <summary>By a chicken's index within its side.</summary>
    public Template[] obj_cage = [];

    /// <summary>By side.</summary>
    public SceneObject[] obj_charLight = [];

    public void CreateLm(int body, int weapon)
    {
        lm?.DestroyNow();
        lm = PlaceBody(body, lmPos);
        lm?.Require<CharRenderer>().CreateNewWeapon(weapon, toShow: false);
    }

    /// <summary>Puts the body skin <paramref name="type"/> into slot <paramref name="index"/>, in cage <paramref name="ckIndex"/>.</summary>
    public void CreateCKOne(int index, int ckIndex, int type)
    {
        var slot = list_ck[index];
        slot.pos.SetActive(true);
        slot.model?.DestroyNow();
        slot.model = PlaceBody(type, slot.pos);
        slot.model?.Get<Animator>()?.SetTrigger("ToMatch");
        slot.cage?.DestroyNow();
        slot.cage = Place(obj_cage.ElementAtOrDefault(ckIndex) ?? obj_cage[0], slot.pos);
    }

    /// <summary>The player's own cage stands in front of the others.</summary>
    public void SetCK0Pos(bool isMe) => list_ck[0].pos.Position = isMe ? OwnCagePlace : FirstCagePlace;

    public void SetCharMainLight(CharGroupType gType)
    {
        for (var side = 0; side < obj_charLight.Length; side++)
            obj_charLight[side].SetActive(side == (int)gType);
    }

    protected override void OnUpdate()
    {
        if (!obj_show.IsActive)
            return;
        foreach (var slot in list_ck)
            if (slot.pos.IsActive)
                Fidget(slot);
    }

    private static void Fidget(CkInfo slot)
    {
        slot.timeCK -= Time.Delta;
        if (slot.timeCK <= 0)
        {
            // One or two places on, round the ring -1, 0, 1: never the same pose twice.
            slot.aniNumCk = (slot.aniNumCk + 1 + Rng.Range(1, 3)) % 3 - 1;
            slot.timeCK = Rng.Range(ShortestPoseSeconds, LongestPoseSeconds);
        }
        else if (slot.model?.Get<Animator>() is { } chicken && slot.cage?.Get<Animator>() is { } cage)
        {
            EaseTowards(chicken, slot.aniNumCk);
            EaseTowards(cage, slot.aniNumCk);
            cage.Seek(chicken.Progress);
        }
    }

    private static void EaseTowards(Animator animator, int pose) =>
        animator.SetFloat(PoseParameter, Maths.Lerp(animator.GetFloat(PoseParameter), pose, PoseEasing));

    private void EmptyCages()
    {
        foreach (var slot in list_ck)
        {
            slot.pos.SetActive(false);
            slot.timeCK = Rng.Range(ShortestPoseSeconds, LongestFirstPoseSeconds);
        }
    }

    /// <summary>A chicken's place in the line-up, which is in use while its anchor is active.</summary>
    public sealed class CkInfo(SceneObject pos)
    {
        public readonly SceneObject pos = pos;
        public SceneObject? model;
        public SceneObject? cage;

        /// <summary>Seconds until it changes its pose.</summary>
        public float timeCK;

        /// <summary>The pose it is easing into: -1, 0 or 1.</summary>
        public int aniNumCk;
    }
}
