using Plucky.Game;
using Plucky.Harness;

namespace Plucky.Dev;

/// <summary>The match screen of each side, its map view and dawn.</summary>
internal static class HudShots
{
    [Shot]
    public static void Chicken(Studio studio)
    {
        var match = MidGame(studio, CharType.engineer);
        var (hud, me) = (match.uiLevel, match.ownerCtrl);
        (me.isSuperOpen, me.superOpenTime) = (true, 3);
        hud.uiMain.SetHeartShow(true);
        hud.ShowLmPos(60);
        match.ckCtrl[1].pNameShow!.ShowCopySkill(true);
        match.list_obs[0].obs.Object.Position = me.Object.Position + new Vector3(-7, 0, -5);
        hud.SetCKUnlink(match.ckCtrl[2], true);
        SaveWithMap(studio, hud);
    }

    /// <summary>
    /// A hen among bots in outfits of their own, a few steps ahead of her: each face on the bar and on the map is the
    /// outfit of the model it stands for.
    /// </summary>
    [Shot]
    public static void AmongOutfits(Studio studio)
    {
        Rng.Seed(3);
        var box = studio.Box;
        box.InstallContent();
        box.SkipHowToPlay();
        var match = box.StartBotMatch(SceneNames.Levels[0], StillMatches.AmongOutfits);
        Scenes.FindAll<G_AI_CharactorCtrl>().ForEach(bot => bot.Enabled = false);
        box.Step(2);
        var me = match.ownerCtrl.Object.Position;
        foreach (var (index, player) in match.otherCtrl.Index())
        {
            player.Object.Position = me + new Vector3(-4.5f + 3 * index, 0, 2.5f);
            player.Object.Rotation = Quaternion.FromEuler(0, 180, 0);
        }
        SaveWithMap(studio, match.uiLevel);
    }

    [Shot]
    public static void Hunter(Studio studio)
    {
        var match = MidGame(studio, CharType.hunter, level: 2);
        var hud = match.uiLevel;
        hud.ShowCkOne(match.ckCtrl[1], 60);
        hud.ShowCkOneForever(match.ckCtrl[3], isShow: true, isHong: true);
        hud.Level_GearOpenChance(match.list_gear[3].gear.Object, 3, 1);
        G_Trap.CreatTrapReq(match.ownerCtrl.Object.Position + Vector3.Left * 9, null);
        hud.uiEvent.ShowPowerClipOne(match.ownerCtrl, 0);
        SaveWithMap(studio, hud);
    }

    /// <summary>
    /// The farmer with an opened machine far behind him, its base just over his name, as in the hunting lesson: his
    /// plate hangs close over his hat, not under the machine where its label would be.
    /// </summary>
    [Shot]
    public static void HunterUnderMachine(Studio studio)
    {
        FarmerBeforeOpenedMachine(studio, 8.5f);
        studio.Box.RunFor(0.5f);
        studio.Save();
    }

    /// <summary>
    /// A hen right behind a shut gear, up the screen from it, where her figure fills the room its label hangs in: the
    /// label and its bar stand beside the machine, level with its cog, not under its base.
    /// </summary>
    [Shot]
    public static void GearLabelByTheHenBehind(Studio studio) => HenByShutGear(studio, new(-0.2f, 0, 1.5f), null);

    /// <summary>
    /// The hunter right behind a shut gear that a hen beside it works: its label stands beside the machine, not across
    /// his body.
    /// </summary>
    [Shot]
    public static void GearLabelByTheHunterBehind(Studio studio) =>
        HenByShutGear(studio, new(-2.3f, 0, 0), new(0, 0, 1.6f));

    /// <summary>A still match as a hen standing off the first gear, shut, and the hunter off it too where given.</summary>
    private static void HenByShutGear(Studio studio, Vector3 hers, Vector3? his)
    {
        var match = studio.Box.StartStillMatch(CharType.hen);
        var gear = match.list_gear[0].gear.Object;
        match.ownerCtrl.Object.Position = gear.Position + hers;
        if (his is { } off)
            match.lmCtrl!.Object.Position = gear.Position + off;
        studio.Box.RunFor(0.5f);
        studio.Save();
    }

