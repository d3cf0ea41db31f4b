/*
 * Keeps the level's items in lists addressed by index or id and applies the authority's changes to
 * them. The Net_ methods are the way in: gear and obstacle changes go on to private setters that
 * update both the list entry and the scene object, while repair bots and bombs are handed to their
 * managers. PrepareItems has to run before these, since it fetches the managers and numbers the
 * snares, and it needs ownerCtrl to be set already. A gear that reaches zero is reported to
 * levelEvent, and once needGearOpen gears stand at zero the doors are opened.
 */
namespace Plucky.Game;

// The level's gears, doors, obstacles, snares, boxes and eggs, and the authority's ways of changing them.
public sealed partial class G_LevelControl
{
    public const int GearCount = 7;

    /// <summary>The hit points of an untouched gear, door or obstacle.</summary>
    public const float Whole = 100;

    /// <summary>From this level on a scout sees every gear anyway.</summary>
    private const int AllSeeingScoutLevel = 2;

    /// <summary>Raised with a gear's object, its index and the number of chickens now opening it.</summary>
    public Action<SceneObject, int, int>? OnGearOpenChance;

    public int needGearOpen = MatchRules.GearsToOpen;
    public G_TranslateAreaMgr? translateArea;
    public List<SceneObsInfo> list_obs = [];
    public List<G_SceneAsh> list_ash = [];

    /// <summary>By box id. The slot of a box that a chicken has taken is empty.</summary>
    public List<G_SceneBox?> list_box = [];
    public SceneGearInfo[] list_gear = [];
    /// <summary>
    /// By gear index. CKLookAtGear sets an entry when it reveals the gear and skips a gear whose
    /// entry is set, so its toast and map mark come once.
    /// </summary>
    public bool[] gearShow = new bool[GearCount];
    public SceneDoorInfo[] list_door = [];
    public G_SceneExit[] list_exit = [];
    public G_RepairManager repairManager = null!;
    public G_BoomManager boomManager = null!;
    public List<G_SceneEgg> list_egg = [];
    public int[] gearOpenPlayerNum = new int[GearCount];

    public int NeedGearOpen
    {
        get => needGearOpen;
        set => needGearOpen = value;
    }

    public void Net_UpdateGearHp(int index, float hpNow)
    {
        // Full hit points are no sign of work, so a value of 100 reveals nothing, while 93 does.
        if (hpNow != Whole)
            CKLookAtGear(index);
        SetGearHp(index, hpNow);
    }

    public void Net_UpdateObsHp(int index, float num) => SetObsHp(index, num);

    public void Net_AshActive(int id, int state)
    {
        // An id outside the list gives null, and the call then does nothing.
        var snare = list_ash.ElementAtOrDefault(id);
        if (state == (int)G_SceneAsh.State.active)
            snare?.ToActive();
        else if (state == (int)G_SceneAsh.State.over)
            snare?.ToOver();
    }

    /// <summary>Sets a snare as the server has it after a reconnection. Nobody is tripped.</summary>
    public void Net_RestoreAsh(int id, int state)
    {
        // A finished snare is taken through the active state first, so ToOver follows ToActive
        // here as it does in play.
        if (state == (int)G_SceneAsh.State.over)
            Net_AshActive(id, (int)G_SceneAsh.State.active);
        Net_AshActive(id, state);
    }

    public void Net_SetRepairStateChance(int id, bool state) => repairManager.SetRepairStateChance(id, state);

    public void Net_SetRepairDestroy(int id) => repairManager.SetRepairDestroy(id);

    public void Net_SetRepairRelink(List<RepairRelinkInfo> list) => repairManager.SetRelinkAllRepair(list);

    public void Net_BoomGroupInit(int groupId, Vector3 pos, uint okTime) =>
        boomManager.BoomGroupInit(groupId, pos, okTime);

    public void Net_SetBoomExp(int boomId, CharacterCtrl? lmCtrl)
    {
        boomManager.BoomOneExp(boomId);
        // With no hunter passed, the bomb still goes off and nobody is hit.
        lmCtrl.OrNull()?.BeHit_CSkill_Egg();
    }

