/*
 * Registers and builds the view that shows a newly earned box above the row of slots. Register
 * stores a factory under the view's template path, and each run of it builds the tree and lets
 * Wire fill in the UI_GoldBoxSettle component. The slots are not in the tree: the view gets a slot
 * template and the row to put them in. The sparkles have a camera of their own, handed over
 * together with the "Sparkles" picture.
 */
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The slots after a match, under the box that it earned.</summary>
internal static class GoldBoxSettleScreen
{
    /// <summary>Nothing else is on this layer, so only the view's own camera sees the sparkles.</summary>
    private const int SparkleLayer = 30;

    /// <summary>
    /// Relative to the view, since it is used as a local position.
    /// </summary>
    private static readonly Vector3 OutOfSight = new(0, -5000, 0);

    /// <summary>
    /// Only the factory is stored at load time; no node is built until the template is used.
    /// </summary>
    [LoadHook(LoadMoment.RegisterContent)]
    private static void Register() => Resources.RegisterTemplate(UI_GoldBoxSettle.TemplatePath, () => Tree().Build());

    /// <summary>
    /// Later children lie over earlier ones, so the details window comes last and its shade covers
    /// the slots and the OK button. In the main screen's slots it comes first instead.
    /// </summary>
    private static Node Tree() =>
        Group(
                "GoldBoxSettle",
                Wallpaper(),
                Ribbon("", "string_settle_title").At(Alignment.Top, 0, -110),
                Group("", Rays("", Palette.Gold.WithAlpha(0.45f), 1000), Glow("", Palette.Gold, 600)).At(0, 70),
                Picture("NewBox").Size(380).At(0, 70).Bobs(),
                Picture("Sparkles").Size(640).At(0, 90),
                Row("Slots", 24).Align(Alignment.Bottom).Padding((0, 0, 0, 60)).Fill(),
                Tag("Full", Tone.Red, "string_settle_full").Scaled(1.2f).At(0, -190).Pulses(0.03f).Hidden(),
                Button("Btn_Complete", Tone.Gold, "string_ok")
                    .At(Alignment.BottomRight, -60, 60)
                    .Calls<UI_GoldBoxSettle>(view => view.Btn_Complete()),
                GoldBoxWindow.Tree()
            )
            .With<UI_GoldBoxSettle>(Wire);

    private static void Wire(UI_GoldBoxSettle view, SceneObject self)
    {
        // One slot is described here and built once for each use of the template, so the number of
        // slots is not fixed in this class.
        view.boxUIGO = new Template(() => Slot().Build());
        (view.boxUIParent, view.btnFullGO) = (self.Child("Slots"), self.Child("Full"));
        (view.newBoxImage, view.effectRImage) = (self.Child<Image>("NewBox"), self.Child<Image>("Sparkles"));
        view.popWindow = self.Child<PopWindow_GoldBox>(GoldBoxWindow.Name);
        // Must stay after the lookup of the "Sparkles" picture: the emitters added here carry the
        // same name, and a later search could meet them instead.
        view.effectCam = SparkleCamera(self);
    }

    /// <summary>
    /// Puts a camera and its emitters under the view, far below it, and returns the camera
    /// component.
    /// </summary>
    private static Camera SparkleCamera(SceneObject view)
    {
        var eye = new SceneObject("EffectCamera", view) { LocalPosition = OutOfSight };
        var sparkles = Emitters.Compose(
            "Sparkles",
            Emitters.Rising(Motifs.Twinkle, Palette.Cream, count: 14, size: 0.6f, radius: 2).Streaming()
        );
        sparkles.SetParent(eye);
        // Ten units in front of the camera and 1.5 below its axis, so that the twinkles rise
        // through what it sees.
        sparkles.LocalPosition = new Vector3(0, -1.5f, 10);
        // Goes through the whole subtree because the mask admits a single layer: a part left on
        // another one would not be drawn by this camera.
        sparkles.Subtree().ForEach(part => part.Layer = SparkleLayer);
        // The emitters are children of the camera's object, so both stay off until that object is
        // activated.
        eye.SetActive(false);
        return eye.Add(
            new Camera
            {
                Orthographic = true,
                OrthographicSize = 3,
                CullingMask = 1 << SparkleLayer,
                Background = Color.Clear,
            }
        );
    }

    /// <summary>Anchored as the row anchors its children, so that the new box can fly to their positions.</summary>
    private static Node Slot() =>
        Box(
                "Slot",
                230,
                230,
                Picture("CellImg").Fill(),
                new Node("FillBot").Showing(Theme.Shape("pill")).Size(206, 54).At(Alignment.Bottom, 0, 12),
                Picture("BoxImg").At(0, 28).Tappable(),
                Label("UnlockDT").OneLine().Size(190, 50).At(Alignment.Bottom, 0, 14),
                Column(
                        "btnGrid",
                        4,
                        BoxParts.SlotButton("OpenBtn", Tone.Green, "string_box_open").TakesPointer(false),
                        BoxParts.SlotButton("UnlockBtn", Tone.Blue, "string_box_unlock"),
                        BoxParts.SlotButton("TruboBtn", Tone.Green, "string_box_speed"),
                        BoxParts.SlotButton("TokenBtn", Tone.Purple, "string_box_now")
                    )
                    .At(Alignment.Bottom, 0, 6)
            )
            .CentredOn(Alignment.TopLeft);
}
