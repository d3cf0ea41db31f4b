namespace Plucky.Content;

// Widgets that carry one of the game's own components, ready wired.
public static partial class Widgets
{
    /// <summary>A <see cref="UILayoutDrag"/> that scrolls a grid or a column up and down.</summary>
    public static Node LayoutList(string name, Node content, string? emptyKey = null) =>
        DragList(name, content, emptyKey).With<UILayoutDrag>((drag, self) => Wire(drag, self, DragType.down));

    /// <summary>A <see cref="UILayoutDrag"/> that scrolls a shelf sideways.</summary>
    public static Node LayoutStrip(string name, Node shelf, string? emptyKey = null) =>
        DragStrip(name, shelf, emptyKey).With<UILayoutDrag>((drag, self) => Wire(drag, self, DragType.left));

    /// <summary>A <see cref="UIDragOne"/> that scrolls one tall piece, by default the running text "Text".</summary>
    public static Node TextScroll(string name, Node? content = null) =>
        DragList(name, content ?? Label("Text").AtMost(float.PositiveInfinity).Align(Alignment.TopLeft))
            .With<UIDragOne>((drag, self) => (drag.rect_drag, drag.rect_mask) = (ContentOf(self), drag.Rect));

    /// <summary>A <see cref="UIDragSkinBody"/> over a row without gaps, whose first item starts in the middle.</summary>
    public static Node Pager(string name, Node row, float itemWidth) =>
        TouchArea(name, Group("", row.At(Alignment.Left)).Width(itemWidth))
            .Masked()
            .With<UIDragSkinBody>((pager, self) => pager.group = self.Children[0].Children[0].Require<RowLayout>());

    /// <summary>A <see cref="UILevelStar"/>, eight stars wide.</summary>
    public static Node StarRow(string name, float starSize = 36)
    {
        Node Stars(string part, string shape) =>
            new Node(part).Showing(Theme.Shape(shape)).Size(starSize * 8, starSize).Filled(FillMode.FromLeft);

        return Box(name, starSize * 8, starSize, Stars("Back", "stars_empty").Holding(Stars("Star", "stars")))
            .With<UILevelStar>();
    }

    /// <summary>A <see cref="UIToggleSimple"/>. Bind it with <c>.On&lt;UIToggleSimple, T&gt;(t => t.OnToggleChance, ...)</c>.</summary>
    public static Node SimpleSwitch(string name) =>
        SwitchFace(name)
            .With<UIToggleSimple>(
                (toggle, self) => (toggle.obj_on, toggle.obj_off) = (self.Child("On"), self.Child("Off"))
            );

    /// <summary>A label with a numbered text.</summary>
    public static Node LangLabel(string name, LangGroup group, int index) =>
        Label(name).With<UILang>(text => (text.group, text.index) = (group, index));

    /// <summary>The quality of the link to the account server.</summary>
    public static Node NetState(string name, float size = 56) => Picture(name).Size(size).With<UINetState>();

    /// <summary>The canvas of a whole scene: a <see cref="ScreenRoot"/> with the scaler and the back key.</summary>
    public static Node SceneCanvas(string name, params IEnumerable<Node> children) =>
        ScreenRoot(name, children).With<UIScaler>();

    private static void Wire(UILayoutDrag drag, SceneObject window, DragType type) =>
        (drag.group, drag.dragType) = (ContentOf(window).Object.Require<LayoutGroup>(), type);
}
