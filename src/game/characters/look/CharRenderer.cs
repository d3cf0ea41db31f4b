namespace Plucky.Game;

/// <summary>Sits on the root of a character's model, and switches between the looks that the skin provides.</summary>
public sealed class CharRenderer : Component
{
    private const int NoPieces = -1;
    private const float DeadModelScale = 0.8f;

    public CharGroupType groupType;

    /// <summary>The body; for a chicken, its injured look.</summary>
    public Renderer charRender = null!;
    public Renderer? headRender;

    /// <summary>A chicken's look at full health.</summary>
    public Renderer? childRender;

    /// <summary>A chicken's built-in dead look. A chosen dead model goes beside it.</summary>
    public Renderer? childDeadCK;
    public SceneObject? obj_childDead;

    // Extra pieces that show at one level of health only.
    public SceneObject?[] childHP2 = [];
    public SceneObject?[] childHP1 = [];
    public SceneObject?[] childHP0 = [];

    /// <summary>Where a carried bomb is held.</summary>
    public SceneObject? tf_boomParent;
    public bool isInGrass;
    public int hp = 2;

    public SceneObject? weaponPoint;
    public SceneObject? weapon;

    /// <summary>The head, which the name plate stays over as the figure leans into a swing or squats.</summary>
    public SceneObject? head;

    /// <summary>The hook that replaces the weapon, and from which a hooked chicken hangs.</summary>
    public SceneObject? xx;
    public bool needWeapon2;
    public SceneObject? weapon2Point;
    public SceneObject? weapon2;

    /// <summary>
    /// The hand a chicken holds her own thing in (a basket, a spanner, a spyglass): held up, the spanner reaches well
    /// over her head, and what stands in front of a machine there is the spanner, not her.
    /// </summary>
    public SceneObject? handPoint;

    /// <summary>The repairman's spare bot.</summary>
    public SceneObject? repiar;

    /// <summary>The path of the child at which the hen lays an egg in the lobby.</summary>
    public string eggPoint = "";
    public string eggPrefab = "Prefabs/Effect/EGG";

    public void SetShowChild(int hp)
    {
        this.hp = hp;
        charRender.Enabled = hp < 2;
        childRender?.Enabled = hp > 1;
        ShowChildOtherByHp(hp);
    }

    public void ShowChildOtherByHp(int hp)
    {
        if (isInGrass && hp != NoPieces)
            return;
        ShowPieces(childHP2, hp == 2);
        ShowPieces(childHP1, hp == 1);
        ShowPieces(childHP0, hp == 0);
    }

    public void SetCharLayer(int layer)
    {
        charRender.Object.Layer = layer;
        headRender?.Object.Layer = layer;
        childRender?.Object.Layer = layer;
        isInGrass = layer == MatchLayers.HiddenInGrass;
        ShowChildOtherByHp(isInGrass ? NoPieces : hp);
    }

    public void SetShowCkDead()
    {
        charRender.Enabled = false;
        headRender?.Enabled = false;
        childRender?.Enabled = false;
        if (obj_childDead is not null)
            obj_childDead.SetActive(true);
        else
            childDeadCK?.Enabled = true;
    }

    /// <summary>Prepares the dead model. The same seed picks the same one on every device.</summary>
    public void SetCkDeadModel(int seed)
    {
        var table = DataSkill.Instance;
        var model = table.GetCkDeadOne(new Random(seed).Next(table.GetCkDeadCount()));
        obj_childDead = model?.InstantiateAtOrigin(childDeadCK?.Object.Parent ?? Object, DeadModelScale);
        obj_childDead?.SetActive(false);
    }

    public void SetShowKnife(bool show)
    {
        weapon?.SetActive(show);
        xx?.SetActive(!show);
    }

    /// <param name="toShow">Whether the weapon is for one of the lobby's display stages.</param>
    public void CreateNewWeapon(int index, bool toShow)
    {
        var skin = DataSkin.Instance.GetSkinObj(SkinType.weapon, index);
        weapon?.Destroy();
        weapon = CreateWeapon(skin, weaponPoint, G_Weapon.Hand.right, toShow);
        if (!needWeapon2)
            return;
        weapon2?.Destroy();
        weapon2 = CreateWeapon(skin, weapon2Point, G_Weapon.Hand.left, toShow);
    }

    /// <summary>Raised by the hunter's hooking clip.</summary>
    public void AniCookStep(int step) => Object.Parent?.Get<CharacterCtrl>()?.CookCKStep(step);

    /// <summary>Raised by the clip that the hen plays when it is picked in the lobby.</summary>
    public void CK0_Sel_Egg()
    {
        if (Object.Find(eggPoint) is { } point)
            Resources.LoadTemplate(eggPrefab)?.Instantiate(point.Position, point.Rotation);
    }

    protected override void OnCreate()
    {
        if (groupType == CharGroupType.ck)
            charRender.Enabled = false;
        ShowChildOtherByHp(2);
    }

    private static void ShowPieces(SceneObject?[] pieces, bool isShow)
    {
        foreach (var piece in pieces)
            piece?.SetActive(isShow);
    }

    private static SceneObject? CreateWeapon(Template? skin, SceneObject? point, G_Weapon.Hand hand, bool toShow)
    {
        if (skin is null || point is null)
            return null;
        var made = skin.InstantiateAtOrigin(point);
        if (toShow)
            foreach (var piece in made.Children.Append(made))
                piece.Layer = MatchLayers.DisplayStage;
        made.Get<G_Weapon>()?.SetHand(hand);
        return made;
    }
}
