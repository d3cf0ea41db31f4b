using static Plucky.Content.Shapes;

namespace Plucky.Content;

/// <summary>The looks of the creatures and devices, with the parameters and clip events that their behaviour needs.</summary>
// PENDING: real models and clips in place of all these plain shapes.
internal static class HelperLooks
{
    /// <summary>Gives the dog its model, animator, rig, head and materials. The bite lands with the attack clip's event.</summary>
    public static void Dog(G_Dog dog)
    {
        var attack = new AnimationClip("Attack", 0.4f).Call(0.35f, nameof(OnDogAnimation.OnDogAtkClipEnd));
        var controller = new AnimatorController()
            .State(new AnimationClip("Idle", 1, loops: true))
            .State(attack)
            .FromAny("Attack", 0, When.Trigger("BeginAtk"))
            .AtEnd("Attack", "Idle", 0);

        var model = dog.dogModeGO = dog.Object.Bone("Model");
        dog.dogAnimator = model.Add(new Animator { Controller = controller });
        dog.headBip = model.Bone("Head", new(0, 1.5f, 0.9f));
        dog.dogSkr = model
            .Add<RigRenderer>()
            .Attach(model, Ball(1.1f, 1.1f, 2, Palette.Mocha).At(0, 0.8f, 0))
            .Attach(dog.headBip, Ball(1, Palette.Mocha), slot: 1);
        (dog.dogDefMat, dog.dogRedEysMat) = (Material.Default, Material.Toon(Palette.Red));
        dog.dogSkr.SetMaterials(dog.dogDefMat, dog.dogDefMat);
    }

    public static SceneObject DogBar()
    {
        var bar = new SceneObject("DogBar");
        bar.Part("Back", Box(2.2f, 0.44f, 0.02f, Palette.Ink).Ink(0));
        var fill = bar.Part("Fill", Box(2, 0.26f, 0.06f, Palette.Gold).At(1, 0, 0).Ink(0), Vector3.Left);
        var text = bar.Bone("Text").Add<WorldText>();
        return bar.Add(
            new SliderBar
            {
                fillGo = fill,
                valueText = text,
                showTextContent = false,
            }
        ).Object;
    }

    public static SceneObject Bird() => Plain("Bird", Ball(1.8f, 0.6f, 1, Palette.Violet));

    /// <summary>The first child that draws is hidden while the trap is being set.</summary>
    public static SceneObject Trap() => Plain("Trap", Ring(0.9f, 0.25f, Palette.Lilac).At(0, 0.15f, 0));

    public static SceneObject Egg() => Plain("Egg", Ball(0.9f, 1.2f, 0.9f, Palette.Cream).At(0, 0.6f, 0));

    /// <summary>The animator takes the triggers "sep", "run", "repair" and "idle".</summary>
    public static SceneObject RepairBot()
    {
        var bot = Plain("RepairBot", SoftBox(0.9f, 1.1f, 0.8f, Palette.Blue).At(0, 0.55f, 0));
        bot.Add<Animator>();
        return bot.Add(new RepairRenderer { tf_jiji = bot.Bone("Tool", new(0, 0.6f, 0.6f)) }).Object;
    }

    /// <summary>A <see cref="ClipPlayer"/> within the dropped look is played when the bomb is dropped.</summary>
    public static SceneObject Bomb()
    {
        var bomb = new SceneObject("Bomb");
        var ball = Ball(1.2f, Palette.Night);
        bomb.Part(BombLook.Stand, Cylinder(1.1f, 0.2f, Palette.Gold));
        bomb.Part(BombLook.Ready, ball, Vector3.Up * 0.8f);
        bomb.Part(BombLook.Dropped, ball, Vector3.Up * 0.6f);
        bomb.Part(BombLook.Carried, ball);
        bomb.Part(BombLook.Flying, ball);
        return bomb;
    }

    public static SceneObject CookFire()
    {
        var hearth = new SceneObject("CookFire");
        var fire = hearth.Part("Fire", Cone(0.9f, 1.2f, Palette.Gold).Glow());
        var pole = hearth.Part("Pole", Cylinder(0.12f, 3.5f, Palette.Mocha));
        return hearth.Add(new G_CookFire { fire = fire, pole = pole }).Object;
    }

    private static SceneObject Plain(string name, Shape shape) => new SceneObject(name).Part("Model", shape).Parent!;
}
