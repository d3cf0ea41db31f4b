/*
 * Checks where rects, rows, columns, grids and fitters end up, in figures that follow from a 1920
 * by 1080 canvas centred on (960, 540). Anchors answer as soon as a rect is changed, while groups
 * and fitters are read after a frame's step or a call to Layout.Refresh. The last test has no
 * figures of its own: it puts two equal trees through the same random changes and compares them
 * after every frame, with Twin building the trees and Change altering them.
 */
using static Plucky.Engine.Tests.UiFixture;

namespace Plucky.Engine.Tests;

public class LayoutTests
{
    [Fact]
    public void A_rect_keeps_to_its_anchors_however_it_is_moved() =>
        Sandbox.Run(_ =>
        {
            var panel = NewCanvas().Box("Panel", 400, 200);
            // The panel spans 760 to 1160 and 440 to 640, so 10 in from its top right corner is
            // (1150, 630).
            var corner = panel.Box("Corner", 20, 20, -10, -10);
            corner.Rect().AnchorAt(Vector2.One);
            var fill = panel.Box("Fill", 0, 0);
            // The insets go left, top, right, bottom. Once the panel spans 660 to 1260 and 390 to
            // 690, they leave x = 670, y = 390 + 40 = 430, width 600 - 10 - 30 = 560 and height
            // 300 - 20 - 40 = 240.
            fill.Rect().Stretch((10, 20, 30, 40));
            Assert.Equal(new Vector3(1150, 630, 0), corner.Position);

            // Moving the object in the world is taken up by the anchored position, so the new
            // offset of -15 lasts through the resize below: 300 - 15 = 285 from the panel's
            // middle.
            corner.Position += new Vector3(-5, 0, 0);
            Assert.Equal(new Vector2(-15, -10), corner.Rect().AnchoredPosition);

            panel.Rect().Size = new Vector2(600, 300);
            Assert.Equal(new Vector3(285, 140, 0), corner.LocalPosition);
            Assert.Equal(new Rect(670, 430, 560, 240), fill.Rect().Bounds);

            // The clone keeps its anchors and offset but measures them from the canvas: 1920 - 15
            // = 1905 and 1080 - 10 = 1070.
            var copy = corner.Clone(panel.Root);
            Assert.Equal(new Vector3(1905, 1070, 0), copy.Position);
            // Keeping the place in the world changes the offset instead: from the panel's top
            // right corner at (1260, 690), it becomes (645, 380).
            copy.SetParent(panel, keepWorldPlacement: true);
            Assert.Equal(
                (new Vector3(1905, 1070, 0), new Vector2(645, 380)),
                (copy.Position, copy.Rect().AnchoredPosition)
            );
            // Without keepWorldPlacement the offset is what stays, so the corner moves to where
            // the clone first stood.
            corner.SetParent(panel.Root);
            Assert.Equal(new Vector3(1905, 1070, 0), corner.Position);
        });

    [Fact]
    public void A_row_skips_hidden_children_and_shares_out_the_spare_room() =>
        Sandbox.Run(box =>
        {
            var row = NewCanvas().Box("Row", 500, 100);
            row.Add(
                new RowLayout
                {
                    Spacing = 10,
                    Padding = 20,
                    Alignment = Alignment.Left,
                }
            );
            var first = row.Box("First", 100, 40);
            row.Box("Hidden", 100, 40).SetActive(false);
            var growing = row.Box("Growing", 1, 1);
            // The row starts at 710, so its content runs from 730 to 1190. Of those 460, two gaps
            // take 20 and the fixed boxes 150, which leaves 290 for the growing one; a gap for the
            // hidden child would have made it less. Stretch gives it the row's height less the
            // padding, 100 - 40 = 60.
            growing.Add(new LayoutItem { Grow = 1, Stretch = true });
            var last = row.Box("Last", 50, 20);
            box.Step();

            Assert.Equal(new Rect(730, 520, 100, 40), first.Rect().Bounds);
            Assert.Equal(new Rect(840, 510, 290, 60), growing.Rect().Bounds);
            Assert.Equal(new Rect(1140, 530, 50, 20), last.Rect().Bounds);
        });

