/*
 * Fills one tab of the mail panel by cloning templates that are found by path under the given
 * area. A caller clears the tab, adds its rows and then calls MeasureList; for a selected row it
 * calls ShowDetail and then AddReward once for each reward. That order matters, because ShowDetail
 * destroys the rewards of the entry shown before.
 */
namespace Plucky.Game;

/// <summary>The layout that both tabs of the mail panel share: a list of rows beside the selected one's detail.</summary>
public sealed class MailTab(SceneObject area, Sprite[] rowIcons)
{
    private readonly List<SceneObject> rewards = [];

    public SceneObject Area => area;
    public SceneObject Detail => area.Child("Info/Show");
    public SceneObject TakenMark => Detail.Child("IsGet");
    public List<SceneObject> Rows { get; } = [];

    private UILayoutDrag List => area.Child<UILayoutDrag>("List");
    private SceneObject RowTemplate => List.Object.Child("Move/Mail");

    /// <summary>
    /// Reward clones are not destroyed here; they stay under the hidden detail until the next
    /// ShowDetail.
    /// </summary>
    public void Clear()
    {
        DestroyAll(Rows);
        Detail.SetActive(false);
    }

    public SceneObject AddRow(string? title, string? time, bool isTaken)
    {
        var row = CloneInto(Rows, RowTemplate);
        row.Child<Label>("Title").Text = title ?? "";
        row.Child<Label>("CreateTime").Text = time ?? "";
        ShowTaken(row, isTaken);
        return row;
    }

    /// <summary>
    /// Passes on the current number of rows, so it belongs after the last AddRow. The height is
    /// read from the template, so no row has to exist.
    /// </summary>
    public void MeasureList() => List.Init(Rows.Count, -1, RowTemplate.Require<UiRect>().Size.Y);

    public void ShowTaken(SceneObject row, bool isTaken)
    {
        // Icon 0 is for a row still to be taken and icon 1 for a taken one, so rowIcons needs
        // both.
        row.Child<Image>("Icon").Sprite = rowIcons[isTaken ? 1 : 0];
        row.Child("Tint").SetActive(!isTaken);
        row.Child("Mask").SetActive(isTaken);
    }

    /// <summary>Shows a text from its top, with no rewards under it yet.</summary>
    public void ShowDetail(string? title, string? body)
    {
        Detail.SetActive(true);
        Detail.Child<Label>("Title").Text = title ?? "";
        Detail.Child<Label>("Info/Text").Text = body ?? "";
        Detail.Child<UIDragOne>("Info").ResetDrag();
        DestroyAll(rewards);
    }

    /// <summary>What is not given stays as the template has it.</summary>
    public void AddReward(Sprite? icon, string? caption)
    {
        var reward = CloneInto(rewards, Detail.Child("Reward/List/Move/Item"));
        if (icon is not null)
            reward.Child<Image>("Icon").Sprite = icon;
        if (caption is not null)
            reward.Child<Label>("Info/Text").Text = caption;
    }

    private static SceneObject CloneInto(List<SceneObject> clones, SceneObject template)
    {
        var clone = UISelection.Instance.CreateToChildZero(template).Object;
        // Activated explicitly, so that a template kept inactive still gives visible clones.
        clone.SetActive(true);
        clones.Add(clone);
        return clone;
    }

    private static void DestroyAll(List<SceneObject> clones)
    {
        clones.ForEach(clone => clone.DestroyNow());
        clones.Clear();
    }
}
