namespace Plucky.Game;

// The pointers that circle the player, towards what is worth knowing about.
public sealed partial class UIEvent
{
    public enum WarningType
    {
        gOpen,
        door,
        lm,
        ck,
        boom,
    }

    private const float WarningTurnShare = 0.1f;
    private const float RadiusPerDistance = 50;
    private const float SmallestRadius = 150;
    private const float LargestRadius = 400;

    /// <summary>How far at a time a pointer is tried nearer the player, or further out, to come clear of a control.</summary>
    private const float RadiusStep = 20;

    /// <summary>The backdrop's tip takes its middle this much further out than the icon's.</summary>
    private const float BackdropLead = 7.5f;

    /// <summary>The backdrop of each <see cref="WarningType"/>.</summary>
    public Color[] color_spr = [];

    /// <summary>The icon of each <see cref="WarningType"/> that is not a player.</summary>
    public Sprite?[] spr_warning = [];

    private readonly Dictionary<SceneObject, WarningInfo> dic_warning = [];

    /// <summary>An object has one warning, which keeps the look that it first got.</summary>
    public void ShowWarningOne(SceneObject obj, bool isOpen, WarningType type, CharType cType)
    {
        if (!dic_warning.TryGetValue(obj, out var warning))
        {
            dic_warning[obj] = warning = new WarningInfo(obj, UILevel.CreateToChildZero(obj_warningInfo), type);
            warning.rect.Object.Child<Image>("Back").Color = color_spr[(int)type];
            warning.rect.Object.Child<Image>("Info/Image").Sprite = type switch
            {
                WarningType.lm => uiLevel.uiMap.spr_lm[IconIndex(cType)],
                WarningType.ck => uiLevel.uiMap.spr_ck2[IconIndex(cType)],
                _ => spr_warning[(int)type],
            };
        }
        warning.isOpen = isOpen;
    }

    private void RefreshWarnings()
    {
        if (!uiLevel.RelateMC.Exists())
            return;
        // A chicken that has got out has no more use for the way out, and its pointer would only point at its feet.
        var isOut = uiLevel.RelateMC.cIsOut;
        foreach (var warning in dic_warning.Values)
        {
            var isShown = warning.isOpen && warning.obj.Exists() && !(isOut && warning.type == WarningType.door);
            warning.rect.Object.SetActive(isShown);
            if (isShown)
                Point(warning, warning.obj.Position - uiLevel.RelateMC.Object.Position);
        }
    }

    private void Point(WarningInfo warning, Vector3 offset)
    {
        var arm = warning.rect.Object;
        // Headings run clockwise, and the canvas turns the other way.
        var heading = MathF.Atan2(offset.X, offset.Z) * Maths.RadiansToDegrees;
        arm.LocalRotation = Quaternion.Lerp(arm.LocalRotation, Quaternion.FromEuler(0, 0, -heading), WarningTurnShare);

        var distance = offset.Length();
        var radius = Math.Clamp(distance * RadiusPerDistance, SmallestRadius, LargestRadius);
        var info = arm.Child<UiRect>("Info");
        info.AnchoredPosition = new Vector2(0, radius);
        info.Object.Rotation = Quaternion.Identity;
        arm.Child<UiRect>("Back").AnchoredPosition = new Vector2(0, radius + BackdropLead);

        if (warning.shownDistance == (int)distance)
            return;
        warning.shownDistance = (int)distance;
        info.Object.Child<Label>("Image/Text").Text = $"{warning.shownDistance} {eventString.Unit}";
    }

    /// <summary>
    /// Each shown pointer keeps its heading, and moves in towards the player, or else out, by the least that takes it
    /// off the controls and the lesson's hints; with no such place it stays where its distance puts it.
    /// </summary>
    private void KeepPointersClear()
    {
        foreach (var warning in dic_warning.Values)
        {
            var arm = warning.rect.Object;
            if (!arm.IsActive)
                continue;
            var info = arm.Child<UiRect>("Info");
            var radius = info.AnchoredPosition.Y;
            var steps = (int)MathF.Ceiling((LargestRadius - SmallestRadius) / RadiusStep);
            for (var i = 0; i <= steps; i++)
            {
                var nearer = radius - i * RadiusStep;
                if (nearer >= SmallestRadius && TryPointerAt(arm, info, nearer))
                    break;
                var further = radius + i * RadiusStep;
                if (i > 0 && further <= LargestRadius && TryPointerAt(arm, info, further))
                    break;
                if (i == steps)
                    PlacePointer(arm, info, radius);
            }
            if (HudLayer.BoundsOf(arm) is { } shown)
                layout.Take(shown);
        }
    }

    private bool TryPointerAt(SceneObject arm, UiRect info, float radius)
    {
        PlacePointer(arm, info, radius);
        return HudLayer.BoundsOf(arm) is not { } shown || layout.IsClear(shown);
    }

    private static void PlacePointer(SceneObject arm, UiRect info, float radius)
    {
        info.AnchoredPosition = new Vector2(0, radius);
        arm.Child<UiRect>("Back").AnchoredPosition = new Vector2(0, radius + BackdropLead);
    }

    private sealed record WarningInfo(SceneObject obj, UiRect rect, WarningType type)
    {
        public bool isOpen;
        public int? shownDistance;
    }
}
