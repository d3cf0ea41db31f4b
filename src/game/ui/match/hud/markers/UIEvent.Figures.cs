namespace Plucky.Game;

// What a character draws on the canvas, read from the parts of its looks that show.
public sealed partial class UIEvent
{
    /// <summary>
    /// The boxes on the canvas round what a character draws: all of it, its figure alone, and what it holds (the
    /// weapon, the hook or the box in its hands), which stands out to one side at the height of the hands; its body,
    /// without the chicken's own thing in her hand either; and its head with what it wears there, narrower than the
    /// body under it.
    /// </summary>
    private readonly record struct Drawn(Rect Whole, Rect? Figure, Rect? Held, Rect? Body, Rect? Head);

    /// <summary>
    /// The characters' drawn boxes measured in this frame, with where each stood then: the plates, labels, pointers
    /// and lessons ask for each many times a frame.
    /// </summary>
    private readonly Dictionary<CharacterCtrl, (Vector3 At, Drawn? Drawn)> drawnThisFrame = [];

    /// <summary>The frame that <see cref="drawnThisFrame"/> holds.</summary>
    private int drawnFrame = -1;

    /// <summary>
    /// Measures the figures afresh for the layout, which comes after the frame's poses: what was asked before them
    /// was measured on the last frame's.
    /// </summary>
    private void MeasureFiguresAfresh() => drawnFrame = -1;

    /// <summary>
    /// The box on the canvas round what the character draws now, swing, lean and all: the camera looks down on the
    /// match, so a hat's brim behind its feet is drawn higher than its height over them, and an arm held out with a
    /// pan reaches well past its body. None where it draws nothing, or the camera does not show the world.
    /// </summary>
    private Drawn? DrawnOf(CharacterCtrl character)
    {
        var at = character.Object.Position;
        if (drawnFrame != Time.Frame)
        {
            drawnThisFrame.Clear();
            drawnFrame = Time.Frame;
        }
        else if (drawnThisFrame.TryGetValue(character, out var kept) && kept.At == at)
            return kept.Drawn;
        var (figure, held, body, head) = (Bounding.Empty, Bounding.Empty, Bounding.Empty, Bounding.Empty);
        Gather(character.Object, character, isHeld: false, onHead: false, ref figure, ref held, ref body, ref head);
        if (CarriedModel(character) is { } carried)
            Gather(carried, character, isHeld: false, onHead: false, ref figure, ref held, ref body, ref head);
        var whole = figure.With(held);
        Drawn? drawn = whole.IsEmpty
            ? null
            : new Drawn(whole.Box, figure.BoxOrNone, held.BoxOrNone, body.BoxOrNone, head.BoxOrNone);
        drawnThisFrame[character] = (at, drawn);
        return drawn;
    }

    /// <summary>
    /// The box on the canvas round the character's own figure, without what it holds or carries; none where only that
    /// shows, as of a chicken hidden in her box.
    /// </summary>
    private Rect? FigureAlone(CharacterCtrl character) => DrawnOf(character)?.Figure;

    /// <summary>
    /// The box on the canvas round the character as drawn, without what it holds out; where only that shows, or
    /// nothing can be measured, the box round all of it.
    /// </summary>
    public Rect? DrawnFigure(CharacterCtrl character) =>
        ThingOnScreen(character.Object) is { } whole ? FigureAlone(character) ?? whole : null;

    /// <summary>The box on the canvas round what the character holds out, where it holds anything that shows.</summary>
    public Rect? HeldOnScreen(CharacterCtrl character) => DrawnOf(character)?.Held;

    /// <summary>The box on the canvas round the character's head and what it wears on it, where that shows.</summary>
    private Rect? HeadOnScreen(CharacterCtrl character) => DrawnOf(character)?.Head;

    /// <summary>
    /// The box on the canvas round the character's body alone: without what she holds, and without a chicken's own
    /// thing in her hand, which she may hold up over her head, as the engineer her spanner.
    /// </summary>
    private Rect? BodyOnScreen(CharacterCtrl character) => DrawnOf(character)?.Body;

    /// <summary>The room between the top of a character's head and her plate over it, in the plate's heights.</summary>
    private const float OverTheHeadGap = 0.1f;

    /// <summary>
    /// How far up a plate goes from the point it hangs at to stand clear over its character's head as drawn. The point
    /// is at a height over the feet, and the camera looks down on the match, so a hat's brim or a comb behind the
    /// feet draws higher than that on the screen, and a plate hung there lay across the hat's crown. A hunter's comes
    /// down as well: his plate hangs as high as his hat draws turned away from the camera, and turned towards it, his
    /// brim down the screen, it floated most of a line clear of him, where it read as nobody's.
    /// </summary>
    private Vector2 OverTheHead(CharacterCtrl character, Rect plate)
    {
        if (FigureAlone(character) is not { } figure || figure.Max.X < plate.X || figure.X > plate.Max.X)
            return Vector2.Zero;
        var up = figure.Max.Y + plate.Height * OverTheHeadGap - plate.Y;
        // Carried in the hunter's arms she hangs lower than she stands, and her name comes down to her head.
        if (character.pNameShow?.IsCarried == true)
            return new Vector2(0, up);
        if (up >= 0 || character.IsChicken)
            return new Vector2(0, MathF.Max(0, up));
        // Coming down, it stops over what he holds up under it, his net over his hat: brought down onto the hat, it
        // lay across the net's rim.
        if (HeldOnScreen(character) is { } held && held.Max.X >= plate.X && held.X <= plate.Max.X)
            up = MathF.Min(0, MathF.Max(up, held.Max.Y + plate.Height * OverTheHeadGap - plate.Y));
        return new Vector2(0, up);
    }