    /// <summary>
    /// A still match as the farmer, standing a distance down the screen from an opened machine that is none of his to
    /// work, as in the hunting lesson, with the chickens far up the field.
    /// </summary>
    internal static G_LevelControl FarmerBeforeOpenedMachine(Studio studio, float before)
    {
        var match = studio.Box.StartStillMatch(CharType.person);
        var me = match.ownerCtrl;
        var gear = match.list_gear[0];
        match.Net_UpdateGearHp(0, 0);
        (gear.gear.localPlayerIsIn, gear.gear.Enabled) = (false, false);
        gear.gear.SetGearState(0);
        me.Object.Position = gear.gear.Object.Position + Vector3.Back * before;
        foreach (var chicken in match.ckCtrl)
            chicken.Object.Position = me.Object.Position + Vector3.Forward * 40;
        return match;
    }

    /// <summary>
    /// The farmer over a chicken he has just knocked down at his side, as in the hunting lesson, and over one a little
    /// further off: his plate over his hat, hers over her, neither on the other's figure nor stacked as two lines.
    /// </summary>
    [Shot]
    public static void HunterByDownedChicken(Studio studio)
    {
        var match = studio.Box.StartStillMatch(CharType.person);
        var me = match.ownerCtrl;
        foreach (var (chicken, i) in match.ckCtrl.Select((chicken, i) => (chicken, i)))
            chicken.Object.Position = me.Object.Position + Vector3.Forward * 40 + Vector3.Right * 5 * i;
        var (down, near) = (match.ckCtrl[2], match.ckCtrl[1]);
        down.Net_SetCkHP(0, isTimeCK: false);
        near.Object.Position = me.Object.Position + new Vector3(3.5f, 0, 2.5f);
        foreach (
            var (x, z) in (ReadOnlySpan<(float, float)>)[(-1.1f, 0.4f), (-0.8f, 0.8f), (-0.5f, 1.1f), (0.2f, 1.6f)]
        )
        {
            down.Object.Position = me.Object.Position + new Vector3(x, 0, z);
            studio.Box.RunFor(0.5f);
            studio.Save($"{x}-{z}");
        }
    }

    /// <summary>
    /// The player's hen roasting with the hunter come back to stand in front of her grill, down the screen, straight
    /// in front and a little aside, with the rescue bar stacked on the roast's: her bars hang at her feet, by his head.
    /// </summary>
    [Shot]
    public static void GrillBehindTheHunter(Studio studio)
    {
        var match = studio.Box.StartStillMatch(CharType.hen);
        var (me, hunter) = (match.ownerCtrl, match.lmCtrl!);
        foreach (var (chicken, i) in match.ckCtrl.Where(c => c != me).Select((chicken, i) => (chicken, i)))
            chicken.Object.Position = me.Object.Position + Vector3.Forward * 40 + Vector3.Right * 5 * i;
        me.RunLearnHook();
        foreach (var (ahead, right, rescued) in (ReadOnlySpan<(float, float, bool)>)[(5.5f, 0, false), (5, 0.8f, true)])
        {
            hunter.Object.Position = me.Object.Position + Vector3.Back * ahead + Vector3.Right * right;
            for (var frame = 0; frame < 30; frame++)
            {
                me.otherHelpMe = rescued;
                studio.Box.Step();
            }
            studio.Save($"{ahead}-{right}");
        }
    }

    /// <summary>A chicken in the hunter's sight walking by under the portraits in the top corner, which let her show through.</summary>
    [Shot]
    public static void ChickenUnderPortraits(Studio studio)
    {
        var (hud, me, walker) = ChickenInSight(studio);
        var row = MarkerLayout.DrawnBounds(hud.uiMain.Object.Child("Show/List_CK/CK2"))!.Value;
        // Her feet a little under the row's middle, so that it hides most of her.
        var want = new Vector2(row.Centre.X, row.Centre.Y - row.Height * 0.3f);
        walker.Object.Position = GroundUnder(hud, me, want);
        studio.Box.RunFor(0.5f);
        studio.Save();
    }

    /// <summary>
    /// A still match as the hunter (the trapper unless said), the chickens in a row far up the field, out of his way:
    /// the third is the one the shot walks into his sight.
    /// </summary>
    internal static (UILevel Hud, Vector3 Hunter, CharacterCtrl Walker) ChickenInSight(
        Studio studio,
        CharType hunter = CharType.hunter
    )
    {
        var match = studio.Box.StartStillMatch(hunter);
        var me = match.ownerCtrl.Object.Position;
        foreach (var (chicken, i) in match.ckCtrl.Select((chicken, i) => (chicken, i)))
            chicken.Object.Position = me + Vector3.Forward * 40 + Vector3.Right * 5 * i;
        studio.Box.RunFor(0.5f);
        return (match.uiLevel, me, match.ckCtrl[2]);
    }

