/*
 * Keeps one table from a player's NetID to the skill component made for that player. The owner's
 * component comes from InitSkillObject, which settles the tree, then the learned skill, and lets
 * Equip create it once a state is there. A player not yet in the table gets a component from
 * GetSkillObject when a phase event arrives. Receive only queues the event on the component;
 * OnUpdate applies it later.
 */
namespace Plucky.Game;

// Making each player's component, and handing the server's phase events to the right one.
public abstract partial class G_SumSkillObj
{
    /// <summary>The tree id of a player who brings no skill.</summary>
    public const int NoTree = -2;

    /// <summary>The tree id that leaves the choice to the account server's record of the character.</summary>
    public const int TreeOnServer = -1;

    /// <summary>
    /// A null value is a valid entry: the skill's tree has no component, and later lookups answer
    /// null without trying again.
    /// </summary>
    private static readonly Dictionary<int, G_SumSkillObj?> skillObjDic = [];

    public static void Reset() => skillObjDic.Clear();

    /// <summary>Makes the owner's component, with the last skill learned in the tree, and hands it to the callback.</summary>
    public static void InitSkillObject(CharacterCtrl charCtr, Action<G_SumSkillObj> cb, bool isLocal, int treeID)
    {
        if (treeID == NoTree)
            return;
        PD_UserSumSkill.Instance.LoadUserData(
            learned =>
            {
                // Only an online player with TreeOnServer needs the account query; if the client
                // is missing or the answer is empty, nothing is equipped and the callback is not
                // called.
                if (isLocal || treeID != TreeOnServer)
                {
                    Equip(charCtr, learned.GetCurrentSkillInTree(treeID), isLocal, cb);
                    return;
                }
                var query = new CharAdvInfo { PId = charCtr.pManager.GetPlayerPid(), CharID = (int)charCtr.charType };
                charCtr
                    .pManager.GetDBClient()
                    ?.GetCharAdvData(
                        query,
                        records =>
                        {
                            if (records is [var record, ..])
                                Equip(charCtr, learned.GetCurrentSkillInTree(record.SkillID), isLocal, cb);
                        }
                    );
            },
            false
        );
    }

    public static G_SumSkillObj? CreatSkillObj(CharacterCtrl charObj, int skillID)
    {
        var holder = charObj.Object;
        Log.Info($"CreatSkillObj {skillID}@{holder.Name}");
        var tree = SumSkillObj.s_skillBook.GetSkillTreeBySkillID(skillID);
        // Writes the result under the NetID even when it is null, and replaces an earlier entry
        // without removing that component from its object.
        return skillObjDic[charObj.NetID] = (SumSkillTree)tree.treeID switch
        {
            SumSkillTree.CKHealth => holder.Add<G_SumSkillHealth>(),
            SumSkillTree.CKScout => holder.Add<G_SumSkillCKScout>(),
            SumSkillTree.CKSpdUp => holder.Add<G_SumSkillCKSpd>(),
            SumSkillTree.LMScout => holder.Add<G_SumSkillLMScout>(),
            SumSkillTree.LMSpdUp => holder.Add<G_SumSkillLMSpd>(),
            SumSkillTree.GearRepair => holder.Add<G_SumSkillGearR>(),
            _ => null,
        };
    }

    /// <summary>Answers a player's component, and whether it had to be made for the occasion.</summary>
    public static void GetSkillObject(int playerID, int skillID, Action<G_SumSkillObj?, bool> isGenerate)
    {
        if (skillObjDic.TryGetValue(playerID, out var skill))
        {
            Log.Info($"Get {skill?.GetType()} on Player{playerID}");
            isGenerate(skill, false);
            return;
        }
        // A character that is not found leaves the table untouched, so the next event for that
        // player searches again.
        if (G_LevelControl.Instance?.FindPlayerByNetID(playerID) is { } character)
        {
            skill = CreatSkillObj(character, skillID);
            Log.Info($"Generate {skill?.GetType()} on Player{playerID}");
        }
        isGenerate(skill, skill is not null);
    }

    public static void StartSpellSkill(int playerID, SumSkillObj info) =>
        Receive(nameof(StartSpellSkill), playerID, info, skill => skill.OnStartSpell(info));

    public static void AbortSpellSkill(int playerID, SumSkillObj info) =>
        Receive(nameof(AbortSpellSkill), playerID, info, skill => skill.OnAbortSpell(info));

    public static void StartTiggerSkill(int playerID, SumSkillObj info) =>
        Receive(nameof(StartTiggerSkill), playerID, info, skill => skill.OnStartTrigger(info));

    public static void EndTriggerSkill(int playerID, SumSkillObj info) =>
        Receive(nameof(EndTriggerSkill), playerID, info, skill => skill.OnEndTrigger(info));

    private static void Equip(CharacterCtrl character, int skillID, bool isLocal, Action<G_SumSkillObj> equipped)
    {
        // Without a learned skill the player gets no component and no callback.
        if (skillID == SumSkillObj.NoSkill)
            return;
        // Offline the state starts fresh here; online the component is made only when SkillInit
        // answers with a state.
        if (isLocal)
            Start(new SumSkillObj(skillID));
        else
            Scenes
                .Find<FNetworkCtrl>()
                ?.SkillInit(
                    skillID,
                    state =>
                    {
                        Log.Info("fNetCtrl.SkillInited");
                        Start(state);
                    }
                );

        void Start(SumSkillObj state)
        {
            // The level may have ended while an answer was on its way.
            if (character.Exists() && CreatSkillObj(character, skillID) is { } skill)
                equipped(skill.SetSkillData(state, isLocal));
        }
    }

    private static void Receive(string phaseEvent, int playerID, SumSkillObj info, Action<G_SumSkillObj> apply)
    {
        Log.Info($"{playerID} {phaseEvent} {info.skillID} --- {Time.Now}");
        GetSkillObject(
            playerID,
            info.skillID,
            (skill, isNew) =>
            {
                if (skill is null)
                    return;
                // A new component needs its state before OnStart reads State, which throws on
                // null. Passing isLocal as false keeps it from subscribing to the state's own
                // events here.
                if (isNew)
                    skill.SetSkillData(info, isLocal: false);
                // OnUpdate dequeues under the same lock. The contents of info are read only when
                // its turn comes, so it must stay unchanged until then.
                lock (skill.actList)
                    skill.actList.Enqueue(() => apply(skill));
            }
        );
    }
}
