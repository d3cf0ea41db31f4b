/*
 * OnCreate takes four child objects as icon templates, and OnStart places fixed icons for the
 * gears and doors. Players come in through AddMapdisplayObj and are moved in OnUpdate, with
 * PositionTransform turning ground positions into picture positions. list_gear runs parallel to
 * the level control's own gear list, so one index serves both, for the warnings that arrive by
 * event and for the hp polled in each update. ShowLmPos can reveal the hunter's icon for a time.
 */
namespace Plucky.Game;

/// <summary>Puts the level's gears, doors and registered players on a flat picture of the level.</summary>
public sealed class G_MapPosMapping : Component
{
    /// <summary>The picture's width as x and its height as z.</summary>
    public Vector3 MapSize;

    /// <summary>The extent of the level's ground.</summary>
    public Vector3 AreaSize;

    private readonly List<PlayerInfo> list_ck = [];
    private readonly List<SceneItemInfo> list_gear = [];
    private readonly List<UiRect> list_door = [];
    private SceneObject obj_lm = null!;
    private SceneObject obj_ck = null!;
    private SceneObject obj_gear = null!;
    private SceneObject obj_door = null!;
    private PlayerInfo? info_lm;
    private G_LevelControl levelControl = null!;

    /// <summary>
    /// The ground's origin falls on the picture's origin, and only the ratio of the sizes counts,
    /// so halving both in OnStart leaves results unchanged. With widths of 100 and 400, halved to
    /// 50 and 200, an x of 25 gives 25 / 50 * 200 = 100. AreaSize must not be 0 in x or z.
    /// </summary>
    public Vector3 PositionTransform(Vector3 posIn) => new(posIn.XZ / AreaSize.XZ * MapSize.XZ, 0);

    public UiRect CreateToChildZero(SceneObject source) => UILevel.CreateToChildZero(source);

    /// <summary>Registers a player, who shows only to their own side. The first character type stands for the hunter's side.</summary>
    public void AddMapdisplayObj(SceneObject? obj, CharType type, CharType meType, bool isMe)
    {
        if (!obj.Exists())
            return;
        var isHunter = type == CharType.person;
        // The hunter's icon is the template itself, which is why ShowLmPos can switch obj_lm
        // directly; each chicken gets an icon of its own.
        var info = new PlayerInfo(obj, isHunter ? obj_lm : CreateToChildZero(obj_ck).Object);
        if (isHunter)
            info_lm = info;
        else
            list_ck.Add(info);
        // True when both are hunters or when neither is.
        info.icon.SetActive(isHunter == (meType == CharType.person));
        info.icon.Child("Me").SetActive(isMe);
    }

    /// <summary>
    /// Shows the hunter's icon whichever side is playing, and does nothing until a hunter has been
    /// registered.
    /// </summary>
    public void ShowLmPos(float showTime)
    {
        if (info_lm is null)
            return;
        obj_lm.SetActive(true);
        StartRoutine(ShowLmDelay(showTime), nameof(ShowLmDelay));
    }

    public void Level_GearOpenChance(SceneObject gear, int index, int num)
    {
        // An open gear keeps its warning off, whatever num says.
        if (!list_gear[index].isOpen)
            list_gear[index].item.Object.Child("Warning").SetActive(num > 0);
    }

    protected override void OnCreate()
    {
        (obj_lm, obj_ck, obj_gear, obj_door) = (Hide("Lm"), Hide("Ck"), Hide("Gear"), Hide("Door"));

        SceneObject Hide(string name)
        {
            var template = Object.Child(name);
            template.SetActive(false);
            return template;
        }
    }

    protected override void OnStart()
    {
        (AreaSize, MapSize) = (AreaSize / 2, MapSize / 2);
        levelControl = G_LevelControl.Instance!;
        foreach (var slot in levelControl.list_gear)
        {
            var icon = AddIcon(obj_gear, slot.gear.Object);
            icon.Object.Child("Open").SetActive(false);
            list_gear.Add(new SceneItemInfo(icon, isOpen: false));
        }
        foreach (var exit in levelControl.list_door)
            list_door.Add(AddIcon(obj_door, exit.door.Object));
        // Subscribed only after the icons exist, because the handler indexes list_gear.
        levelControl.OnGearOpenChance += Level_GearOpenChance;
    }

    protected override void OnUpdate()
    {
        MoveChickens();
        // The pattern does not match while info_lm is null, so nothing moves before a hunter is
        // registered.
        if (info_lm is var (hunter, icon) && hunter.Exists())
            icon.LocalPosition = PositionTransform(hunter.Position);
        MarkOpenGears();
    }

    private UiRect AddIcon(SceneObject template, SceneObject item)
    {
        var icon = CreateToChildZero(template);
        icon.Object.LocalPosition = PositionTransform(item.Position);
        icon.Object.SetActive(true);
        icon.Object.Child("Warning").SetActive(false);
        return icon;
    }

    private void MoveChickens()
    {
        for (var LoopIdx = 0; LoopIdx < list_ck.Count; LoopIdx++)
        {
            var (player, icon) = list_ck[LoopIdx];
            if (!player.Exists())
            {
                icon.Destroy();
                list_ck.RemoveAt(LoopIdx);
                // Removal shifts the later entries down, so the pass ends here and the remaining
                // icons move on the next update.
                return;
            }
            icon.LocalPosition = PositionTransform(player.Position);
            icon.Child("Text").SetActive(player.Get<CharacterCtrl>() is { beHonged: true });
        }
    }

    private void MarkOpenGears()
    {
        for (var i = 0; i < list_gear.Count; i++)
        {
            // isOpen latches, so an opened gear is skipped from then on, even if its hp rises
            // again.
            if (list_gear[i].isOpen || levelControl.list_gear[i].hp > 0)
                continue;
            // The entries are immutable structs, so the list is given a changed copy.
            list_gear[i] = list_gear[i] with { isOpen = true };
            list_gear[i].item.Object.Child("Warning").SetActive(false);
            list_gear[i].item.Object.Child("Open").SetActive(true);
        }
    }

    private Routine ShowLmDelay(float showTime)
    {
        yield return Wait.Seconds(showTime);
        // Only a chicken loses the icon again; on the hunter's side it has been on since
        // registration.
        if (levelControl.ownerCtrl.IsChicken)
            obj_lm.SetActive(false);
        StopRoutine(nameof(ShowLmDelay));
    }

    private readonly record struct PlayerInfo(SceneObject player, SceneObject icon);

    private readonly record struct SceneItemInfo(UiRect item, bool isOpen);
}