    /// <summary>The point on the ground, at the height of a point near it, that the camera draws at a place on the canvas.</summary>
    internal static Vector3 GroundUnder(UILevel hud, Vector3 at, Vector2 want)
    {
        var now = hud.WolrdToUIPiont(at, Vector2.Zero);
        var across = hud.WolrdToUIPiont(at + Vector3.Right, Vector2.Zero) - now;
        var ahead = hud.WolrdToUIPiont(at + Vector3.Forward, Vector2.Zero) - now;
        var step = want - now;
        var turn = across.X * ahead.Y - across.Y * ahead.X;
        return at
            + Vector3.Right * ((step.X * ahead.Y - step.Y * ahead.X) / turn)
            + Vector3.Forward * ((across.X * step.Y - across.Y * step.X) / turn);
    }

    [Shot]
    public static void Dawn(Studio studio)
    {
        var match = MidGame(studio, CharType.hen, level: 1);
        var (hud, me) = (match.uiLevel, match.ownerCtrl);
        me.Object.Position = match.list_door[0].door.Object.Position * 0.95f + Vector3.Right * 4;
        match.list_door[0].door.localPlayerIsIn = true;
        match.list_door[0].door.Enabled = false;
        (match.gameTime, match.isOneVS, match.oneVSTime) = (0, true, 42);
        (me.beHitByDog, match.ckCtrl[1].cIsOut, match.ckCtrl[2].cIsDead) = (true, true, true);
        me.CurrentState.SetHP(1);
        hud.SetBlood(true);
        hud.cameraNow.Object.Require<G_CameraRenderCtrl>().SwitchLightMode(toDawn: true);
        hud.uiEvent.ShowWarningOne(match.list_door[1].door.Object, true, UIEvent.WarningType.door, CharType.hen);
        studio.Box.RunFor(1);
        studio.Save();
    }

    /// <summary>The hen by a gear that was still shut when the last needed one opened: it is blown up, and reads so.</summary>
    [Shot]
    public static void DoorsOpen(Studio studio)
    {
        var match = OpenTheDoors(studio);
        match.list_gear[0].gear.localPlayerIsIn = true;
        match.list_gear[0].gear.Enabled = false;
        studio.Box.RunFor(0.2f);
        studio.Save();
    }

    /// <summary>A door and a gear in reach just beyond the left and the bottom edge of the screen: their labels stay whole.</summary>
    [Shot]
    public static void LabelsAtTheEdges(Studio studio)
    {
        var match = MidGame(studio, CharType.engineer);
        var me = match.ownerCtrl.Object.Position;
        var (door, gear) = (match.list_door[0].door, match.list_gear[1].gear);
        door.Object.Position = me + new Vector3(-15.5f, 0, 1);
        gear.Object.Position = me + new Vector3(6, 0, -17);
        (door.localPlayerIsIn, gear.localPlayerIsIn) = (true, true);
        (door.Enabled, gear.Enabled) = (false, false);
        studio.Box.RunFor(1);
        studio.Save();
    }

    /// <summary>
    /// The hunter in the escape phase, with chickens revealed in one direction, one under the skill buttons and one
    /// at the top edge: plates, pointers and labels keep clear of the controls and of each other.
    /// </summary>
    [Shot]
    public static void Crowded(Studio studio)
    {
        var match = MidGame(studio, CharType.hunter, level: 2);
        var (hud, me) = (match.uiLevel, match.ownerCtrl.Object.Position);
        Vector3[] places = [new(11, 0, -2), new(-9, 0, 6.5f), new(-10, 0, 7), new(1, 0, 7.2f)];
        foreach (var (ck, place) in match.ckCtrl.Zip(places))
        {
            ck.Object.Position = me + place;
            hud.ShowCkOneForever(ck, isShow: true, isHong: false);
        }
        match.list_door[0].door.Object.Position = me + new Vector3(-12, 0, 9);
        hud.SetGameEsc(Panel_EscTime.EscType.doorOpen);
        studio.Box.RunFor(1);
        studio.Save();
    }

