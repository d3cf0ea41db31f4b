namespace Plucky.Game;

/// <summary>Lets a match link outlive the scene that it was made in.</summary>
public sealed class NetObjSwitch : Component
{
    public required FNetworkCtrl NetworkCtrl { get; init; }

    protected override void OnStart() => NetworkCtrl.Object.SurvivesSceneChange = true;
}
