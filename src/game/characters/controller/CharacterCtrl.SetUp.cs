using static Plucky.Game.MatchRules;

namespace Plucky.Game;

// The one-time set-up from a match player's record.
public sealed partial class CharacterCtrl
{
    private const float ChickenAgentRadius = 0.2f;
    private const int HunterAvoidancePriority = 30;

    /// <summary>Every area but the gaps that only chickens fit through.</summary>
    private const int HunterAreaMask = ~(1 << NavAreas.ChickenOnly);

    private const float BotHunterSpeedFactor = 1.1f;

    // Bot chickens start slow and catch up as the player's winning streak grows.
    private const float BotChickenSpeedFactor = 0.825f;
    private const float BotChickenGainPerWin = 0.33333f * 0.125f;
    private const int BotChickenWinsCounted = 3;

    public void Net_SetCharType(GManager.PlayerInfo playerInfo)
    {
        if (isInit)
            return;
        // A bot is set up in the frame that spawns it, before its first run.
        levelCon = G_LevelControl.Instance!;
        ReadRecord(playerInfo);
        ResolveClipPower();
        if (NavAgent is null)
            InitNavigation();
        pAIMapData = G_AI_MapDate.GetSingle();
        if (IsChicken)
            JoinChickens();
        else
            JoinHunters();
        ReadTypeTable();
        if (isOwner)
        {
            SetUpPlayerSkill();
            levelCon.InitAfterOwner();
        }
        pNameShow = Object.Child<UIPName>("PName");
        pNameShow.InitPNameOne(charType, pName, charLevel);
        ApplyLevel();
        if (isOwner)
            Hud.SetOwnerInfo(pName, charType, NetID);
        SetUpModel();
        SetUpNavigation();
        usingSpeed = speed;
        isInit = true;
    }

    private void ReadRecord(GManager.PlayerInfo record)
    {
        var listed = IsOnline ? gManager.list_players.FindIndex(player => player.netId == NetID) : -1;
        if (listed >= 0)
            record = gManager.list_players[listed];
        charGroup = record.group == 0 ? CharGroupType.lm : CharGroupType.ck;
        charType = CharGroup.GetCharType(charGroup, record.charType);
        if (IsOnline && listed < 0)
            return;

        pName = record.playerName;
        if (IsTutorial)
        {
            pSkin = DataSkin.Instance.GetSkinDefult(charType);
            pPowerClip = [PowerClipId.None, 0];
            return;
        }
        pSkin = record.skin;
        // A copy, because the level in it is about to become a power and the record may be read again.
        pPowerClip = record.powerClip is [var id, var level, ..] ? [id, level] : [PowerClipId.None, 0];
        charLevel = record.charLevel;
    }

    private void ResolveClipPower()
    {
        if (ClipId == PowerClipId.None || pPowerClip[1] < 1)
            return;
        // The level comes from another player or the server, and may be higher than any we know.
        var powers = DataItem.Instance.GetPowerClipById(ClipId).power;
        pPowerClip[1] = powers is { Length: > 0 } ? powers[Math.Min(pPowerClip[1], powers.Length) - 1] : 0;
    }

    private void JoinChickens()
    {
        pAIMapData.mChicken.Add(this);
        ckBodyEff = CreateBodyEffects<Fx_CKBody>("Prefabs/Effect/Fx_CKBody");
        ckBodyEff.Init(charType, pSkin[(int)SkinType.foot]);
        ckBodyEff.ShowFoot(true);
    }

    private void JoinHunters()
    {
        pAIMapData.mOrvels.Add(this);
        lmBodyEff = CreateBodyEffects<Fx_LMBody>("Prefabs/Effect/Fx_LMBody");
        lmBodyEff.Init(charType, this);
        if (charType == CharType.shooter)
        {
            lmBodyEff.SetShooterInit(lm3ShooterDis, isOwner);
            RestartRoutine(Lm3CreateDogDelay());
        }
        else if (charType == CharType.hunter)
            hunterBabyIndex = DataSkill.Instance.GetHunterBabyIndex(pSkin[(int)SkinType.body]);
    }

