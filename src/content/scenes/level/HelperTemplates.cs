/*
 * Builds the scene objects that join a match after it has started, and registers them by resource
 * path when content is registered. Egg, Bomb and RepairBot are properties too: LevelScene hands
 * the last two to their managers, and MatchRehearsal draws Egg and Bomb ahead. Models come mostly
 * from the gadget classes, and the code here adds the behaviour to them.
 */
namespace Plucky.Content;

/// <summary>What characters bring into a match: creatures, devices, eggs and cook fires, each with its behaviour.</summary>
public static class HelperTemplates
{
    /// <summary>Small enough for the chickens' ground, so that the dog follows them through their gaps.</summary>
    private const float DogRadius = 0.5f;
    private const float DogAcceleration = 120;
    private const int VisionLayer = 19;

    private static readonly Template DogBar = new(DogModel.Bar);

    public static Template Egg { get; } = new(() => ChickenGadgets.Egg().Add<G_SceneEgg>().Object);

    public static Template Bomb { get; } = new(BuildBomb);

    /// <summary>It adds the model of the hunter's skin by itself.</summary>
    public static Template RepairBot { get; } =
        new(() => Vision("View", new SceneObject("RepairBot")).Object.Parent!.Add<G_Repair>().Object);

    [LoadHook(LoadMoment.RegisterContent)]
    private static void Register()
    {
        // The folder counts as well as the name: MatchRehearsal lists Characters/Helpers and
        // Skins/CookFire, so what is registered under them is also drawn behind the loading
        // screen.
        Resources.RegisterTemplate("Characters/Helpers/Dog", Dog);
        Resources.RegisterTemplate("Characters/Helpers/DogShow", () => DogModel.Build());
        Resources.RegisterTemplate("Characters/Helpers/Bird", HunterGadgets.Bird);
        Resources.RegisterTemplate("Characters/Helpers/Trap", HunterGadgets.Trap);
        Resources.RegisterTemplate("Characters/Helpers/RepairBot", HunterGadgets.RepairBot);
        Resources.RegisterTemplate("Skins/CookFire/campfire", Cookery.Fire);
        Resources.RegisterTemplate(G_Bird.LightPath, () => Vision("Vision", null).Object);
    }

    /// <summary>
    /// Returns the component, so callers go through Object, or Object.Parent, to reach what a
    /// template must return. With a null parent the light is a root of its own.
    /// </summary>
    private static G_LVBright Vision(string name, SceneObject? parent) =>
        new SceneObject(name, parent) { Layer = VisionLayer }.Add<G_LVBright>();

    private static SceneObject Dog()
    {
        var root = new SceneObject("Dog");
        root.Add(new NavAgent { Radius = DogRadius, Acceleration = DogAcceleration });
        var dog = root.Add(
            new G_Dog
            {
                debugUI = false,
                dogVission = Vision("Vision", root),
                hpBarGo = DogBar,
                barEular = new Vector3(45, 0, 0),
                barOffset = Vector3.Up * 3.4f,
            }
        );
        // Must precede the next line, which reads dogAnimator: the initializer above does not set
        // it.
        DogModel.Dress(dog);
        dog.dogAnimator!.Object.Add(new OnDogAnimation { dogInstance = dog });
        return root;
    }

    private static SceneObject BuildBomb()
    {
        var bomb = ChickenGadgets.Bomb();
        bomb.Add<RigidBody>();
        bomb.Add<G_BoomGroup>();
        bomb.Add<G_Boom>();
        bomb.Add<G_BoomChild>();
        return bomb;
    }
}