    /// <summary>
    /// The clock runs out over the hunter at his gear, his net raised: the banner that says so keeps off his head and
    /// his net, and the pointers round him still find room.
    /// </summary>
    [Shot]
    public static void HunterTimeUp(Studio studio)
    {
        var match = MidGame(studio, CharType.hunter, level: 2);
        var hud = match.uiLevel;
        hud.ShowCKPos(60, showForever: true);
        hud.SetGameEsc(Panel_EscTime.EscType.timeEnd);
        studio.Box.RunFor(1);
        studio.Save();
    }

    /// <summary>The hunter stands well under the stick, which fades for him: his plate keeps off its ring.</summary>
    [Shot]
    public static void HunterUnderStick(Studio studio)
    {
        var match = MidGame(studio, CharType.hen);
        var me = match.ownerCtrl.Object.Position;
        match.lmCtrl!.Object.Position = me + new Vector3(-11, 0, -10.5f);
        studio.Box.RunFor(1);
        studio.Save();
    }

    /// <summary>
    /// Names among the others: the hunter just behind the hen, the hen just behind a gear by its label, and a friend
    /// under the egg button. Each plate keeps by its own, off the hunter's figure, a word's width off the label and
    /// out from under the button.
    /// </summary>
    [Shot]
    public static void PlatesAmongOthers(Studio studio)
    {
        var match = MidGame(studio, CharType.hen);
        var (me, gear) = (match.ownerCtrl, match.list_gear[0].gear.Object.Position);
        var (hunter, friend) = (match.lmCtrl!, match.ckCtrl[1]);
        foreach (
            var (name, mine, his) in (ReadOnlySpan<(string, Vector3, Vector3)>)
                [
                    ("hunter-behind", new(-12, 0, -9), new(-12, 0, -6.5f)),
                    ("behind-gear", new(-1.5f, 0, 1.5f), new(9, 0, -12)),
                ]
        )
        {
            (me.Object.Position, hunter.Object.Position) = (gear + mine, gear + his);
            friend.Object.Position = gear + mine + new Vector3(9, 0, -5.5f);
            studio.Box.RunFor(1);
            studio.Save(name);
        }
    }

    /// <summary>
    /// The farmer walking up to a chicken who stands right in front of an opened machine, as in the hunting lesson:
    /// his plate by his hat, hers by her, neither printed on the machine nor beside it as its label.
    /// </summary>
    [Shot]
    public static void HunterWalksUpAtMachine(Studio studio)
    {
        var match = FarmerBeforeOpenedMachine(studio, 5);
        var me = match.ownerCtrl;
        match.ckCtrl[0].Object.Position = me.Object.Position + Vector3.Forward * 2;
        studio.Box.RunFor(0.5f);
        studio.Save();
    }

    /// <summary>A gear still shut lies under the Space button and one under the stick: both show through.</summary>
    [Shot]
    public static void GearsUnderButtons(Studio studio)
    {
        var match = MidGame(studio, CharType.hen);
        var me = match.ownerCtrl.Object.Position;
        match.list_gear[3].gear.Object.Position = me + new Vector3(12, 0, -6);
        match.list_gear[4].gear.Object.Position = me + new Vector3(-12, 0, -6);
        studio.Box.RunFor(1);
        studio.Save();
    }

    /// <summary>The exits open and a gate lying under the stick at the screen's edge: it shows through.</summary>
    [Shot]
    public static void OpenGateUnderTheStick(Studio studio)
    {
        var match = MidGame(studio, CharType.hen);
        for (var gear = 0; !match.DoorIsOpen; gear++)
            match.Net_UpdateGearHp(gear, 0);
        var me = match.ownerCtrl.Object.Position;
        match.list_door[0].door.Object.Position = me + new Vector3(-12, 0, -7);
        studio.Box.RunFor(1);
        studio.Save();
    }

    /// <summary>
    /// A chickens' gap lying under the stick at the screen's corner: it shows through for a chicken, whose way out it
    /// is, and the stick stays whole over it for the hunter, to whom it is wall.
    /// </summary>
    [Shot]
    public static void GapUnderTheStick(Studio studio)
    {
        foreach (var playAs in (ReadOnlySpan<CharType>)[CharType.hen, CharType.hunter])
        {
            var match = MidGame(studio, playAs);
            // The player stands up the screen and to the right of a gap in its wall, so that it lies under the stick.
            var gap = Scenes.FindAll<GapLook>().First(look => look.Object.Parent?.Get<G_SceneObs>() is null);
            match.ownerCtrl.Object.Position = gap.Object.Position + new Vector3(12, 0, 7);
            studio.Box.RunFor(1);
            studio.Save($"{playAs}");
        }
    }

