namespace Plucky.Game;

/// <summary>The name over a character, with its level's icon and the mark of a chicken that can be copied.</summary>
public sealed class UIPName : Component
{
    private const float OutOfSightHeight = 10000;

    /// <summary>How far left of the plate's middle the level icon sits, before the name pushes it further.</summary>
    private const float IconStart = 0.4f;
    private const float IconStepPerLetter = 0.1f;
    private const float IconStepPerChinese = 0.2f;

    /// <summary>From the name's edge to the icon's middle, for names whose letters are wider than most.</summary>
    private const float IconClearance = 0.3f;

    /// <summary>
    /// The plate's height for each <see cref="CharType"/>: just over the top of the character's hat or comb, so that
    /// the name reads as theirs. The hunters stand about a head shorter than their plates first allowed for, and the
    /// scout's shell cap half a step lower than her plate did: over it, her name hung a line clear of her, on
    /// whatever stood just up the screen, and read as its.
    /// </summary>
    private static readonly float[] list_up = [5.9f, 3.3f, 3.1f, 3.2f, 5.9f, 3.5f, 3.5f, 6, 3.6f, 5.9f, 3.6f];

    /// <summary>
    /// How much higher than her comb a cheering chicken's basket, tools or kit reach, held up over her head; the plate
    /// goes up and down with her head through each hop besides, so it rides just over her rather than hang a whole
    /// hop's height over her while she is down.
    /// </summary>
    public const float CheerHeight = 0.4f;

    private static readonly Quaternion Tilt = Quaternion.FromEuler(60, 0, 0);

    private int upIndex;
    private float lift;

    /// <summary>How far over her feet the character's figure is put up, as on the spit over the fire.</summary>
    private float perch;
    private string nameString = "";

    /// <summary>How high over its character's feet the plate hangs when it is up, just over the hat or comb.</summary>
    public float Height => list_up[upIndex] + perch;

    /// <summary>Whether the plate hangs over its character, rather than out of sight while the character hides.</summary>
    public bool IsUp => lift < OutOfSightHeight;

    public void InitPNameOne(CharType type, string pName, int cLevel)
    {
        ShowPNameInfo(true);
        (nameString, upIndex) = (pName, (int)type);
        UpNamePos(true);
        var text = Object.Require<WorldText>();
        text.Text = pName;

        var icon = Object.Child<WorldSprite>("CLevelIcon");
        icon.Object.SetActive(cLevel > 0);
        if (cLevel <= 0)
            return;
        icon.Sprite = DataUI.Instance.GetCharLevelIcon(CharGroup.Cheak(type), cLevel);
        iconAt = IconDistance(text.Width);
        icon.Object.LocalPosition = Vector3.Left * iconAt;
        text.BackingReach = iconAt - text.Width / 2 + IconReach;
    }

    /// <summary>How far left of the plate's middle the level icon's middle sits, in the world.</summary>
    private float iconAt;

    /// <summary>Half the level icon's width, in the world, for a tag's backing to take it in.</summary>
    private const float IconReach = 0.35f;

    public void ShowPNameInfo(bool isShow) => Object.SetActive(isShow);

    public void UpNamePos(bool up)
    {
        FollowParent();
        lift = up ? Height : OutOfSightHeight;
        Object.LocalPosition = feet + Vector3.Up * lift;
        nudged = Vector3.Zero;
    }

    /// <summary>Where its character's feet stand in the space of the plate's parent, and which parent that is.</summary>
    private Vector3 feet;

    private SceneObject? homeParent;

    /// <summary>
    /// A character out of the match leaves her plate behind in the level, where it stood: its place there is where it
    /// stands less the step it had been moved aside by, not her height over the level's origin.
    /// </summary>
    private void FollowParent()
    {
        if (Object.Parent == homeParent)
            return;
        if (homeParent is not null)
        {
            Object.Position -= nudged;
            feet = Object.LocalPosition - Vector3.Up * lift;
        }
        (homeParent, nudged) = (Object.Parent, Vector3.Zero);
        if (homeParent?.Get<CharacterCtrl>() is { } character)
            wearer = character;
    }