    public void SetGearOpenPlayerNum(int index)
    {
        // Counted afresh from the characters' own state rather than stepped up and down, so a
        // repeated call does no harm. The owner is not in otherCtrl and has to be prepended.
        var openers = otherCtrl
            .Prepend(ownerCtrl)
            .Count(character => character.IsOpeningGear && character.cOpenIndex == index);
        var gear = list_gear[index].gear;
        gearOpenPlayerNum[index] = openers;
        OnGearOpenChance?.Invoke(gear.Object, index, openers);
        gear.ShowLight(openers);

        // Two or more openers leave the warning area as it is. Without aiMapDate, as in the
        // tutorial, there is none to keep.
        if (openers == 1)
            aiMapDate?.AddWarningArea(gear.Object.Position);
        else if (openers == 0)
            aiMapDate?.RemoveWarningArea(gear.Object.Position);
    }

    public void AddEgg(G_SceneEgg egg)
    {
        // Eggs that no longer exist are dropped on each addition, which keeps them from piling up.
        list_egg.RemoveAll(each => !each.Exists());
        list_egg.Add(egg);
    }

    public void RemoveEgg(int id, bool isUse)
    {
        // FindAll returns a new list, so removing from list_egg inside the loop does not disturb
        // the iteration.
        foreach (var egg in list_egg.FindAll(each => each.Exists() && each.GetId() == id))
        {
            list_egg.Remove(egg);
            egg.SetDestroy(isUse);
        }
    }

    /// <summary>
    /// Searches the gears only. Anything else gives the type no with index -1, so test the type
    /// before using the index.
    /// </summary>
    public SceneItemInfo GetGearIndex(SceneObject item)
    {
        var index = Array.FindIndex(list_gear, info => info.gear.Object == item);
        return new(index < 0 ? SceneItemType.no : SceneItemType.gear, index);
    }

    private void PrepareItems()
    {
        // A snare's id is its position in list_ash, the same number by which Net_AshActive looks
        // it up.
        foreach (var (id, snare) in list_ash.Index())
            snare.Init(id, ownerCtrl);
        foreach (var info in list_gear)
            info.gear.ownerCtrl = ownerCtrl;
        foreach (var info in list_door)
            (info.door.ownerCtrl, info.door.isActive) = (ownerCtrl, false);
        foreach (var exit in list_exit)
            exit.ownerCtrl = ownerCtrl;
        SwitchExits(isOpen: false);
        repairManager = Object.Require<G_RepairManager>();
        boomManager = Object.Require<G_BoomManager>();
    }

    private void SetGearHp(int index, float hpNow)
    {
        var hp = Math.Max(hpNow, 0);
        // A value below zero is stored as 0, so -3 counts as open. Writing also resets openNum and
        // brings hpShow level with hp.
        list_gear[index] = list_gear[index] with { hp = hp, hpShow = hp, openNum = 0 };
        list_gear[index].gear.SetGearState(hp);
        if (hp > 0)
            return;

        levelEvent.SetGearOpenEvent(index);
        // The entry is already written, so the gear just opened is included. The test also holds
        // for each later report of a gear at zero, and SetDoorOpen is then called again.
        if (list_gear.Count(info => info.hp <= 0) >= needGearOpen)
            SetDoorOpen();
    }

    /// <summary>The first work on a gear tells every chicken where it is.</summary>
    private void CKLookAtGear(int index)
    {
        if (!ownerCtrl.IsChicken || gearShow[index])
            return;

        // A scout of level 2 or more is spared the toast, but the map mark below is still set.
        if (ownerCtrl is not { charType: CharType.scout, charLevel: >= AllSeeingScoutLevel })
        {
            // The owner is looked at first, so it is named if several work on the gear. The result
            // is null if nobody is opening it now.
            var finder = otherCtrl
                .Prepend(ownerCtrl)
                .FirstOrDefault(character => character.IsOpeningGear && character.cOpenIndex == index);
            uiLevel.ToastWhenClear(HudText.GearFound(index, finder, finder == ownerCtrl));
        }
        uiLevel.uiMap.SetGearOneShow(index);
        gearShow[index] = true;
    }

    /// <summary>
    /// An obstacle is either whole or destroyed: 40 is stored as 100, and 0 or less as 0.
    /// </summary>
    private void SetObsHp(int index, float num)
    {
        var obstacle = list_obs[index].obs;
        if (num <= 0)
            obstacle.SetDestroy();
        else
            obstacle.SetOk();
        list_obs[index] = new(obstacle, num <= 0 ? 0 : Whole);
    }
}
