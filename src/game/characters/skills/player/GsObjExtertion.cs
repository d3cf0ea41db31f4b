namespace Plucky.Game;

/// <summary>Questions about a player skill that may not be there.</summary>
public static class GsObjExtertion
{
    public static bool IsSpellingHealth(this G_SumSkillObj? obj) =>
        obj?.mData is { mState: SumSkillObj.Casting, SkillInfo.inTreeID: (int)SumSkillTree.CKHealth };
}
