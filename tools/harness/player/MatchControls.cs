using Plucky.Game;

namespace Plucky.Harness;

/// <summary>A player's thumbs on the stick and the four skill buttons. Nothing here takes a frame.</summary>
// PENDING: touch the HUD's controls, in place of calling what they call, and close the how-to-play panel.
public sealed class MatchControls(G_LevelControl level)
{
    public const int Buttons = 4;

    private readonly bool[] isHeld = new bool[Buttons];

    /// <summary>Pushes the stick in a direction on the ground; zero lets it go.</summary>
    public void Steer(Vector3 direction) => level.uiLevel.inputDir = direction.XZ;

    /// <summary>Presses a button, keeps it down, or lets it go.</summary>
    public void Hold(int button, bool down)
    {
        if (isHeld[button] == down)
            return;
        isHeld[button] = down;
        var me = level.ownerCtrl;
        Action[] calls = down
            ? [me.UseSkill0, me.UseSkill1, me.UseSkill2, me.UseSkill3]
            : [me.UseSkill0End, me.UseSkill1End, me.UseSkill2End, () => me.UseSkill3End(true)];
        calls[button]();
    }

    public bool IsHeld(int button) => isHeld[button];
}
