/*
 * Gives the lobby the growth panel's members to call and read. The methods have empty bodies, so
 * calling them changes nothing, and the lists start empty: an index into one throws until a caller
 * has added entries.
 */
namespace Plucky.Game;

/// <summary>The characters' growth.</summary>
// PENDING: everything but what the lobby calls.
public sealed class Panel_CharLevel : UIPanel
{
    public readonly List<SceneObject> list_group = [];
    public readonly List<SceneObject> list_Info = [];
    public readonly List<CharInfo> list_char = [];
    public readonly List<PowerClipInfo> list_powerClip = [];

    public void PanelShow() { }

    public void TitleChance(CharGroupType type) { }

    public void InfoChance(int type) { }

    public void CharChance(CharType type, bool cheakGuide) { }

    public void UpPowerClipOne(int id) { }

    public sealed record CharInfo(SceneObject rect);

    public sealed record PowerClipInfo(SceneObject obj_btnUp);
}