    [Fact]
    public void Nested_fitters_settle_in_one_frame() =>
        Sandbox.Run(box =>
        {
            var column = NewCanvas().Box("Column", 100, 0);
            column.Add(new ColumnLayout { Stretch = true });
            column.Add(new SizeFitter { FitHeight = true });
            // The label starts 999 wide and must get the column's width of 100 before its height
            // is measured: eleven characters of 20 then take three lines of 25, not one.
            column.Words("一二三四五六七八九十一", 999, 0).Object.Add(new SizeFitter { FitHeight = true });
            var grid = column.Box("Grid", 0, 0);
            // Three cells of 30 with gaps of 5 fill the width of 100, so four cells make two rows,
            // 30 + 5 + 30 = 65 high. The fourth starts the second row, with its middle 15 across
            // and 30 + 5 + 15 = 50 down.
            grid.Add(new GridLayout { CellSize = new(30), Spacing = new(5) });
            grid.Add(new SizeFitter { FitHeight = true });
            // ToArray makes the query run here, so the cells exist before the step.
            var cells = Enumerable.Range(0, 4).Select(_ => grid.Box("Cell", 1, 1)).ToArray();
            box.Step();

            Assert.Equal(3 * 25 + 65, column.Rect().Height);
            Assert.Equal(new Vector2(15, -50), cells[3].Rect().AnchoredPosition);
        });

    [Fact]
    public void A_fitted_group_follows_its_children_as_they_come_and_go_between_layouts() =>
        Sandbox.Run(box =>
        {
            var column = NewCanvas().Box("Column", 100, 0);
            column.Add(new ColumnLayout { Spacing = 10 });
            column.Add(new SizeFitter { FitHeight = true });
            var row = column.Box("Row", 100, 0);
            row.Add(new RowLayout());
            row.Add(new SizeFitter { FitHeight = true });
            var low = row.Box("Low", 10, 20);
            var tall = row.Box("Tall", 10, 50);
            column.Box("Foot", 100, 5);

            // The row is as high as its tallest shown child, to which the column adds the gap of
            // 10 and the foot of 5: 50 gives 65 and 20 gives 35. With both hidden the row is 0
            // high but still in the column, gap included, hence 15.
            foreach (
                var (isTallShown, isLowShown, height) in (ReadOnlySpan<(bool, bool, float)>)
                    [(true, true, 65), (false, true, 35), (false, false, 15), (true, false, 65)]
            )
            {
                tall.SetActive(isTallShown);
                low.SetActive(isLowShown);
                box.Step();
                Assert.Equal(height, column.Rect().Height);
            }
            // A refresh asked for by hand must notice the hidden child without a frame's step in
            // between.
            tall.SetActive(false);
            Layout.Refresh(column);
            Assert.Equal(15, column.Rect().Height);
        });

    /// <summary>
    /// Each frame's layout passes over the groups and fitters whose part of the tree has not changed. A twin tree, laid
    /// out whole every frame, takes the same changes; the two must stand alike after every frame.
    /// </summary>
    [Fact]
    public void A_layout_that_passes_over_unchanged_parts_ends_where_a_whole_layout_does() =>
        Sandbox.Run(box =>
        {
            // Both trees come from the same calls in the same order, so one index names the same
            // node in each list.
            var kept = Twin(NewCanvas().Box("Kept", 900, 700));
            var whole = Twin(new SceneObject("Whole").Box("Whole", 900, 700));
            // A tree of neither, whose changes of shape move the tree version on and leave the twins as they stand.
            var elsewhere = new SceneObject("Elsewhere");
            // The fixed seed repeats the same changes on every run, so a failure can be brought
            // back.
            var random = new Random(29);
            for (var frame = 0; frame < 3000; frame++)
            {
                // All three numbers are drawn once, before either tree is touched, so that both
                // get the same change. Change has no case for 10, which leaves the twins alone in
                // that frame.
                var (change, at, amount) = (random.Next(12), random.Next(kept.Count), random.Next(1, 9));
                if (change == 10)
                    elsewhere.SetActive(!elsewhere.IsActive);
                foreach (var twin in (ReadOnlySpan<List<SceneObject>>)[kept, whole])
                    Change(twin[at], twin[0], change, amount);
                box.Step();
                // The step has to come first: it is the kept tree's only layout in the frame, and
                // the whole tree is then refreshed from its root for comparison.
                Layout.Refresh(whole[0]);
                for (var i = 0; i < kept.Count; i++)
                {
                    var (one, other) = (kept[i].Rect(), whole[i].Rect());
                    // The comparison has no tolerance, so a difference in rounding would fail as
                    // well.
                    Assert.Equal((other.Size, other.AnchoredPosition), (one.Size, one.AnchoredPosition));
                }
            }
        });

