/*
 * Brings a local match to its starting state: it finds the managers, places the player, creates
 * the bots and starts the shared lists. Init runs the steps in a fixed order, since each one reads
 * what earlier ones have set. PlaceOwner and CreateBots both get positions from StartOf, which
 * takes them from learnV3 in the tutorial and from SceneUse otherwise. In the tutorial LearnV3 has
 * to be set before Init.
 */
namespace Plucky.Game;

// Placing the player, making the bots and laying out the bombs.
public sealed partial class LocalServer
{
    /// <summary>Called once, by the match controller, when the player's character has been set up.</summary>
    public void Init()
    {
        levelCon = G_LevelControl.Instance!;
        pManager = PlayerData.Manager.Instance;
        gManager = GManager.Instance;
        sceneUse = new SceneUse();
        levelIndex = gManager.sceneIndex != -1 ? gManager.sceneIndex : SceneNames.LevelIndexOf(Scenes.Current);
        // The first position is the player's, so three positions make two bots.
        if (IsTutorial)
            ai_num = learnV3.Length - 1;
        obj_ai = IsTutorial ? obj_aiLearn : obj_aiNormal;

        PlaceOwner();
        CreateBots();
        // Comes after the bots exist, because it looks through everyone's charType and takes a
        // first sample of their positions.
        StartTimeRecords();
        AddLevelAction();
        // One empty list per gear; the gear handlers and StepGears index it by gear number.
        list_openGearPNum = [.. levelCon.list_gear.Select(_ => new List<CharacterCtrl>())];
        if (!IsTutorial)
            BoomServer_GroupInit();
        // Set last, as OnUpdate does nothing until then and its steps need all of the above.
        isInit = true;
        Log.Info("Local Server Init!");
    }

    private void PlaceOwner()
    {
        ownerCtrl = levelCon.ownerCtrl;
        // A running agent would walk the character there, and stop at the first wall.
        ownerCtrl.NavAgent.Enabled = false;
        ownerCtrl.Object.Position = StartOf(netId: 0, (int)ownerCtrl.charGroup);
        ownerCtrl.NavAgent.Enabled = true;
        AddCtrlEvent(ownerCtrl);
    }

    private void CreateBots()
    {
        var tableTypes = sceneUse.GetAiCharType(ownerCtrl.charType);
        // Four slots, the length of the type table, so ai_num may not exceed 4. Slots beyond
        // ai_num stay null, and Bots skips them.
        otherCtrl = new CharacterCtrl?[tableTypes.Length];
        for (var slot = 0; slot < ai_num; slot++)
        {
            // Net id 0 is the player's. Slot 0 thus becomes net id 1, takes list_players[1] if
            // there is one, and is otherwise a plain "player2".
            var netId = slot + 1;
            var record =
                netId < gManager.list_players.Count
                    ? gManager.list_players[netId]
                    : GManager.PlayerInfo.Plain(tableTypes[slot], $"player{netId + 1}");
            var bot = obj_ai.Instantiate(StartOf(netId, record.group), Quaternion.Identity).Require<CharacterCtrl>();
            otherCtrl[slot] = bot;
            // Hooked up before Net_SetCharType, so that whatever the bot raises during its set-up
            // is already heard.
            AddCtrlEvent(bot);
            bot.NetID = netId;
            bot.Net_SetCharType(record with { netId = 0 });
        }
    }

    /// <summary>
    /// Outside the tutorial a call for a chicken uses up one of the four free slots in SceneUse, so
    /// call it once per character.
    /// </summary>
    private Vector3 StartOf(int netId, int group) =>
        IsTutorial && netId < learnV3.Length ? learnV3[netId] : sceneUse.GetStartPos(levelIndex, group);
}
