namespace Plucky.Game;

/// <summary>Shows the one of three backgrounds that suits the screen's shape.</summary>
public sealed class UILoadingBack : Component
{
    private const float NarrowBelow = 1.65f;
    private const float WideFrom = 1.85f;

    protected override void OnStart()
    {
        var chosen = UIScaler.Instance?.screenScaler switch
        {
            < NarrowBelow => "Back1",
            >= WideFrom => "Back2",
            _ => "Back0",
        };
        foreach (var name in (string[])["Back0", "Back1", "Back2"])
            Object.Child(name).SetActive(name == chosen);
    }
}
