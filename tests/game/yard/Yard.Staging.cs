namespace Plucky.Game.Tests;

// Putting characters and things where a scenario needs them. Everyone faces east.
internal sealed partial class Yard
{
    public static readonly Vector3 East = Vector3.Right;

    /// <summary>Also lets the characters notice what is now near them.</summary>
    public void Put(CharacterCtrl character, Vector3 position)
    {
        character.ResetPos(position);
        character.Object.Rotation = character.rotate = Quaternion.Facing(East);
        box.Step(3);
    }

    public void PutAhead(CharacterCtrl character, CharacterCtrl of, float distance = 2.5f) =>
        Put(character, of.Object.Position + East * distance);

    public void PutBehind(CharacterCtrl character, CharacterCtrl of, float distance = 2.5f) =>
        PutAhead(character, of, -distance);

    public void PutAtGear(CharacterCtrl character, int gear) =>
        Put(character, Level.list_gear[gear].gear.Object.Position + Vector3.Back * 3.5f);

    /// <summary>Holds the stick, then lets go.</summary>
    /// <returns>How far the player went.</returns>
    public Vector3 Walk(Vector3 direction, float seconds)
    {
        var start = Me.Object.Position;
        Level.uiLevel.inputDir = direction.XZ;
        Wait(seconds);
        Level.uiLevel.inputDir = Vector2.Zero;
        box.Step(2);
        return Me.Object.Position - start;
    }

    public void Press(int slot)
    {
        Action[] buttons = [Me.UseSkill0, Me.UseSkill1, Me.UseSkill2, Me.UseSkill3];
        buttons[slot]();
    }

    /// <summary>The hunter steps up to a chicken and swings.</summary>
    public void Strike(CharacterCtrl chicken)
    {
        StepUpTo(chicken);
        Hunter.UseSkill0();
    }

    /// <summary>Downs a chicken, and has the hunter carry it to its fire and leave.</summary>
    public void Hook(CharacterCtrl chicken)
    {
        chicken.Net_SetCkHP(0, false);
        StepUpTo(chicken);
        Hunter.UseSkill2();
        WaitUntil(
            () => chicken is { beHonged: true, isBeHonging: false } && Hunter.lmState == CharacterCtrl.LmState.no,
            2.2f
        );
        Put(Hunter, OutOfTheWay);
    }

    public void Rescue(CharacterCtrl chicken, CharacterCtrl by)
    {
        PutAhead(by, chicken, 2);
        by.UseSkill2();
        WaitUntil(() => chicken.HP > 0, 4.1f);
        box.Step(2);
    }

    /// <summary>Returns when the bot has reached its gear.</summary>
    public G_Repair SendRepairBot(int gear)
    {
        PutAtGear(Hunter, gear);
        Hunter.UseSkill3();
        var bot = Level.repairManager.list_repair[^1];
        WaitUntil(() => bot.repairInfo.state != G_Repair.RepairState.move);
        return bot;
    }

    public G_SceneBox PlaceBox(Vector3 position)
    {
        Level.CreateOneBox(position, Quaternion.Identity, Level.list_box.Count);
        return Level.list_box[^1]!;
    }

    public void HideInBox(CharacterCtrl chicken)
    {
        PlaceBox(chicken.Object.Position);
        WaitUntil(() => chicken.childBox is not null, 1);
    }

    public G_BoomGroup PlaceBomb(Vector3 position)
    {
        var id = Level.boomManager.dic_boomGroup.Count;
        Level.Net_BoomGroupInit(id, position, 0);
        box.Step(2);
        return Level.boomManager.dic_boomGroup[id];
    }

    private void StepUpTo(CharacterCtrl chicken)
    {
        WaitUntil(() => Hunter.lmState == CharacterCtrl.LmState.no && Hunter.skill2Time <= 0);
        PutBehind(Hunter, chicken);
    }
}
