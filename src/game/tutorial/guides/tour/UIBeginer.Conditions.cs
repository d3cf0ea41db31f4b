/*
 * Answers, through a callback, whether a given lobby guide should be shown now. CheakGuideNeedShow
 * loads the player's level record and hands it to Decide, which picks a test by guide and level.
 * Some tests read the profile at once; others start a second load, so the answer may come after
 * the call returns.
 */
using static Plucky.Game.GuideMode;

namespace Plucky.Game;

// When each guide is due: the player has the level and the means, and has not found the feature alone.
public sealed partial class UIBeginer
{
    /// <summary>
    /// Serves both as the clip's id here and as its index in the growth panel's clip list, so the
    /// two must agree.
    /// </summary>
    private const int GuidedClipId = 3;
    private const int GuidedSkillTree = 2;
    private const int PiecesForFirstLevel = 30;
    private const int RubiesPerPiece = 10;
    private const int FriendsAskedFor = 99;

    private PlayerData.Manager Profile => selection.pManager;

    /// <summary>Only a successful upgrade ends its guide, so a player who cannot pay would never get out of it.</summary>
    private bool CouldUpgradeFirstClip =>
        Profile.PowerClip.GetAllPowerClip() is var clips
        && !clips.Exists(clip => clip.level > 0)
        && clips.Exists(clip => clip is { id: GuidedClipId, number: >= 1 } && clip.levelUpPrice <= Profile.GetCoin());

    private bool CouldCarryFirstClip =>
        Profile.CharLevel.GetPowerClipUseAll().TrueForAll(id => id == NoClip)
        && Profile
            .PowerClip.GetAllPowerClipByGroup(CharGroupType.ck)
            .Exists(clip => clip is { id: GuidedClipId, level: >= 1 });

    /// <summary>
    /// Gold counts towards the pieces at ten to one: 20 pieces and 100 gold make 30, which is just
    /// enough.
    /// </summary>
    private bool CouldLevelFirstCharacter =>
        !Profile.CharLevel.GetCharLevelAll().Values.Any(character => character.level > 0)
        && Profile.CharLevel.GetCharClipByCharType(CharType.hen).num + Profile.GetGold() / RubiesPerPiece
            >= PiecesForFirstLevel;

    /// <summary>
    /// A negative entry is an empty slot; a single tree of 0 or above makes this false.
    /// </summary>
    private bool CarriesNoSkill => Profile.CharLevel.GetPlayerSkillAll().TrueForAll(tree => tree < 0);

    public void CheakGuideNeedShow(GuideMode mode, Action<bool> action) =>
        PD_UserSumLevel.Instance.LoadUserData(
            (record, result) =>
            {
                // The load may end after this component has gone, so that is checked before the
                // profile is read.
                if (result == SummonerLevel.RET_OK && record != null && this.Exists())
                    Decide(mode, record, action);
                else
                    action(false);
            }
        );

    private void Decide(GuideMode mode, SummonerLevel.UserData record, Action<bool> answer)
    {
        // A guide without a case, a level too low or a failed guard falls to the default, so the
        // caller still gets its false.
        switch (mode, record.level)
        {
            case (LmMatch, 0):
                answer(record.exp < 1);
                break;
            case (PowerClipUp, >= 1):
                answer(CouldUpgradeFirstClip);
                break;
            case (UsePowerClip, >= 1):
                answer(CouldCarryFirstClip);
                break;
            case (CharLevelUp, >= 2):
                answer(CouldLevelFirstCharacter);
                break;
            // Once reward 0 has been taken, the skills are not loaded.
            case (PlayerRoad, >= 3) when !record.gotRewards.Contains(0):
                PD_UserSumSkill.Instance.LoadUserData(skills =>
                    answer(!UserSumSkill.skillBook.skillTreeStore.Keys.Any(skills.IsLerndSkillTree))
                );
                break;
            case (UsePlayerSkill, >= 3) when CarriesNoSkill:
                PD_UserSumSkill.Instance.LoadUserData(skills => answer(skills.IsLerndSkillTree(GuidedSkillTree)));
                break;
            case (FriendAdd, >= 4):
                PD_FriendInfo.Instance.LoadUserFriendList(
                    0,
                    FriendsAskedFor,
                    (friends, _) => answer(friends.Count == 0)
                );
                break;
            default:
                answer(false);
                break;
        }
    }
}
