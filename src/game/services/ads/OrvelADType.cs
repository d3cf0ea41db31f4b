namespace Plucky.Game;

/// <summary>What a rewarded video is for. Analytics reports the names, and the watch log stores the numbers.</summary>
public enum OrvelADType
{
    /// <summary>A supply box.</summary>
    购买宝箱,
    GoldBox,

    /// <summary>Doubling a match's coins.</summary>
    结算金币翻倍,

    /// <summary>Trying a character.</summary>
    角色试玩,
    dailyBox,

    /// <summary>A change of name.</summary>
    修改名字,
    gameEndCoin,
    threeBox,
}
