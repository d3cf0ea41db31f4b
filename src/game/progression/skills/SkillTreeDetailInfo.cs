namespace Plucky.Game;

/// <summary>What a screen shows about one skill tree. The texts are localised.</summary>
public struct SkillTreeDetailInfo
{
    public Sprite? icon;
    public string name;

    /// <summary>Describes the current skill, or the tree while none is learned.</summary>
    public string des;

    /// <summary>What the next level changes; empty at the top.</summary>
    public string modify;
    public string enableCondition;
    public int castCoin;
    public int castRuby;
    public int currentLv;
    public int maxLv;

    /// <summary>-1 at the top level.</summary>
    public int nextSkillID;
    public int charType;
    public bool isLernd;
}
