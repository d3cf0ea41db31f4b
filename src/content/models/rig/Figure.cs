namespace Plucky.Content;

/// <summary>One of the eleven characters: its proportions, its shapes and its skins.</summary>
internal abstract class Figure
{
    // The camera looks down on a match, so faces are lifted and hats pushed back to keep the eyes in view.
    private const float FaceLiftDegrees = 9;
    private const float HatTiltDegrees = 15;
    private const float NeckToCentre = 0.7f;

    public abstract CharType Type { get; }

    /// <summary>The skins, by the word that ends their resource paths.</summary>
    public abstract Dictionary<string, Outfit> Outfits { get; }

    protected abstract Frame Frame { get; }
    protected abstract EyeStyle Eyes { get; }

    private float Scale => CharModel.ScaleOf(Type);

    /// <summary>Built into the arm and not into its bone, so that a raised arm still clears the head.</summary>
    private Quaternion Spread => Quaternion.FromEuler(0, 0, Frame.ArmSpread);

    public SceneObject Build(string skin)
    {
        var model = BuildSkeleton($"{Type}_{skin}");
        var look = model.Bone("Look").Add<RigRenderer>();
        var renderer = model.Add(
            new CharRenderer
            {
                groupType = CharGroup.Cheak(Type),
                charRender = look,
                // Only the renderers named here vanish in grass and at death, and the shadow has to go with them.
                headRender = model.Child(Bones.Shadow).Add(new BlobShadow { Radius = Frame.ShadowRadius / Scale }),
                head = model.Child(Bones.Head),
            }
        );
        var dresser = new Dresser(model, look);
        Dress(dresser, Outfits[skin]);
        Finish(dresser, renderer, skin);
        return model;
    }

    protected abstract Shape Torso(Outfit outfit);

    protected abstract Shape Head(Outfit outfit);

    /// <summary>The right arm, hanging from the origin.</summary>
    protected abstract Shape Arm(Outfit outfit);

    protected abstract Shape Forearm(Outfit outfit);

    /// <summary>What hangs behind and swings as the figure moves.</summary>
    protected virtual Shape Tail(Outfit outfit) => Shapes.Nothing;

    /// <summary>The right leg, hanging from the origin.</summary>
    protected abstract Shape Leg(Outfit outfit);

    /// <summary>What goes round the neck when the outfit has no collar of its own.</summary>
    protected virtual Shape Collar(Outfit outfit) => Shapes.Nothing;

    protected abstract Shape Brow(Outfit outfit);

    /// <summary>Adds what only this side, or this type, has.</summary>
    protected abstract void Finish(Dresser dresser, CharRenderer renderer, string skin);

    private void Dress(Dresser dresser, Outfit outfit)
    {
        var collar = (outfit.Collar ?? Collar(outfit)).Scaled(Frame.NeckRadius).At(Frame.Neck);
        dresser.Put(Bones.Body, Torso(outfit) + collar + Cape(outfit));
        dresser.Put(Bones.Skull, Head(outfit) + outfit.Face);
        dresser.Put(Bones.Hat, outfit.Hat);
        dresser.Put(Bones.Stars, Faces.Stars);
        dresser.PutPair(Bones.ArmLeft, Bones.ArmRight, Arm(outfit).Turned(Spread));
        dresser.PutPair(Bones.ForearmLeft, Bones.ForearmRight, Forearm(outfit));
        dresser.Put(Bones.Tail, Tail(outfit));
        dresser.PutPair(Bones.LegLeft, Bones.LegRight, Leg(outfit));
        dresser.PutPair(Bones.BrowLeft, Bones.BrowRight, Brow(outfit).Turned(-Eyes.BrowPitch, Eyes.Yaw, 0));
        foreach (var mood in Enum.GetValues<Mood>())
            dresser.Put(Bones.EyesOf(mood), Faces.Eyes(Eyes, mood).At(0, -Eyes.Height, 0));
    }

    private Shape Cape(Outfit outfit) =>
        outfit.Cape is var (cloth, hem)
            ? Collars.Cape(cloth, hem, Frame.NeckRadius, Frame.ShadowRadius, Frame.Neck.Y * 0.85f).At(Frame.Neck)
            : Shapes.Nothing;

    private SceneObject BuildSkeleton(string name)
    {
        var model = new SceneObject(name);
        SceneObject Add(string path, Vector3 position = default, Vector3 angles = default)
        {
            var slash = path.LastIndexOf('/');
            var bone = model.Child(path[..Math.Max(0, slash)]).Bone(path[(slash + 1)..], position);
            bone.LocalEulerAngles = angles;
            return bone;
        }
        void AddPair(string left, string right, Vector3 position, float spread = 0)
        {
            Add(left, position.WithX(-position.X), new(0, 0, -spread));
            Add(right, position, new(0, 0, spread));
        }

        var frame = Frame;
        Add(Bones.Shadow);
        Add(Bones.Rig).LocalScale = new(1 / Scale);
        Add(Bones.Whole);
        AddPair(Bones.LegLeft, Bones.LegRight, frame.Hip);
        Add(Bones.Body, Vector3.Up * frame.Hip.Y);
        Add(Bones.Tail, frame.Tail);
        Add(Bones.Rope).SetActive(false);
        AddPair(Bones.ArmLeft, Bones.ArmRight, frame.Shoulder);
        AddPair(Bones.ForearmLeft, Bones.ForearmRight, Spread * Vector3.Down * frame.UpperArm, frame.ArmSpread);
        Add(Bones.Grip, Vector3.Down * frame.Forearm);
        Add(Bones.Weapon);
        Add(Bones.Head, frame.Neck);
        Add(
            Bones.Skull,
            Vector3.Up * frame.HeadRadius * frame.HeadShape.Y * NeckToCentre,
            new(-FaceLiftDegrees, 0, 0)
        ).LocalScale = new Vector3(frame.HeadShape, 1) * frame.HeadRadius;
        Add(Bones.Hat, angles: new(-HatTiltDegrees, 0, 0));
        Add(Bones.Stars).SetActive(false);
        Add(Bones.Jaw, Faces.BeakHinge);
        Add(Bones.Mouth, Faces.UpperLip);
        AddPair(
            Bones.BrowLeft,
            Bones.BrowRight,
            Quaternion.FromEuler(-Eyes.BrowPitch, Eyes.Yaw, 0) * Vector3.Forward * 1.04f
        );
        foreach (var mood in Enum.GetValues<Mood>())
            Add(Bones.EyesOf(mood), Vector3.Up * Eyes.Height).SetActive(mood == Mood.Calm);
        return model;
    }
}
