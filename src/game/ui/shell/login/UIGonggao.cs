/*
 * Fills the bulletin's title and its scrolling text from a text resource, on creation and again at
 * each press of the reset button.
 */
namespace Plucky.Game;

/// <summary>Shows a bulletin that ships with the game. Its first line is its title.</summary>
public sealed class UIGonggao : Component
{
    private const string ResourcePath = "TestGonggao";
    private const float SideMargins = 20f;

    public Label txt_gonggaoTitle = null!;
    public UIDragOne drag_gonggao = null!;

    public void ResetGonggao()
    {
        // A missing resource gives an empty bulletin; splitting "" still yields one element, so
        // the title is then empty too.
        var text = Resources.LoadText(ResourcePath) ?? "";
        var title = text.Split('\n')[0];
        txt_gonggaoTitle.Text = title;

        var txt_gonggao = drag_gonggao.Object.Child<Label>("Text");
        txt_gonggao.Rect.ExtraSize = new Vector2(-SideMargins, 0);
        // The rest starts right after the title and keeps its line break: "A\nB" becomes
        // "<size=45>A</size>\nB".
        txt_gonggao.Text = $"<size=45>{title}</size>{text[title.Length..]}";
        txt_gonggao.Object.Require<SizeFitter>().FitHeight = true;
        drag_gonggao.ResetDrag();
    }

    public void Btn_Reset() => ResetGonggao();

    protected override void OnCreate() => ResetGonggao();
}
