/*
 * Gives the lobby a character page to call: its methods have empty bodies, so opening, upgrading
 * or choosing a detail has no effect. The lists start empty and stay so unless a caller adds to
 * them.
 */
namespace Plucky.Game;

/// <summary>A character's own page.</summary>
// PENDING: everything but what the lobby calls.
public sealed class UIChar : UIModule
{
    public readonly List<DetailListInfo> list_detail = [];
    public readonly List<PowerClipUseInfo> list_powerClipUse = [];
    public readonly List<PlayerSkillUseInfo> list_playerSkillUse = [];
    /// <summary>
    /// The null! only quiets the compiler: these three objects are null until something outside the
    /// class assigns them, so check before using them.
    /// </summary>
    public SceneObject charShow = null!;
    public SceneObject obj_d2Up = null!;
    public SceneObject tf_charUp = null!;

    public enum OpenType
    {
        charLevel,
        modelShow,
    }

    public void ModuleShow(OpenType openType, CharType cType, int index) { }

    public void SetDetailChance(int index) { }

    public void Btn_Up() { }

    public void Btn_UpReal() { }

    public void Btn_PowerClipUseOpen() { }

    public void Btn_PowerClipUseClose() { }

    public void SetPowerClipUse(int index) { }

    public void Btn_PlayerSkillUseOpen() { }

    public void Btn_PlayerSkillUseClose() { }

    public void SetPlayerSkillUse(int index) { }

    public sealed record DetailListInfo(SceneObject list);

    public sealed record PowerClipUseInfo(SceneObject btnNoUse);

    public sealed record PlayerSkillUseInfo(SceneObject btnNoUse);
}
