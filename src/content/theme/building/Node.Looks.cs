namespace Plucky.Content;

public sealed partial class Node
{
    /// <summary>Gives any node a picture, stretched or sliced over its rectangle; null for a plain colour.</summary>
    public Node Showing(Sprite? sprite) =>
        Do(self => (self.Get<Image>() ?? self.Add(new Image { TakesPointer = false })).Sprite = sprite);

    /// <summary>The colour of its image or its text.</summary>
    public Node Tint(Color color) => Do(self => self.Require<Graphic>().Color = color);

    /// <summary>The opacity of the node and everything below it.</summary>
    public Node Alpha(float alpha) => With<CanvasGroup>(group => group.Alpha = alpha);

    /// <summary>Scales the corners and the rim of a sliced picture.</summary>
    public Node Corners(float scale) => With<Image>(image => image.BorderScale = scale);

    public Node Filled(FillMode mode, float amount = 1) =>
        With<Image>(image => (image.Fill, image.FillAmount) = (mode, amount));

    public Node Masked(float cornerRadius = 0) => With<Mask>(mask => mask.CornerRadius = cornerRadius);

    /// <summary>Makes the node stop pointers, or let them through. Panels and controls stop them; pictures do not.</summary>
    public Node TakesPointer(bool takes = true) =>
        Do(self => (self.Get<Graphic>() ?? self.Add(new Image { Color = Color.Clear })).TakesPointer = takes);

    /// <summary>Says whether labels here are dark, for a cream ground, or white and outlined, for any other.</summary>
    public Node OnPaper(bool paper = true)
    {
        isPaper = paper;
        return this;
    }

    /// <summary>Springs up whenever it is shown.</summary>
    public Node PopsIn() => Do(self => Entrances.Add(self, Entrances.Pop));

    public Node FadesIn() => Do(self => Entrances.Add(self, Entrances.Fade));

    /// <summary>Stays unseen for a moment first, so that what is shown only briefly does not flicker.</summary>
    public Node FadesInLate() => Do(self => Entrances.Add(self, Entrances.LateFade));

    /// <summary>Throbs gently, to draw the eye.</summary>
    /// <param name="mostReach">The most canvas units by which it swells past its sides, however large it is.</param>
    public Node Pulses(float amount = 0.06f, float mostReach = float.PositiveInfinity) =>
        With<Pulse>(pulse => (pulse.Amount, pulse.MostReach) = (amount, mostReach));

    /// <summary>Turns clockwise for ever.</summary>
    public Node Spins(float degreesPerSecond) => With<Spin>(spin => spin.DegreesPerSecond = degreesPerSecond);
}
