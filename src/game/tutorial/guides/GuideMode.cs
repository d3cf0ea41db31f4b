namespace Plucky.Game;

/// <summary>The lobby guides. A value is also the guide's bit in the record of those done.</summary>
public enum GuideMode
{
    OpenChest,
    CharacterLevelInfo,
    LmMatch,
    OpenBox0,
    PowerClipUp,
    UsePowerClip,
    OpenBox1,
    CharLevelUp,
    PlayerRoad,
    UsePlayerSkill,
    FriendAdd,
    Undefine,
}