    /// <summary>A box on the canvas that grows round the points put in it.</summary>
    private struct Bounding
    {
        private Vector2 min,
            max;

        public static Bounding Empty => new() { min = new(float.MaxValue), max = new(float.MinValue) };

        public readonly bool IsEmpty => min.X > max.X;

        public readonly Rect Box => Engine.Rect.FromCorners(min, max);

        public readonly Rect? BoxOrNone => IsEmpty ? null : Box;

        public readonly Bounding With(Bounding other) =>
            new() { min = Vector2.Min(min, other.min), max = Vector2.Max(max, other.max) };

        public void Add(Vector2 point) => (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
    }

    /// <summary>
    /// Adds what the object and those under it draw: the parts of each look whose bones show, and each mesh. What
    /// stands under another character, such as a chicken hung on a hook, is hers.
    /// </summary>
    private void Gather(
        SceneObject thing,
        CharacterCtrl character,
        bool isHeld,
        bool onHead,
        ref Bounding figure,
        ref Bounding held,
        ref Bounding body,
        ref Bounding head
    )
    {
        // The shooter's aim line runs from his gun across the screen: a figure measured round it covered all of it.
        // A chicken in the hunter's arms is hers, not his.
        if (!thing.IsShown || thing == character.lmBodyEff?.AimLine || thing == character.ckCook?.modelScript.obj_model)
            return;
        isHeld |= IsHeld(thing, character);
        onHead |= thing == character.charRen.head;
        var components = thing.Components;
        for (var c = 0; c < components.Count; c++)
        {
            if (components[c] is RigRenderer { IsRunning: true } look)
            {
                foreach (var (bone, mesh, _) in look.Parts)
                {
                    if (!bone.Exists() || !bone.IsShown)
                        continue;
                    var (heldBone, inHand, headBone) = WhereOn(bone, character);
                    if (isHeld || heldBone)
                        AddPart(bone.WorldMatrix, mesh.Bounds, ref held);
                    else
                    {
                        AddPart(bone.WorldMatrix, mesh.Bounds, ref figure);
                        if (!inHand)
                            AddPart(bone.WorldMatrix, mesh.Bounds, ref body);
                        if (onHead || headBone)
                            AddPart(bone.WorldMatrix, mesh.Bounds, ref head);
                    }
                }
            }
            else if (components[c] is MeshRenderer { IsRunning: true, Mesh: { } mesh } renderer)
            {
                AddPart(renderer.Object.WorldMatrix, mesh.Bounds, ref isHeld ? ref held : ref figure);
                if (!isHeld)
                    AddPart(renderer.Object.WorldMatrix, mesh.Bounds, ref body);
                if (onHead && !isHeld)
                    AddPart(renderer.Object.WorldMatrix, mesh.Bounds, ref head);
            }
        }
        var children = thing.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Get<CharacterCtrl>() is null)
                Gather(children[i], character, isHeld, onHead, ref figure, ref held, ref body, ref head);
        }
    }

    /// <summary>The character's model where someone else carries it off her, as the hunter in his arms.</summary>
    private static SceneObject? CarriedModel(CharacterCtrl character)
    {
        if (character.modelScript?.obj_model is not { } model)
            return null;
        for (var at = model.Parent; at is not null; at = at.Parent)
        {
            if (at == character.Object)
                return null;
        }
        return model;
    }

    /// <summary>Whether the object is one that the character holds or carries: a weapon's grip, the hook, a box.</summary>
    private static bool IsHeld(SceneObject thing, CharacterCtrl character)
    {
        var look = character.charRen;
        return thing == look.weaponPoint
            || thing == look.weapon2Point
            || thing == look.xx
            || (character.childBox.Exists() && thing == character.childBox);
    }

    /// <summary>
    /// Whether a bone of a look is, or hangs under, what the character holds; else whether it is a chicken's own thing
    /// in her hand, or her head.
    /// </summary>
    private static (bool Held, bool InHand, bool OnHead) WhereOn(SceneObject bone, CharacterCtrl character)
    {
        var (inHand, onHead) = (false, false);
        for (var at = bone; at is not null && at != character.Object; at = at.Parent)
        {
            if (IsHeld(at, character))
                return (true, false, false);
            inHand |= at == character.charRen.handPoint;
            onHead |= at == character.charRen.head;
        }
        return (false, inHand, onHead);
    }

    /// <summary>
    /// Adds what a part takes on the canvas, as the round body filling its box: the parts are balls, tubes and turned
    /// shapes, whose boxes' corners stand well out past them on the screen. Its middle and the ends of its three axes
    /// are all that is projected.
    /// </summary>
    private void AddPart(in Matrix4x4 placement, Bounds bounds, ref Bounding into)
    {
        var half = bounds.Size / 2;
        var middle = Vector3.Transform(bounds.Centre, placement);
        var centre = uiLevel.WolrdToUIPiont(middle, new Vector2(float.NaN));
        if (float.IsNaN(centre.X))
            return;
        var reach = Vector2.Zero;
        for (var axis = 0; axis < 3; axis++)
        {
            var along = axis switch
            {
                0 => new Vector3(placement.M11, placement.M12, placement.M13) * half.X,
                1 => new Vector3(placement.M21, placement.M22, placement.M23) * half.Y,
                _ => new Vector3(placement.M31, placement.M32, placement.M33) * half.Z,
            };
            var shown = uiLevel.WolrdToUIPiont(middle + along, centre) - centre;
            reach += shown * shown;
        }
        reach = new Vector2(MathF.Sqrt(reach.X), MathF.Sqrt(reach.Y));
        into.Add(centre - reach);
        into.Add(centre + reach);
    }
}
