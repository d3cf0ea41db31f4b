/*
 * Draws the skill buttons' waits and charges from the character's timers. ShowCooldowns first
 * writes the plain cool-down of all four skills, then lets three character types add to it or
 * overwrite it. That order matters, because ShowGun reads the bars just drawn.
 */
namespace Plucky.Game;

// The waits and charges on the skill buttons.
public sealed partial class UIInput
{
    /// <summary>A copied skill with this many uses never runs out.</summary>
    private const int UnlimitedCopies = 99;

    /// <summary>
    /// With 3 of 12 seconds left the share is 0.25. A skill without a cool-down gives 0, which
    /// avoids dividing by zero.
    /// </summary>
    private static float ShareLeft(float secondsLeft, float seconds) => seconds > 0 ? secondsLeft / seconds : 0;

    /// <summary>With the last charge gone, the button shows the wait for the next one instead of its cool-down.</summary>
    private static void ShowCharges(SkillSlot slot, int charges, float secondsCharged, float secondsPerCharge)
    {
        slot.ShowCharges(charges);
        // The charge time counts up while the bar shows what is left, hence the subtraction: 2 of
        // 8 seconds charged gives 0.75.
        if (charges < 1)
            slot.ShowWait(1 - secondsCharged / secondsPerCharge);
    }

    private void ShowCooldowns(CharacterCtrl player)
    {
        skills[0].ShowWait(ShareLeft(player.skill0Time, player.Skill0Cd));
        skills[1].ShowWait(ShareLeft(player.skill1Time, player.Skill1Cd));
        skills[2].ShowWait(ShareLeft(player.skill2Time, player.Skill2Cd));
        skills[3].ShowWait(ShareLeft(player.skill3Time, player.Skill3Cd));
        switch (ownerCharType)
        {
            case CharType.copy:
                ShowCopiedSkill(player);
                break;
            case CharType.shooter:
                ShowGun(player);
                break;
            case CharType.hunter:
                ShowCharges(skill1, player.lm2Trap, player.lm2TrapTime, player.lm2TrapCd);
                ShowCharges(skill3, player.lm2Bird, player.lm2BirdTime, player.lm2BirdCd);
                break;
        }
    }

    private void ShowCopiedSkill(CharacterCtrl player)
    {
        // The button exists only while a copied skill is held and has uses left.
        skill3.Object.SetActive(player.copyNum >= 1 && player.copyCType != CharType.no);
        skill3.Number.SetActive(player.copyMax != UnlimitedCopies);
        skill3.ShowCharges(player.copyNum);
    }

    private void ShowGun(CharacterCtrl player)
    {
        // The gun waits for both skill 0 and skill 3, judged by their bars.
        var isReady = skill0.Delay.FillAmount <= 0 && skill3.Delay.FillAmount <= 0;
        // A full bar marks the gun as blocked. With no charges left, the next line replaces it
        // with the wait for a charge.
        skill3Dir.ShowWait(isReady ? 0 : 1);
        ShowCharges(skill3Dir, player.lm3Shooter, player.lm3ShooterTime, player.lm3ShooterCd);
        skill3Dir.Widget.SetActive(isReady && player.lm3Shooter >= 1);
    }
}
