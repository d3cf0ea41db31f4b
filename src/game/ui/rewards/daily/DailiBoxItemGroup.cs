namespace Plucky.Game;

/// <summary>The day's five boxes inside another screen, only to look at.</summary>
public sealed class DailiBoxItemGroup : Component
{
    public Template boxItemTemplate = null!;
    public SceneObject boxItemParent = null!;

    private Panel_DailiBox.BoxUI[]? boxUIs;

    public void SetContentByData(UserDailyBox record) =>
        Panel_DailiBox.DrawCells(boxUIs ??= Panel_DailiBox.CreateCells(boxItemTemplate, boxItemParent), record);

    /// <summary>Loads the record by itself.</summary>
    public void Examp() => PD_UserDailyBox.Instance.CheckDailiBoxData("", (_, record, _) => SetContentByData(record));
}
