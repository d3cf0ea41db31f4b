namespace Plucky.Game;

/// <summary>What the bots know of the level.</summary>
// PENDING: the map, its areas and the stored winning streak.
public sealed class G_AI_MapDate
{
    private static readonly G_AI_MapDate Single = new();

    public List<CharacterCtrl> mOrvels = [];
    public List<CharacterCtrl> mChicken = [];

    public int WinCount => 0;

    public static G_AI_MapDate GetSingle() => Single;

    public void CleanAll() { }

    public void AddSaveMemberArea(Vector3 position) { }

    public void RemoveSaveMemberArea(Vector3 position) { }

    public void WarmUp() { }

    public void SetResult(bool isWin) { }

    public Vector3[] GetAllCreateBoxPos(int CreateNum, int seed) => [];

    public void ReflashGeneratorPos(Vector3[] newPos) { }

    public void AddWarningArea(Vector3 pos) { }

    public void RemoveWarningArea(Vector3 pos) { }

    public int GetHideGressIdx() => 0;
}
