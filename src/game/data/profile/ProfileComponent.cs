namespace Plucky.Game;

/// <summary>One concern of the profile, living beside <see cref="PlayerData.Manager"/> on its object.</summary>
public abstract class ProfileComponent : Component
{
    protected PlayerData.Manager pManager { get; private set; } = null!;

    /// <summary>Null in local mode.</summary>
    protected DBClient? client { get; private set; }

    protected bool isInit { get; private set; }

    public void Init()
    {
        pManager = Object.Require<PlayerData.Manager>();
        client = pManager.GetDBClient();
        OnInit();
        isInit = true;
    }

    protected virtual void OnInit() { }
}
