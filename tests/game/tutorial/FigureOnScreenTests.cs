namespace Plucky.Game.Tests;

public class FigureOnScreenTests
{
    /// <summary>
    /// The face is looked for in what the figure draws: a switched-off renderer and a rig's part on a hidden bone, far
    /// above the figure, leave it where it is on a figure that has only what shows.
    /// </summary>
    [Fact]
    public void What_the_figure_does_not_draw_does_not_move_its_face() =>
        Sandbox.Run(_ =>
        {
            var eye = new SceneObject("Camera") { Tag = Camera.MainTag, Position = new(0, 3, -12) };
            eye.Add(new Camera());
            var plain = Figure(withUnseen: false);
            var expected = FigureOnScreen.Head(plain);
            plain.DestroyNow();
            var dressed = Figure(withUnseen: true);
            var face = FigureOnScreen.Head(dressed);

            Assert.NotNull(expected);
            Assert.Equal(expected, face);
        });

    private static SceneObject Figure(bool withUnseen)
    {
        var figure = new SceneObject("Hen");
        var body = new SceneObject("Body", figure) { LocalPosition = new(0, 1, 0) };
        var rig = figure.Add(new RigRenderer());
        rig.Parts.Add(new RigPart(body, Mesh.Cube));
        if (!withUnseen)
            return figure;
        var spare = new SceneObject("Spare", figure) { LocalPosition = new(0, 9, 0) };
        spare.SetActive(false);
        rig.Parts.Add(new RigPart(spare, Mesh.Cube));
        var crest = new SceneObject("Crest", figure) { LocalPosition = new(0, 6, 0) };
        crest.Add(new MeshRenderer { Mesh = Mesh.Cube }).Enabled = false;
        return figure;
    }
}
