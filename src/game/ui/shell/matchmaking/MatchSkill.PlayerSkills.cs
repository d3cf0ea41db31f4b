/*
 * Loads, shows and changes the player skill of the chosen character. SetPlayerSkillUse starts a
 * routine that waits for the profile, fills the list and then sets playerSkillInit. From there the
 * button handlers store the pressed row's choice and pass it through ResetPlayerSkillUse to the
 * server, whose consent updates the button's icon.
 */
namespace Plucky.Game;

// Unlike a power clip, a player skill is carried only once the server agrees.
public sealed partial class MatchSkill
{
    /// <summary>The carried tree's id, or -1.</summary>
    private int playerSkillUse;
    /// <summary>
    /// False while a reload waits for the profile; until it is set again, ResetPlayerSkillUse sends
    /// no request.
    /// </summary>
    private bool playerSkillInit;

    public int playerSkillLevel { get; private set; }

    public void SetPlayerSkillUse() => RestartRoutine(SetPSUseDelay());

    /// <param name="isNew">The player has just chosen it.</param>
    public void ResetPlayerSkillUse(bool isNew)
    {
        if (!playerSkillInit)
            return;
        if (isNew)
            playerSkills.RequestPlayerSkill(cType, playerSkillUse, ChancePlayerSkillUseEnd);
        else
            ChancePlayerSkillUseEnd();
    }

    public void ChancePlayerSkillUseEnd() => playerSkills.ShowPlayerSkill(playerSkillUse);

    public void Btn_PlayerSkillUseOpen() => playerSkills.Open(toastIfEmpty: "无可用的" + LoadoutPicker.SkillName);

    public void Btn_PlayerSkillUseClose() => playerSkills.Close();

    public void Btn_PlayerSkillUse()
    {
        if (playerSkills.Chosen is not { } row)
            return;
        (playerSkillUse, playerSkillLevel) = (row.id, row.level);
        playerSkills.KeepToastsOffPressed();
        ResetPlayerSkillUse(isNew: true);
    }

    public void Btn_PlayerSkillNotUse()
    {
        if (!playerSkills.WasTakenOff)
            return;
        (playerSkillUse, playerSkillLevel) = (LoadoutPicker.Nothing, -1);
        playerSkills.KeepToastsOffPressed();
        ResetPlayerSkillUse(isNew: true);
    }

    private Routine SetPSUseDelay()
    {
        playerSkillInit = false;
        while (!Profile.playerSkillInit)
            yield return Wait.Frame;

        playerSkillUse = Profile.CharLevel.GetPlayerSkillByCharType(cType);
        playerSkills.ListPlayerSkills(gType, ListTitle(LoadoutPicker.SkillName));
        // Searches the rows just listed, so it must follow ListPlayerSkills.
        playerSkillLevel = playerSkills.LevelOf(playerSkillUse);
        // Must precede the call below, which would otherwise return early and leave the button's
        // icon unset.
        playerSkillInit = true;
        ResetPlayerSkillUse(isNew: false);
    }
}