    /// <summary>The character whose name this is, still, once her plate is left behind in the level.</summary>
    private CharacterCtrl? wearer;

    /// <summary>The step in the world by which the plate was last moved aside from its place.</summary>
    private Vector3 nudged;

    /// <summary>
    /// Keeps the plate over a figure put up off her feet by a height, so that it does not lie on her body; zero puts it
    /// back over her feet.
    /// </summary>
    public void StandOver(float height)
    {
        perch = height;
        if (IsUp)
            UpNamePos(true);
    }

    /// <summary>
    /// Moves the plate aside from its place over the character by a step in the world; zero puts it back. Either way
    /// a hunter's plate goes with his head as he leans into a swing, which the eye reads it by.
    /// </summary>
    public void Nudge(Vector3 by)
    {
        FollowParent();
        Object.LocalPosition = feet + Vector3.Up * lift;
        by += Lean() + Carried();
        if (by != Vector3.Zero)
            Object.Position += by;
        nudged = by;
    }

    /// <summary>What holds the character up off her place and carries her, as the hunter's hook does: none standing.</summary>
    private SceneObject? carrier;

    /// <summary>Whether the character is carried off her place, and her plate with her.</summary>
    public bool IsCarried => carrier.Exists() && IsUp;

    /// <summary>
    /// Hangs the plate over what carries the character, her figure standing on it, rather than over the place where
    /// she was picked up; none puts it back over her feet.
    /// </summary>
    public void HangFrom(SceneObject? holder) => carrier = holder;

    /// <summary>The step from the character's feet to what carries her, in the world.</summary>
    private Vector3 Carried() =>
        IsCarried && wearer is { } carried ? carrier!.Position - carried.Object.Position : Vector3.Zero;

    /// <summary>How far a leaning head may carry its plate, in the world: past that, the figure is no longer standing.</summary>
    private const float MostLean = 1.5f;

    /// <summary>The head that the plate follows, and where it stood within the figure before the swing.</summary>
    private (SceneObject? Head, Vector3 AtRest) rest;

    /// <summary>The states of a hunter's model from the wind-up to the end of the swing, when his head leaves its place.</summary>
    private static readonly string[] Swinging = ["WindUp", "Strike", "Miss", "Gloat"];

    /// <summary>The state of a chicken's model while she hops for joy, out of the match.</summary>
    private static readonly string[] Cheering = ["Win"];

    /// <summary>
    /// How far a hunter's head stands from where it stood within his figure before he swung: lunging into a swing his
    /// body pitches forwards and squats, and his hat comes down well under a plate hung for him standing. A cheering
    /// chicken's head goes up and down as she hops, and her plate with it, but only up and down: it stays over her feet.
    /// </summary>
    private Vector3 Lean()
    {
        if (
            !App.IsWatched
            || !IsUp
            || wearer is not { charRen.head: { } head, modelScript: var look }
            || look.obj_model is not { } model
        )
            return Vector3.Zero;
        var moving = CharGroup.Cheak((CharType)upIndex) == CharGroupType.lm ? Swinging : Cheering;
        // Standing, walking or at any other work the plate hangs as set; from the wind-up on it goes with his head, and
        // through her cheer with hers.
        var within = model.WorldToLocal(head.Position);
        if (rest.Head != head || look.ani is not { } moves || !moving.Contains(moves.StateName))
            rest = (head, within);
        var lean = model.LocalToWorld(within) - model.LocalToWorld(rest.AtRest);
        if (moving == Cheering)
            lean = Vector3.Up * lean.Y;
        return lean.Length() > MostLean ? lean * (MostLean / lean.Length()) : lean;
    }

    /// <summary>How much of a plate is drawn while it lies over something it could not keep clear of.</summary>
    public const float CrowdedAlpha = 0.6f;

