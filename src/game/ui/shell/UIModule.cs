namespace Plucky.Game;

/// <summary>The base of the lobby's full-screen modules, whose content is under the child "Show".</summary>
public class UIModule : Component
{
    private SceneObject? show;

    public SceneObject Show => show ??= Object.Child("Show");

    public void ModuleOpen(bool open)
    {
        Show.SetActive(open);
        if (open)
            OnOpen();
        else
            OnClose();
    }

    /// <summary>Called once by the lobby's root, possibly before the module has started.</summary>
    public virtual void Init() { }

    public virtual void OnOpen() { }

    public virtual void OnClose() { }
}