    /// <summary>
    /// Up the screen, gears still shut under the map and voice buttons and under the gear count, and a chicken in the
    /// hunter's sight under the clock: the counters and the buttons let them show through.
    /// </summary>
    [Shot]
    public static void UnderTheTopRow(Studio studio)
    {
        foreach (var playAs in (ReadOnlySpan<CharType>)[CharType.hen, CharType.hunter])
        {
            var match = MidGame(studio, playAs);
            // The camera comes over the player where the match has put her.
            studio.Box.RunFor(1);
            var hud = match.uiLevel;
            var me = match.ownerCtrl.Object.Position;
            // The gears still shut, but the one the player stands by.
            var shut = match.list_gear.Skip(1).Where(info => info.hp > 0).Select(info => info.gear.Object).ToList();
            var under =
                (ReadOnlySpan<(SceneObject Thing, SceneObject Over)>)
                    [
                        (shut[0], hud.uiInput.Object.Child("Btn_Map")),
                        (shut[1], hud.uiInput.Object.Child("Mike")),
                        (shut[2], hud.uiMain.Object.Child("Gear")),
                        (match.ckCtrl[2].Object, hud.uiMain.Object.Child("Show/Time")),
                    ];
            foreach (var (thing, over) in under)
            {
                var box = Bounds(over);
                thing.Position = GroundUnder(hud, me, new Vector2(box.Centre.X, box.Centre.Y - box.Height * 0.3f));
            }
            studio.Box.RunFor(1);
            studio.Save($"{playAs}");
        }

        static Rect Bounds(SceneObject part) => MarkerLayout.DrawnBounds(part)!.Value;
    }

    /// <summary>
    /// The hen's map at 0" with every gear open: one friend has escaped at a door with a bomb beside it, another stands
    /// by a gear with a bomb between them. Their portraits, the door's and the gear's labels and the bombs keep apart.
    /// </summary>
    [Shot]
    public static void MapTimeUp(Studio studio)
    {
        var match = OpenTheDoors(studio);
        var hud = match.uiLevel;
        match.gameTime = 0;
        var (door, gear7) = (match.list_door[1].door.Object.Position, match.list_gear[6].gear.Object.Position);
        var (escaped, standing) = (match.ckCtrl[1], match.ckCtrl[2]);
        escaped.cIsOut = true;
        escaped.Object.Position = door + new Vector3(-1.5f, 0, 1.5f);
        escaped.modelScript.obj_model!.Position = escaped.Object.Position;
        standing.CurrentState.SetHP(2);
        standing.Object.Position = gear7 + new Vector3(-5, 0, -3);
        var bombs = Scenes.FindAll<G_BoomGroup>();
        bombs[0].Object.Position = door + new Vector3(0, 0, -1.5f);
        bombs[1].Object.Position = gear7 + new Vector3(-2.5f, 0, 0);
        hud.uiInput.Btn_OpenMap();
        studio.Box.RunFor(0.5f);
        studio.Save();
    }

    /// <summary>
    /// The hen's map just after a friend found a gear and stands at it working: the gear's token lies under her
    /// portrait, and its ring round her face tells the hen that a gear is there and how far it is open.
    /// </summary>
    [Shot]
    public static void MapGearUnderFriend(Studio studio)
    {
        var match = MidGame(studio, CharType.hen);
        var hud = match.uiLevel;
        var friend = match.ckCtrl[1];
        friend.Object.Position = match.list_gear[5].gear.Object.Position;
        match.Net_UpdateGearHp(5, 70);
        hud.uiInput.Btn_OpenMap();
        studio.Box.RunFor(0.5f);
        studio.Save();
    }