    private T CreateBodyEffects<T>(string path)
        where T : Component => Resources.Require<Template>(path).InstantiateAtOrigin(Object).Require<T>();

    private void ReadTypeTable()
    {
        var type = DataSkill.Instance.GetCSkillAllInfoByType(charType);
        speed = type.speed;
        for (var slot = 0; slot < SlotCount; slot++)
            SlotCd(slot) = type.skillIndex[slot].cd;
        // Their fourth skill is a passive one, so the fourth button takes the fifth.
        if (charType is CharType.muscle or CharType.engineer)
            skill3Cd = type.skillIndex[4].cd;
    }

    private void SetUpPlayerSkill()
    {
        var tree = pManager.CharLevel.GetPlayerSkillByCharType(charType);
        if (tree == -1 || gManager.testCharType != TestCharType.no)
            tree = G_SumSkillObj.NoTree;
        G_SumSkillObj.InitSkillObject(this, skill => playerSkill = skill, levelCon.isLocalMode, tree);
    }

    private void SetUpModel()
    {
        modelScript.CreateModel(charType, WearableSkin(SkinType.body));
        charRen = modelScript.obj_model!.Require<CharRenderer>();
        CurrentSMR = charRen.charRender.Object;
        if (IsChicken)
        {
            RestartRoutine(CkDeadSet());
            charRen.SetShowChild(2);
            return;
        }
        charRen.CreateNewWeapon(WearableSkin(SkinType.weapon), toShow: false);
        if (charType == CharType.repairman)
            tf_repair = charRen.repiar;
    }

    /// <summary>The skin worn in a slot: the one chosen, or the character's own where the chosen one is not for it.</summary>
    public int WearableSkin(SkinType slot)
    {
        var skins = DataSkin.Instance;
        var chosen = pSkin[(int)slot];
        return skins.CheakSkinCTypeCanUse(charType, slot, chosen) ? chosen : skins.GetSkinDefult(charType)[(int)slot];
    }

    /// <summary>
    /// The portrait of the character in the outfit it plays in. Every face of it on the screen is this one but the
    /// player's own row of the results, which shows the character: a face of its character in another outfit would say
    /// that some other hunter or chicken was there.
    /// </summary>
    public Sprite? Face => DataSkin.Instance.GetSkinUIInfo(SkinType.body, WearableSkin(SkinType.body)).icon;

    /// <summary>Every device picks the same roast for this chicken, once the level's seed is known.</summary>
    private Routine CkDeadSet()
    {
        yield return Wait.Until(() => levelCon.LevelSeed != -1);
        charRen.SetCkDeadModel(levelCon.LevelSeed + NetID);
    }

    private void SetUpNavigation()
    {
        NavAgent.Radius = IsChicken ? ChickenAgentRadius : HunterRadius;
        // A chicken's footing is small, but her whole body keeps out of the hunter's, and other chickens jostle it.
        NavAgent.BodyRadius = IsChicken ? ChickenBodyRadius : HunterRadius;
        if (!IsChicken)
        {
            NavAgent.AreaMask = HunterAreaMask;
            NavAgent.AvoidancePriority = HunterAvoidancePriority;
        }
        if (IsAI)
        {
            var wins = Math.Min(pAIMapData.WinCount, BotChickenWinsCounted);
            speed *= IsChicken ? BotChickenSpeedFactor + wins * BotChickenGainPerWin : BotHunterSpeedFactor;
            return;
        }
        // A player is moved by writing its position; the stopped agent only keeps it on the mesh.
        NavAgent.IsStopped = true;
        charCollider.Radius = IsChicken ? ChickenBodyRadius : HunterRadius;
        if (!IsChicken)
            Object.Layer = MatchLayers.Hunter;
    }
}
