/*
 * Pins down what MarkerLayout.DrawnBounds returns for a part: its rectangle cut by the masks above
 * it, or null when nothing of it is drawn. One test nests boxes inside two masks, the other uses a
 * label without text. Box builds the sized parts, and With adds a mask and returns the same node,
 * so that the calls chain.
 */
namespace Plucky.Game.Tests;

public class DrawnBoundsTests
{
    [Fact]
    public void What_a_part_draws_is_cut_to_the_masks_that_it_is_drawn_through()
    {
        var canvas = new SceneObject("Canvas").Add<Canvas>().Object;
        // A list window, and in it a card whose picture is drawn far wider and taller than the card.
        var window = Box(canvas, "Window", 800, 600).With<Mask>();
        var card = Box(window, "Card", 300, 500, x: -200);
        var framed = Box(card, "Frame", 280, 300).With<Mask>();
        Box(framed, "Art", 700, 900);
        // At y = -400 and 100 tall, the tail spans -450 to -350, wholly below the window's lower
        // edge at -300. Uncut, it would stretch the card's bounds downwards.
        Box(card, "Tail", 100, 100, x: 0, y: -400);

        var cardBox = MarkerLayout.DrawnBounds(card)!.Value;
        var windowBox = window.Require<UiRect>().Bounds;
        var frameBox = framed.Require<UiRect>().Bounds;

        // The art shows only inside its frame, and the tail, below the window, not at all.
        Assert.Equal(card.Require<UiRect>().Bounds, cardBox);
        Assert.Equal(frameBox, MarkerLayout.DrawnBounds(framed.Child("Art")));
        Assert.True(cardBox.Min.Y >= windowBox.Min.Y);
        Assert.Null(MarkerLayout.DrawnBounds(card.Child("Tail")));
    }

    [Fact]
    public void A_line_with_no_words_in_it_draws_nothing()
    {
        var canvas = new SceneObject("Canvas").Add<Canvas>().Object;
        var line = new SceneObject("Line", canvas);
        line.Add(new UiRect { ExtraSize = new(600, 56) });
        var label = line.Add<Label>();

        Assert.Null(MarkerLayout.DrawnBounds(line));
        label.Text = "1 left";
        // Any words bring back the line's full 600 by 56 rectangle, not just the width of the
        // text.
        Assert.Equal(line.Require<UiRect>().Bounds, MarkerLayout.DrawnBounds(line));
    }

    private static SceneObject Box(SceneObject parent, string name, float width, float height, float x = 0, float y = 0)
    {
        var box = new SceneObject(name, parent);
        box.Add(new UiRect { ExtraSize = new(width, height), AnchoredPosition = new(x, y) });
        // The image gives the box something to draw; a bare rectangle would not do for these
        // checks.
        box.Add<Image>();
        return box;
    }
}

internal static class DrawnBoundsFixture
{
    public static SceneObject With<T>(this SceneObject node)
        where T : Component, new()
    {
        node.Add<T>();
        return node;
    }
}
