using Plucky.Game;

namespace Plucky.Harness;

/// <summary>Moves the player so that the camera that follows her draws a point of the level where it is wanted.</summary>
public static class Framing
{
    private const int Rounds = 4;
    private const float SettleSeconds = 0.6f;

    /// <summary>
    /// Brings a point of the level to a point of the canvas: each step is worked out from how the camera draws the
    /// ground round the point, and the camera then catches up with her.
    /// </summary>
    public static void BringTo(Sandbox box, Vector3 point, Vector2 onCanvas)
    {
        var level = G_LevelControl.Instance!;
        var (hud, me) = (level.uiLevel, level.ownerCtrl);
        for (var round = 0; round < Rounds; round++)
        {
            var now = hud.WolrdToUIPiont(point, Vector2.Zero);
            var across = hud.WolrdToUIPiont(point + Vector3.Right, Vector2.Zero) - now;
            var ahead = hud.WolrdToUIPiont(point + Vector3.Forward, Vector2.Zero) - now;
            var want = onCanvas - now;
            var turn = across.X * ahead.Y - across.Y * ahead.X;
            var right = (want.X * ahead.Y - want.Y * ahead.X) / turn;
            var forward = (across.X * want.Y - across.Y * want.X) / turn;
            // Moving the player moves the picture the other way.
            me.NavAgent.Warp(me.Object.Position - Vector3.Right * right - Vector3.Forward * forward);
            box.RunFor(SettleSeconds);
        }
    }
}
