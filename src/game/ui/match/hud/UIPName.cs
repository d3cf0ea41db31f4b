namespace Plucky.Game;

/// <summary>A character's name plate.</summary>
// PENDING: everything it shows.
public sealed class UIPName : Component
{
    public void InitPNameOne(CharType cType, string name, int level) { }

    public void UpNamePos(bool isShow) { }

    public void ShowPNameInfo(bool isShow) { }

    public void ShowCopySkill(bool isShow) { }
}
