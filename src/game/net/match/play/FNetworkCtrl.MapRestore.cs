/*
 * Brings a loaded level in line with the map state that the server sends after DataRequestReq.
 * OnMapState reads the message whole, then restores boxes, gears, obstacles, creatures, snares,
 * skills and bombs in turn. It needs both a level and the own character, since Level and Me throw
 * without them.
 */
namespace Plucky.Game;

// Coming back into a running match: how its map stands.
public sealed partial class FNetworkCtrl
{
    [Handles(FMsgType.DataRequestRes)]
    private void OnMapState(PayloadReader payload)
    {
        var map = MapState.Read(payload);
        for (var box = 0; box < MapState.BoxCount; box++)
        {
            if (CheckLongPositionData(map.GoneBoxes, box) == 1)
                Me.Net_InitDestroyBox(box);
        }
        RestoreGears(map.Gears);
        RestoreObstacles(map.BrokenObstacles);
        RestoreCreatures(map);
        foreach (var (id, _, snareState) in map.Snares)
            Level.Net_RestoreAsh(id, snareState);
        RestoreSkills(map);
        // No bomb data leaves the known bombs as they are, while an empty array clears them.
        if (map.Bombs is { } bombs)
            RestoreBombs(bombs);

        // Comes last, so a restoring step that throws leaves the error panel open.
        state = LinkState.InGame;
        Panel_NetError.Instance?.Net_CloseError();
    }

    private void RestoreGears(MapState.Gear[] gears)
    {
        // Emptied first, or a second reconnection would append the same gears again. Refilling in
        // message order keeps each place at the index used for its hit points.
        Gears.Clear();
        foreach (var (index, gear) in gears.Index())
        {
            Log.Info($"Pos:{gear.Place}");
            Gears.Add(gear.Place);
            Level.Net_UpdateGearHp(index, gear.Value);
        }
        Level.Net_CreateGear(Gears);
        Level.Net_SetRepairRelink([.. gears.SelectMany(gear => gear.Bots)]);
    }

    /// <summary>An obstacle may have been mended as well as broken meanwhile; one that is as listed is left alone.</summary>
    private void RestoreObstacles(int[] broken)
    {
        // With index 2 listed and obstacles 1 and 2 at whole and 0 at zero hit points, 0 is
        // mended, 2 is broken and 1 is skipped.
        for (var index = 0; index < Level.list_obs.Count; index++)
        {
            var hp = broken.Contains(index) ? 0 : G_LevelControl.Whole;
            if (Level.list_obs[index].hp != hp)
                Me.Net_InitSetObsHp(index, hp);
        }
    }

    private void RestoreCreatures(MapState map)
    {
        // Creatures that the server no longer lists go first, then the listed ones are relinked.
        // Birds are copied with their height set to BirdHeight.
        G_Bird.KeepOnly(map.Birds.Select(bird => bird.birdID));
        G_Bird.Relink(map.Birds.Select(bird => bird with { pt = bird.pt.WithY(BirdHeight) }));
        G_Trap.KeepOnly(map.Traps.Select(trap => trap.NetId));
        G_Trap.Relink(map.Traps);
        if (map.Dog is { } dog)
            G_Dog.Relink(dogDat = new DogData(dog));
    }

    private void RestoreSkills(MapState map)
    {
        var type = Me.charType;
        // The pattern fails on null, so charges missing from the message leave the skill
        // untouched. A hunter can pass this test and the next, for traps and birds; a shooter gets
        // bullets alone.
        if (type is CharType.hunter or CharType.shooter && map.Charges is var (count, since))
            Me.Net_ResetSkillNum(
                type == CharType.hunter ? CharacterCtrl.SkillType.trap : CharacterCtrl.SkillType.bullet,
                count,
                since
            );
        if (type == CharType.hunter && map.BirdCharges is var (birds, birdsSince))
            Me.Net_ResetSkillNum(CharacterCtrl.SkillType.bird, birds, birdsSince);
        if (map.SkillTimes is var (first, second))
            Me.Net_ResetAllSkillTime(first, second);
    }

    private void RestoreBombs(FBombInfo[] bombs)
    {
        Bombs.Clear();
        foreach (var bomb in bombs)
        {
            // Keyed by box, so a second bomb for the same box would replace the first.
            Bombs[bomb.BoxID] = bomb;
            Level.Net_BoomGroupInit(bomb.BoxID, bomb.Pos, bomb.ActivatedTime);
            Log.Info($"Reset Bomb{bomb.BoxID},{bomb.Pos},{bomb.ActivatedTime}");
        }
    }
}
