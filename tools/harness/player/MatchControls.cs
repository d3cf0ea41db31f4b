using Plucky.Game;

namespace Plucky.Harness;

/// <summary>A player's thumbs on the stick and the four skill buttons. Nothing here takes a frame.</summary>
public sealed class MatchControls
{
    public const int Buttons = 4;

    private const int AimedButton = 3;
    private const int StickFingerId = 10;

    /// <summary>In canvas units: to the rim of a stick, and well short of the gun's cancel zone.</summary>
    private const float PushDistance = 80;

    private readonly Thumb stick;
    private readonly Thumb[] buttons;
    private readonly bool hasGun;

    public MatchControls(G_LevelControl level)
    {
        var controls = level.uiLevel.uiInput.Object;
        hasGun = level.ownerCtrl.charType == CharType.shooter;
        stick = new Thumb(StickFingerId, controls.Child("ConLeft/Back"), controls.Child<UiRect>("ConLeft/Rest"));
        buttons = [.. Enumerable.Range(0, Buttons).Select(ThumbOn)];

        Thumb ThumbOn(int index)
        {
            var button = controls.Child(
                hasGun && index == AimedButton ? "ConRight/Skill3Dir" : $"ConRight/Skill{index}"
            );
            return new Thumb(StickFingerId + 1 + index, button, button.Require<UiRect>());
        }
    }

    /// <summary>Pushes the stick, and a held gun, in a direction on the ground; zero lets the stick go.</summary>
    public void Steer(Vector3 direction)
    {
        if (direction == Vector3.Zero)
        {
            stick.Lift();
            return;
        }

        var push = direction.Normalized.XZ * PushDistance;
        stick.Press();
        stick.Push(push);
        if (hasGun)
            buttons[AimedButton].Push(push);
    }

    /// <summary>Presses a button, keeps it down, or lets it go.</summary>
    public void Hold(int button, bool down)
    {
        if (down)
            buttons[button].Press();
        else
            buttons[button].Lift();
    }

    public bool IsHeld(int button) => buttons[button].IsDown;
}
