namespace Plucky.Game;

/// <summary>The five hints that the tutorial shows over the match screen.</summary>
public sealed class TutorialUI : Component
{
    public UI_UIRemind UI_Remind = null!;
    public UI_MoveRemind MoveRemind = null!;
    public UI_MapRemind MapRemind = null!;
    public UI_WordRemind Word_Remind = null!;
    public UI_DescriptRemind UI_DescriptRemind = null!;

    /// <summary>
    /// Where the line that says what to do is to stand, low or up, on the canvas; null while it is hidden. It fades
    /// out before it moves there, and the camera leans for it as soon as it is bound there, as for where it stands.
    /// </summary>
    public Rect? GoalLineBound { get; set; }

    /// <summary>Null outside the tutorial.</summary>
    public static TutorialUI? Instance
    {
        get => field.OrNull();
        private set;
    }

    protected override void OnCreate() => Instance = this;
}
