namespace Plucky.Game;

/// <summary>Keeps a button shut, under its child "Lock", until the player's level opens that part of the game.</summary>
internal sealed class GamePartLock
{
    private readonly SceneObject button;
    private readonly DataBeginer.GamePart part;

    /// <summary>Until the level is known the button is dead, but shows no lock.</summary>
    public GamePartLock(SceneObject button, DataBeginer.GamePart part)
    {
        (this.button, this.part) = (button, part);
        button.Require<Button>().Interactable = false;
        button.Child("Lock").SetActive(false);
    }

    public bool IsLocked { get; private set; } = true;

    /// <param name="level">The level record, which is one less than the level that players see.</param>
    public void Apply(int level, bool breakLine = false)
    {
        var opensAt = DataBeginer.Instance.GetGamePartOpenLevel(part);
        IsLocked = level < opensAt - 1;
        button.Require<Button>().Interactable = !IsLocked;
        button.Child("Lock").SetActive(IsLocked);
        if (IsLocked)
            button.Child<Label>("Lock/Text").Text = DataBeginer.Instance.GetGPOpenString(opensAt, breakLine);
    }
}
