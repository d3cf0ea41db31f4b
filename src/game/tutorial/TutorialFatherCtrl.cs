namespace Plucky.Game;

/// <summary>One part of the tutorial.</summary>
// PENDING: running the part's steps.
public class TutorialFatherCtrl : Component
{
    public int fatherID;

    public TutorialChildBase? CurrentStep => null;

    public void SetCharType() { }
}
