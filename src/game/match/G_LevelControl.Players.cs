/*
 * Brings the players into the level and starts the match. TakeOwner links the owner to the level,
 * the HUD and the input, and then either StartLocalMatch or StartOnlineServices runs.
 * InitAfterOwner files the owner under its side and starts the WaitForOtherPlayers routine, which
 * waits for the local server or for Net_SetOtherPlayerOk, adds the others and calls BeginMatch.
 * The owner's side must be known by then, because AddToSide and the start report read it.
 */
namespace Plucky.Game;

// From the owner's set-up until every player is in and the match runs.
public sealed partial class G_LevelControl
{
    private const int LocalSeeds = 10;
    private const int FriendsToLoad = 100;
    private const int RandomTestTypes = 4;
    private const int TopCharLevel = 4;

    // Whom the owner plays when the level is started without a player list.
    public CharType TestOwnerChar = CharType.no;
    /// <summary>
    /// Clamped to 0 to 4 when used, so 9 plays as level 4.
    /// </summary>
    public int TestOwnerCharLevel;
    public int TestOwnerSkinBody;
    /// <summary>
    /// Worn on the feet by a chicken and as the weapon by the hunter.
    /// </summary>
    public int TestOwnerSkinPart;

    public bool netOtherPlayerOk;

    public void InitAfterOwner()
    {
        // Done before the routine can add anybody, which puts an owner that is a chicken at the
        // head of ckCtrl.
        AddToSide(ownerCtrl);
        if (!IsTutorial)
            ReportStart();
        StartRoutine(WaitForOtherPlayers());
    }

    /// <summary>
    /// The flag stays set, so a call that comes before the routine starts waiting is not lost.
    /// </summary>
    public void Net_SetOtherPlayerOk() => netOtherPlayerOk = true;

    private void TakeOwner()
    {
        ownerCtrl = netObj.MyCharacter;
        ownerCtrl.levelCon = this;
        ownerCtrl.isOwner = true;
        uiLevel.RelateMC = ownerCtrl;
        inputCtrl.RelateMC = ownerCtrl;
        otherCtrl.Clear();
    }

    private void StartOnlineServices()
    {
        PD_FriendInfo.Instance.LoadUserFriendList(0, FriendsToLoad, static (_, _) => { });
        pManager.VoiceInit(voice =>
        {
            // The voice service may answer after the level has gone.
            if (IsDestroyed)
                return;
            battleTalk = voice.JionTalkChannel(netCtrl?.Myself);
            uiLevel.uiInput.SetSayAndVoice();
        });
    }

    private void StartLocalMatch()
    {
        // A tutorial gets no seeded boxes, gears or snares from here; the current lesson is asked
        // to set the owner's character instead.
        if (!IsTutorial)
            Net_CreateBox(Rng.Range(0, LocalSeeds));
        else if (TutorialManagerV2.Instance?.currentFather is { } lesson)
            lesson.SetCharType();
        else
        {
            // Past the last lesson the scene is already on its way out.
            ownerCtrl.Object.SetActive(false);
            // Leaves before the owner gets its character and before localServer.Init.
            return;
        }

        ownerCtrl.NetID = 0;
        // The first listed player is the owner. The test values serve only when the list is empty.
        ownerCtrl.Net_SetCharType(gManager.list_players.Count > 0 ? gManager.list_players[0] : MakeTestOwner());
        localServer.Init();
    }

    private GManager.PlayerInfo MakeTestOwner()
    {
        // CharType.no stands for a type drawn at random.
        var type = TestOwnerChar == CharType.no ? (CharType)Rng.Range(0, RandomTestTypes) : TestOwnerChar;
        var side = CharGroup.Cheak(type);
        // One slot for each SkinType, used as the index. Slots not set below stay 0, and a bot
        // match ignores this array for the default skins.
        var skins = new int[Enum.GetValues<SkinType>().Length];
        skins[(int)SkinType.body] = TestOwnerSkinBody;
        skins[(int)(side == CharGroupType.ck ? SkinType.foot : SkinType.weapon)] = TestOwnerSkinPart;
        return new()
        {
            playerName = pManager.GetPlayerName(),
            group = (int)side,
            charType = CharGroup.GetCharGroupAndIndex(type)[1],
            charLevel = Math.Clamp(TestOwnerCharLevel, 0, TopCharLevel),
            skin = IsBotMatch ? DataSkin.Instance.GetSkinDefult(type) : skins,
            powerClip = IsBotMatch ? [0, 1] : [PowerClipId.None, 0],
        };
    }

