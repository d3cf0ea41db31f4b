namespace Plucky.Game;

/// <summary>One thing that a character carries: its button, and the list from which it is chosen.</summary>
public sealed partial class LoadoutPicker
{
    public const int Nothing = -1;

    private const float RowPitch = 192.2f;

    private readonly SceneObject list;
    private readonly SceneObject rowTemplate;

    /// <param name="kind">"PowerClip" or "PlayerSkill", from which its parts are named.</param>
    public LoadoutPicker(SceneObject button, SceneObject root, string kind)
    {
        Button = button;
        list = root.Child($"{kind}List");
        rowTemplate = list.Child($"Back/List/Move/{kind}");
        rowTemplate.SetActive(false);
        Close();
    }

    public SceneObject Button { get; }
    public List<Row> Rows { get; } = [];

    /// <summary>The row whose "Btn_Use" was just pressed.</summary>
    public Row? Chosen => Rows.Find(row => row.btnNoUse == Pointers.Selected);

    public bool WasTakenOff => Rows.Exists(row => row.btnUsing == Pointers.Selected);

    /// <summary>
    /// The toasts, which say what became of the row whose button was just pressed, keep clear of it and of every other
    /// row in full view: "Chicken Clip equipped" lay across the very clip's words, and moved off them, across the next
    /// row's name and level. With the list full they stand over its foot, where a row is half scrolled out of it.
    /// </summary>
    public void KeepToastsOffPressed()
    {
        foreach (var row in Rows)
        {
            var mark = row.rect.Object.GetOrAdd<ToastsKeepClear>();
            mark.onlyWhole = row.btnNoUse != Pointers.Selected && row.btnUsing != Pointers.Selected;
            mark.Enabled = true;
        }
    }

    public void Open(string toastIfEmpty)
    {
        if (Rows.Count == 0)
        {
            // The list may still stand open over rows that have since gone.
            Close();
            Panel_Delay.Instance?.ShowDelayResult(toastIfEmpty);
            return;
        }
        list.SetActive(true);
        list.Child<ClipPlayer>("Back").Play();
    }

    public void Close() => list.SetActive(false);

    /// <summary>0 for what has no row.</summary>
    public int LevelOf(int id) => Rows.Find(row => row.id == id)?.level ?? 0;

    private void Clear()
    {
        Rows.ForEach(row => row.rect.Object.DestroyNow());
        Rows.Clear();
    }

    /// <summary>Gives the new row's face, for the caller to show the level on.</summary>
    private SceneObject Add(int id, int level, Sprite? icon, string name, string effect)
    {
        var rect = UISelection.Instance.CreateToChildZero(rowTemplate);
        rect.Object.SetActive(true);
        var face = rect.Object.Child("Back");
        face.Child<Image>("Icon/Image").Sprite = icon;
        face.Child<Label>("Name").Text = name;
        face.Child<Label>("Power/Text").Text = effect;
        Rows.Add(new Row(rect, face.Child("Btn_Use"), face.Child("Btn_Using"), id, level));
        return face;
    }

    private void FinishRows(string title)
    {
        if (Rows.Count == 0)
            return;
        list.Child<Label>("Back/Title").Text = title;
        list.Child<UILayoutDrag>("Back/List").Init(Rows.Count, -1, RowPitch);
    }

    private void ShowCarried(int id, Func<int, Sprite?> iconOf)
    {
        foreach (var row in Rows)
        {
            row.btnNoUse.SetActive(row.id != id);
            row.btnUsing.SetActive(row.id == id);
        }
        var image = Button.Child<Image>("Image");
        image.Object.SetActive(id >= 0);
        if (id >= 0)
            image.Sprite = iconOf(id);
    }

    public sealed record Row(UiRect rect, SceneObject btnNoUse, SceneObject btnUsing, int id, int level);
}
