/*
 * Places character models and their companions under anchors of the lobby's 3D stage, and destroys
 * the previous ones whenever a slot changes. CreateMyCharSkin serves two independent slots, the
 * main display and the preview, each with its own model and its own list of companions. Bodies,
 * companions and cages are made by Place, which resets the local transform, so scale and offset
 * have to be set after it returns. OnCreate starts with the Show and ShowOne stages hidden and the
 * line-up empty.
 */
namespace Plucky.Game;

/// <summary>The 3D stage behind the lobby's screens: the display character, a preview, the line-up and the truck.</summary>
public sealed partial class MatchChar : Component
{
    private const int KeepWeapon = -1;

    /// <summary>Of a hunter that shares its place with its animals, and of every such companion.</summary>
    private const float CompanyScale = 0.8f;

    /// <summary>
    /// Of the same on a character's page, where the model stands under the page's title: at the display's size the
    /// shooter's hat rose into the end of her name.
    /// </summary>
    private const float PreviewCompanyScale = 0.72f;

    private static readonly Vector3 PetPlace = new(-1.5f, 0, 0);
    private static readonly Quaternion PetTurn = Quaternion.FromEuler(0, 15, 0);
    private static readonly Vector3 TrapPlace = new(-1, 0, 0);
    private static readonly Vector3 BirdPlace = new(-1, 3.5f, 0.5f);

    public SceneObject charSkinPos = null!;
    public SceneObject obj_tvShow = null!;
    public SceneObject obj_paper = null!;

    private readonly List<SceneObject> charMainBoby = [];
    private readonly List<SceneObject> charBoby = [];

    /// <summary>
    /// Null until CreateMyCharSkin first fills the display, and again whenever no model could be
    /// made for the skin. Readers such as charMainAni therefore have to allow for null.
    /// </summary>
    public SceneObject? obj_charMain { get; private set; }
    public Animator? charMainAni => obj_charMain?.Get<Animator>();
    public SceneObject? charSkin { get; private set; }
    public Animator? charMeAni => charSkin?.Get<Animator>();

    /// <summary>
    /// These three children are looked up on first use and then kept, so renaming one in the scene
    /// breaks the lookup only when it is first needed.
    /// </summary>
    private SceneObject obj_show => field ??= Object.Child("Show");
    private SceneObject obj_showOne => field ??= Object.Child("ShowOne");
    private SceneObject tf_charMainPos => field ??= Object.Child("ShowMain/Pos");

    public static void SetToShow27(SceneObject obj)
    {
        obj.Layer = MatchLayers.DisplayStage;
        foreach (var child in obj.Children)
            child.Layer = MatchLayers.DisplayStage;
    }

    public void ShowCharMain(bool show) => tf_charMainPos.SetActive(show);

    public void ShowMyChar(bool show) => obj_showOne.SetActive(show);

    public void ShowChar(bool show) => obj_show.SetActive(show);

    /// <summary>Fills the main display or the preview with a body skin and, for a hunter, a weapon skin.</summary>
    public void CreateMyCharSkin(bool isMain, CharGroupType gType, CharType cType, int index, int childIndex)
    {
        // The old model goes before its successor is placed. The slot's field is then overwritten
        // even with null, so it doesn't keep pointing at the destroyed model.
        var anchor = isMain ? tf_charMainPos : charSkinPos;
        (isMain ? obj_charMain : charSkin)?.DestroyNow();
        var model = PlaceBody(index, anchor);
        if (isMain)
            obj_charMain = model;
        else
            charSkin = model;

        if (!isMain && cType != CharType.time)
            charMeAni?.SetTrigger("ToSele");
        // A childIndex of -1 skips the weapon, as does any group but lm. CreateLMWeapon finds the
        // model through the slot's field, so this has to come after the assignment above.
        if (gType == CharGroupType.lm && childIndex != KeepWeapon)
            CreateLMWeapon(isMain, childIndex);
        // The shooter and the hunter shrink together with their animals, to 0.8 on the display or
        // 0.72 in the preview. The repairman keeps the full size that Place gave him, and only his
        // companion is scaled.
        var companyScale = isMain ? CompanyScale : PreviewCompanyScale;
        if (cType is CharType.shooter or CharType.hunter)
            model?.LocalScale = new Vector3(companyScale);

        // The old company is cleared for every character type, even one that brings none;
        // otherwise a hunter's trap and bird would stay beside the next character in the slot.
        var company = isMain ? charMainBoby : charBoby;
        company.ForEach(extra => extra.DestroyNow());
        company.Clear();
        foreach (var (template, position, rotation) in CompanyOf(cType, index))
        {
            // A companion without a template is left out, so the list holds only objects that can
            // be destroyed on the next change.
            if (Place(template, anchor) is not { } extra)
                continue;
            (extra.LocalPosition, extra.LocalRotation, extra.LocalScale) = (position, rotation, new(companyScale));
            company.Add(extra);
        }
    }

    /// <summary>
    /// Does nothing while the slot has no model.
    /// </summary>
    public void CreateLMWeapon(bool isMain, int index) =>
        (isMain ? obj_charMain : charSkin)?.Require<CharRenderer>().CreateNewWeapon(index, toShow: true);

    public void TVStateChance(bool isShow) => obj_tvShow.SetActive(isShow);

    public void PaperStateChance(bool isShow) => obj_paper.SetActive(isShow);

    /// <summary>Does nothing: the stage has no such effect.</summary>
    public void SetCharBackEffect(bool isShow) { }

    protected override void OnCreate()
    {
        ShowMyChar(false);
        ShowChar(false);
        // Deactivates the anchors of the slots already in list_ck and gives each a random first
        // wait of 2 to 5 seconds. CreateCKOne activates an anchor again.
        EmptyCages();
    }

    /// <summary>
    /// Positions and rotations are local to the model's anchor. A template may be null, which the
    /// caller skips, and types without company yield an empty array rather than null.
    /// </summary>
    private static (Template?, Vector3, Quaternion)[] CompanyOf(CharType type, int body)
    {
        var skills = DataSkill.Instance;
        switch (type)
        {
            case CharType.repairman:
                return [(skills.GetRepairBaby(body).repair, PetPlace, PetTurn)];
            case CharType.shooter:
                return [(skills.GetSniperComponentBySkin(body).petShow, PetPlace, PetTurn)];
            case CharType.hunter:
                // The hunter's kit takes two lookups, from body skin to kit index and from index
                // to kit, while the other two cases pass the skin straight on.
                var kit = skills.GetHunterBaby(skills.GetHunterBabyIndex(body));
                return [(kit.trap, TrapPlace, Quaternion.Identity), (kit.bird, BirdPlace, Quaternion.Identity)];
            default:
                return [];
        }
    }

    private static SceneObject? PlaceBody(int skin, SceneObject anchor) =>
        Place(DataSkin.Instance.GetSkinObj(SkinType.body, skin), anchor);

    private static SceneObject? Place(Template? template, SceneObject anchor)
    {
        if (template?.Instantiate(anchor) is not { } copy)
            return null;
        (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        // The display layer is set while the copy is being prepared, and activation comes last,
        // whatever state the template was saved in.
        SetToShow27(copy);
        copy.SetActive(true);
        return copy;
    }
}