    private Routine WaitForOtherPlayers()
    {
        // If the match is not local and no network controller is found, nothing is waited for and
        // the match begins with the owner alone.
        if (isLocalMode)
        {
            yield return Wait.Until(() => localServer.isInit);
            AddOthers(localServer.otherCtrl);
        }
        else if ((netCtrl = netCtrl.OrNull() ?? Scenes.Find<FNetworkCtrl>()) is { } link)
        {
            yield return Wait.Until(() => netOtherPlayerOk);
            AddOthers(link.OtherPlayers.Values.Select(player => player.CharCtrl));
        }
        BeginMatch();
    }

    private void AddOthers(IEnumerable<CharacterCtrl?> characters)
    {
        // OfType leaves out null entries, such as players who have no character.
        foreach (var character in characters.OfType<CharacterCtrl>())
        {
            otherCtrl.Add(character);
            AddToSide(character);
        }
    }

    private void AddToSide(CharacterCtrl character)
    {
        // The order of ckCtrl matters beyond this point: the point lists of levelEvent are matched
        // to it by index, so chickens must not be reordered once the match has begun.
        if (character.IsChicken)
        {
            ckCtrl.Add(character);
            levelEvent.AddCkEvent(character);
        }
        else
            lmCtrl = character;
    }

    /// <summary>The bursts that a match shows in its first minute: an egg's, a snare's and the feathers of a blow.</summary>
    private static void MakeEffectsAhead()
    {
        DataEffect.Instance.MakeAhead(EffectScene.eggBomb);
        DataEffect.Instance.MakeAhead(EffectScene.obsBeHit);
        DataEffect.Instance.MakeAhead(EffectCK.beHit);
        DataEffect.Instance.MakeAhead(EffectCK.beHitFinish);
    }

    /// <summary>
    /// Needs both sides complete. MVP_Init makes one row of points for each chicken in ckCtrl, and
    /// LevelEnd takes the ids as they are now, so a chicken added later would be in neither.
    /// </summary>
    private void BeginMatch()
    {
        repairManager.Init(lmCtrl);
        boomManager.Init(this);
        levelEvent.MVP_Init();
        uiLevel.Init();
        uiLevel.OnMapOpen += Level_OnMapOpen;
        // Without a hunter the id is -1.
        gd_levelEnd = new LevelEnd(lmCtrl?.NetID ?? -1, ckCtrl.ConvertAll(chicken => chicken.NetID));
        foreach (var chicken in ckCtrl)
        {
            chicken.MakeCookFireAhead();
            chicken.MakeEggAhead();
        }
        MakeEffectsAhead();
        // Set after the preparations, because OnUpdate runs the clock as soon as both the state
        // and isInit allow it.
        gameState = GameState.game;
        isInit = true;
        // Comes after the flags, so whatever it calls finds the match begun.
        earlySettlement?.Invoke();
    }

    private void ReportStart()
    {
        var analytics = Analytics_Orvel.Instance;
        analytics.Analytics_OnMatchStart(
            new((MatchEntryType)gManager.roomType, ownerCtrl.charGroup, ownerCtrl.charType)
        );
        analytics.Analytics_IsSingle(IsBotMatch);
        if (IsCustomRoom)
            analytics.Analytics_CustomRoom();

        if (ownerCtrl.IsChicken)
            analytics.Analytics_Guise_Chicken(new(ownerCtrl.charType, Skin(SkinType.body), Skin(SkinType.foot)));
        else
            analytics.Analytics_Guise_Orvel(new(Skin(SkinType.body), Skin(SkinType.weapon)));

        // The skin's number in the given slot, as text. The owner's skins must be set before the
        // report is made.
        string Skin(SkinType slot) => ownerCtrl.pSkin[(int)slot].ToString();
    }
}