    /// <summary>
    /// The hen's map with a friend standing on one door and another just by the other door, their portraits over the
    /// doors' locks: each door's name and state stand beside its lock, clear of the portrait.
    /// </summary>
    [Shot]
    public static void MapDoorUnderFriend(Studio studio)
    {
        var match = MidGame(studio, CharType.hen);
        var hud = match.uiLevel;
        match.ckCtrl[1].Object.Position = match.list_door[0].door.Object.Position;
        match.ckCtrl[2].Object.Position = match.list_door[1].door.Object.Position + new Vector3(3, 0, 4);
        hud.uiInput.Btn_OpenMap();
        studio.Box.RunFor(0.5f);
        studio.Save();
    }

    /// <summary>
    /// The hen's map of the fair with a friend just above and right of Door 2 at the map's foot, her portrait over the
    /// lock's place: the lock stands beside her on a lead, between her and the stick, where the door's name and state
    /// must still find room by it.
    /// </summary>
    [Shot]
    public static void MapFairDoorUnderFriend(Studio studio)
    {
        var match = MidGame(studio, CharType.hen, 1);
        var hud = match.uiLevel;
        match.ckCtrl[1].Object.Position = match.list_door[1].door.Object.Position + new Vector3(1, 0, 1);
        hud.uiInput.Btn_OpenMap();
        studio.Box.RunFor(0.5f);
        studio.Save();
    }

    /// <summary>
    /// As <see cref="MapGearUnderFriend"/>, with another friend just to her right: the gear's badge and its name and
    /// state stand at her portrait's left, clear of the other's portrait and name.
    /// </summary>
    [Shot]
    public static void MapGearUnderFriendBesideAnother(Studio studio)
    {
        var match = MidGame(studio, CharType.hen);
        var hud = match.uiLevel;
        var gear = match.list_gear[5].gear.Object.Position;
        match.ckCtrl[1].Object.Position = gear;
        match.ckCtrl[2].Object.Position = gear + new Vector3(6, 0, 0);
        match.Net_UpdateGearHp(5, 70);
        hud.uiInput.Btn_OpenMap();
        studio.Box.RunFor(0.5f);
        studio.Save();
    }

    /// <summary>
    /// The hunter's map with him just left of Gear 1 at the foot of the map, his portrait over its token: the token
    /// stands beside him on a lead, with its name and state by it, and his name makes room for them.
    /// </summary>
    [Shot]
    public static void MapGearBesideTheHunter(Studio studio)
    {
        var match = studio.Box.StartStillMatch(CharType.hunter);
        var hud = match.uiLevel;
        Array.Fill(match.gearShow, true);
        hud.uiInput.Btn_OpenMap();
        for (var gear = 0; gear < match.list_gear.Length; gear++)
            hud.uiMap.SetGearOneShow(gear);
        match.Net_UpdateGearHp(1, 40);
        var place = match.list_gear[0].gear.Object.Position;
        match.ownerCtrl.Object.Position = place + new Vector3(-7, 0, 0);
        match.ckCtrl[1].Object.Position = place + new Vector3(0, 0, -5.6f);
        match.ckCtrl[2].Object.Position = place + new Vector3(3, 0, 7);
        studio.Box.RunFor(0.5f);
        studio.Save();
    }

    /// <summary>
    /// The hunter's map with a gear just down and to the right of another that is being opened: each keeps its title.
    /// </summary>
    [Shot]
    public static void MapGearByGear(Studio studio)
    {
        Rng.Seed(3);
        var match = studio.Box.StartStillMatch(CharType.hunter, 2);
        var hud = match.uiLevel;
        match.Net_UpdateGearHp(6, 24);
        // Two bomb groups spent and coming ready again, one just now and one nearly.
        var bombs = Scenes.FindAll<G_BoomGroup>();
        match.boomManager.BoomGroupReset(bombs[0].id, match.GetSTime() + 20_000);
        match.boomManager.BoomGroupReset(bombs[1].id, match.GetSTime() + 5_000);
        hud.uiInput.Btn_OpenMap();
        studio.Box.RunFor(0.5f);
        var token = MarkerLayout
            .DrawnBounds(
                hud.uiMap.Object.Find("Show")!
                    .Children.SelectMany(layer => layer.Children)
                    .Where(marker => marker.Name == "Gear" && marker.IsActive)
                    .ElementAt(6)
                    .Child("Bar")
            )!
            .Value;
        var gear = match.list_gear[5].gear.Object;
        var place = token.Centre + new Vector2(1.22f, -0.59f) * token.Width;
        for (var tries = 0; tries < 8; tries++)
        {
            var miss = place - hud.WolrdToUIPiont(gear.Position, default);
            var across =
                hud.WolrdToUIPiont(gear.Position + Vector3.Right, default) - hud.WolrdToUIPiont(gear.Position, default);
            var ahead =
                hud.WolrdToUIPiont(gear.Position + Vector3.Forward, default)
                - hud.WolrdToUIPiont(gear.Position, default);
            gear.Position += new Vector3(miss.X / across.X, 0, miss.Y / ahead.Y);
        }
        studio.Box.RunFor(0.5f);
        studio.Save();
    }