    /// <summary>
    /// Fades the plate while it lies over something near its character that it could not keep clear of, such as a
    /// gear's label, so that what lies under it still shows; false draws it whole again. The outline fades with the
    /// letters.
    /// </summary>
    public void Crowd(bool crowded)
    {
        var alpha = crowded ? CrowdedAlpha : 1;
        if (Object.Get<WorldText>() is { } text && text.Color.A != alpha)
            text.Color = text.Color with { A = alpha };
        if (Object.Find("CLevelIcon")?.Get<WorldSprite>() is { } icon)
            icon.Color = icon.Color with { A = alpha };
    }

    /// <summary>
    /// Whether the plate is faded, or drawn as a tag, for lying over something it could not keep clear of.
    /// </summary>
    public bool IsCrowded => Object.Get<WorldText>() is { } text && (text.Color.A < 1 || text.Backing.A > 0);

    /// <summary>Whether the plate is drawn as a tag, small on a solid ground, for lying over a figure or a machine.</summary>
    public bool IsTagged => Object.Get<WorldText>() is { Backing.A: > 0 };

    /// <summary>The ground of a tag, dark as the toasts' and a little see-through.</summary>
    private static readonly Color TagGround = new(0.16f, 0.13f, 0.2f, 0.8f);

    /// <summary>The share of its size at which a tag is drawn.</summary>
    public const float TagScale = 0.85f;

    /// <summary>
    /// Draws the plate as a tag, a little smaller on a solid dark ground, while it lies across a machine or someone's
    /// figure that it could not keep clear of: faded across a cog or a coat its letters could not be read, while a tag
    /// reads as a name hung over the thing rather than printed on it. Where it lies over a label, it fades instead, so
    /// that the label still reads. False draws it bare again. Where it stands is not changed.
    /// </summary>
    public void Tag(bool tagged)
    {
        if (Object.Get<WorldText>() is not { } text || text.Backing.A > 0 == tagged)
            return;
        (text.Backing, text.BackedScale) = tagged ? (TagGround, TagScale) : (Color.Clear, 1f);
        if (Object.Find("CLevelIcon") is { } icon)
        {
            var scale = tagged ? TagScale : 1;
            icon.LocalPosition = Vector3.Left * iconAt * scale;
            icon.LocalScale = Vector3.One * scale;
        }
    }

    public void ShowCopySkill(bool isShow) => Object.Child("CanCopy").SetActive(isShow);

    protected override void OnStart() => ShowCopySkill(false);

    /// <summary>
    /// The plate faces the camera and keeps its size on the screen, which only the eye reads: where it hangs and
    /// whether it is up stay as ever.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (!App.IsWatched)
            return;
        Object.Rotation = Tilt;
        KeepReadable();
    }

    /// <summary>The plate's own scale, as its character was made with it, at the camera's play size.</summary>
    private Vector3? playScale;

    /// <summary>
    /// The plate is drawn in the world, and so at the camera's scale: pulled back to well over twice as wide for the
    /// sharpshooter's aim, the camera drew the names at less than half their size, a few pixels over each hat, while
    /// the gears' pointers on the screen stayed whole. As the camera pulls back the plate grows by as much, so that it
    /// reads as at play; nearer than play it keeps its own scale.
    /// </summary>
    private void KeepReadable()
    {
        playScale ??= Object.LocalScale;
        var size = Camera.Main?.OrthographicSize ?? G_CameraCtrl.PlaySize;
        Object.LocalScale = playScale.Value * MathF.Max(1, size / G_CameraCtrl.PlaySize);
    }

    private float IconDistance(float nameWidth)
    {
        if (nameString.Length == 0)
            return 0;
        var steps = nameString.Sum(letter => $"{letter}".IsMatchChinese() ? IconStepPerChinese : IconStepPerLetter);
        return Math.Max(IconStart + steps, nameWidth / 2 + IconClearance);
    }
}
