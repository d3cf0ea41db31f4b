namespace QOR;

/// <summary>The hub's return scene: the login manager and its registrations outlive the trip there and back.</summary>
public sealed class LoginSampleConcurrent : Component
{
    public const string SceneName = "LoginSampleConcurrent";

    protected override void OnUpdate()
    {
        if (Overlay.Button("Continue", 450, 100))
            Scenes.Load(LoginSampleV2.SceneName);
    }
}