    /// <summary>A column of fitted rows of labels and boxes, with a grid: every node, the root first.</summary>
    private static List<SceneObject> Twin(SceneObject root)
    {
        root.Add(new ColumnLayout { Spacing = 4, Padding = 6 });
        for (var r = 0; r < 3; r++)
        {
            var row = root.Box("Row", 0, 30);
            row.Add(new RowLayout { Spacing = 5, Alignment = Alignment.Centre });
            row.Add(new SizeFitter { FitWidth = true, FitHeight = true });
            // The three label and gap pairs differ on purpose: the gaps are 10, 25 and 40 high and
            // grow by 0, 1 and 2, and the middle label stretches, so a change to one shifts the
            // others in different ways.
            for (var i = 0; i < 3; i++)
            {
                var label = row.Words($"word {r} {i}", 80, 20);
                label.Object.Add(new SizeFitter { FitWidth = true, FitHeight = true });
                label.Object.Add(new LayoutItem { Stretch = i == 1 });
                row.Box("Gap", 10 + i, 10 + 15 * i).Add(new LayoutItem { Grow = i });
            }
        }
        var grid = root.Box("Grid", 300, 0);
        // Seven cells of 40 with gaps of 3 take 298 of the 300, one row. An eighth, which Change
        // can add, would need 341 and so starts a second row and makes the grid higher.
        grid.Add(new GridLayout { CellSize = new(40), Spacing = new(3) });
        grid.Add(new SizeFitter { FitHeight = true });
        for (var i = 0; i < 7; i++)
            grid.Box("Cell", 1, 1);
        // A backdrop that follows the root's edges, with a row centred in it.
        var backdrop = root.Box("Backdrop", 0, 0);
        // Being ignored keeps the column from placing the backdrop, so a change of the root's size
        // reaches it through its anchors alone.
        backdrop.Add(new LayoutItem { Ignored = true });
        backdrop.Rect().Stretch();
        backdrop.Add(new RowLayout { Alignment = Alignment.Centre });
        for (var i = 0; i < 2; i++)
            backdrop.Box("Badge", 20, 20);
        return root.Subtree();
    }

    /// <summary>
    /// Applies one numbered change to a node, and does nothing where the node lacks the component
    /// the change needs. The amount runs from 1 to 8. Hiding and moving leave out the root.
    /// </summary>
    private static void Change(SceneObject node, SceneObject root, int change, int amount)
    {
        switch (change)
        {
            case 0 when node.Get<Label>() is { } label:
                // There are nine letters whatever the amount, so the text changes in width but not
                // in length: 2 gives "mm iiiiiii". An amount above 9 would throw for a negative
                // count.
                label.Text = new string('m', amount) + " " + new string('i', 9 - amount);
                break;
            case 1 when node.Get<Label>() is { } label:
                label.FontSize = 12 + 2 * amount;
                break;
            case 2 when node != root:
                node.SetActive(!node.IsActive);
                break;
            case 3 when node.Get<LineLayout>() is { } line:
                line.Spacing = amount;
                break;
            case 4:
                // This goes to the root whichever node was picked, with a width from 820 to 960.
                root.Rect().Size = new Vector2(800 + 20 * amount, 700);
                break;
            case 5 when node.Get<LayoutItem>() is { } item:
                item.Grow = amount % 3;
                break;
            case 6 when node.Get<SizeFitter>() is { } fitter:
                fitter.Enabled = !fitter.Enabled;
                break;
            case 7 when node.Get<LayoutGroup>() is { } group:
                group.Enabled = !group.Enabled;
                break;
            case 8 when node != root:
                // A child placed by a group is pushed out of its place here, with no change to any
                // size or setting.
                node.LocalPosition += new Vector3(amount, -amount, 0);
                break;
            case 9 when node.Get<GridLayout>() is { } grid:
                grid.CellSize = new Vector2(30 + amount);
                break;
            case 11:
                // Added boxes are not taken away again, so the trees grow through the run, by
                // about one box in twelve frames.
                node.Box("Added", 4 * amount, 3 * amount);
                break;
        }
    }
}
