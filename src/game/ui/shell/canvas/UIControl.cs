/*
 * Keeps one listener for the back key and one quit panel beneath it, both made from templates on
 * first use. Init places the listener under a canvas, and OnUpdate opens the panel on Escape.
 */
namespace Plucky.Game;

/// <summary>Listens for the back key, and asks whether to quit.</summary>
public sealed class UIControl : UiComponent
{
    public const string TemplatePath = "Prefabs/UI/Control";

    private static UIControl? instance;

    private Panel_AndroidQuit? panelAndroidQuit;

    /// <summary>
    /// Makes a new listener when the kept one has been destroyed.
    /// </summary>
    public static UIControl Instance => instance = instance.OrNull() ?? Make<UIControl>(TemplatePath, "Control");

    public Panel_AndroidQuit PanelAndroidQuit
    {
        get
        {
            if (!panelAndroidQuit.Exists())
            {
                panelAndroidQuit = Make<Panel_AndroidQuit>(Panel_AndroidQuit.TemplatePath, "PanelAndroidQuit");
                // Init also closes the panel, so it stays hidden until asked for.
                panelAndroidQuit.Init(Object);
            }
            return panelAndroidQuit;
        }
    }

    public void Init(SceneObject tf_parent) => FitInto(Rect, tf_parent);

    internal static void FitInto(UiRect rect, SceneObject parent)
    {
        // The parent comes first, because the values set next are relative to it.
        rect.Object.SetParent(parent);
        rect.AnchoredPosition = Vector2.Zero;
        rect.Object.LocalRotation = Quaternion.Identity;
        rect.Object.LocalScale = Vector3.One;
        rect.Size = parent.Require<UiRect>().Size;
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Escape))
            PanelAndroidQuit.PanelOpen(true);
    }

    private static T Make<T>(string path, string name)
        where T : Component
    {
        var made = Resources.Require<Template>(path).Instantiate<T>();
        made.Object.Name = name;
        return made;
    }
}