    /// <summary>
    /// The hen mid-game, with the gears still shut opened until the doors open, and past the banner that says so,
    /// which would hide the labels under it.
    /// </summary>
    private static G_LevelControl OpenTheDoors(Studio studio)
    {
        var match = MidGame(studio, CharType.hen);
        for (var gear = 3; !match.DoorIsOpen; gear++)
            match.Net_UpdateGearHp(gear, 0);
        studio.Box.RunFor(6);
        return match;
    }

    /// <summary>
    /// News of two gears a second apart, with the hunter standing right where it shows, next to the hen at her gear:
    /// the second toast takes the place of the first, which is fading, and keeps off him, her, the machine and its label.
    /// </summary>
    [Shot]
    public static void Toasts(Studio studio)
    {
        var match = MidGame(studio, CharType.hen);
        match.lmCtrl!.Object.Position = match.ownerCtrl.Object.Position + new Vector3(-2, 0, 1);
        (match.gearShow[3], match.gearShow[4]) = (false, false);
        match.Net_UpdateGearHp(3, 90);
        studio.Box.RunFor(1.3f);
        match.Net_UpdateGearHp(4, 90);
        studio.Box.RunFor(0.3f);
        studio.Save();
    }

    /// <summary>
    /// A hen works a gear whose label stands just under the news of another gear found, a friend close in front of her
    /// and the top bar above: the toast keeps off the label as well as off them, the machine and the controls.
    /// </summary>
    [Shot]
    public static void ToastOverAGearsLabel(Studio studio)
    {
        var match = studio.Box.StartStillMatch(CharType.hen);
        var gear = match.list_gear[0].gear.Object.Position;
        match.ownerCtrl.Object.Position = gear + new Vector3(0.8f, 0, -1.3f);
        match.ckCtrl.First(chicken => chicken != match.ownerCtrl).Object.Position = gear + new Vector3(0.2f, 0, -3.8f);
        match.lmCtrl!.Object.Position = gear + new Vector3(30, 0, 30);
        match.gearShow[4] = false;
        studio.Box.RunFor(0.5f);
        match.Net_UpdateGearHp(4, 90);
        studio.Box.RunFor(0.3f);
        studio.Save();
    }

    /// <summary>The player stands at a half-open gear, in company, and some of the chickens have come to grief.</summary>
    private static G_LevelControl MidGame(Studio studio, CharType playAs, int level = 0)
    {
        Rng.Seed(3);
        var match = studio.Box.StartStillMatch(playAs, level);
        // The bombs announce themselves at the start.
        studio.Box.RunFor(2);
        var gear = match.list_gear[0].gear.Object.Position;
        match.lmCtrl!.Object.Position = gear + new Vector3(9, 0, -5);
        match.ckCtrl[0].Object.Position = match.ckCtrl[1].Object.Position = gear + new Vector3(-3, 0, -1);
        match.ownerCtrl.Object.Position = gear + new Vector3(2.5f, 0, -2.5f);
        if (playAs == CharType.hunter)
            match.ckCtrl[1].Object.Position = gear * -0.3f;

        foreach (var player in match.otherCtrl.Append(match.ownerCtrl))
            player.Object.Rotation = Quaternion.FromEuler(0, 205, 0);

        match.SetMidGame();
        return match;
    }

    private static void SaveWithMap(Studio studio, UILevel hud)
    {
        studio.Box.RunFor(1);
        studio.Save();

        foreach (var (index, player) in hud.levelCon.otherCtrl.Index())
            player.Object.Position = Quaternion.FromEuler(0, 70 + 75 * index, 0) * Vector3.Forward * 40;
        hud.uiInput.Btn_OpenMap();
        studio.Box.RunFor(0.5f);
        studio.Save("map");
    }
}
