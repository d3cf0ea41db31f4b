namespace Plucky.Game;

/// <summary>Hands a level's owner, camera and templates to the match link, and ends the link with the level.</summary>
public sealed class NetObjDestory : Component
{
    private const int Daylight = 0;

    public Camera? MainCamera;

    /// <summary>The owner's character, offline too.</summary>
    public CharacterCtrl MyCharacter = null!;
    public Template OtherPlayerPrefab = null!;
    public SerializationCallbackScript? ItemPrefabs;
    public FNetworkCtrl? networkCtrl;
    public SceneObject? networkObj;

    protected override void OnStart()
    {
        networkObj = Scenes.FindByTag(FNetworkCtrl.Tag);
        if (networkObj is null)
            return;

        networkCtrl = networkObj.Require<FNetworkCtrl>();
        networkCtrl.GotoBattle();
        networkCtrl.SetMyCharacter(MyCharacter);
        networkCtrl.SetOtherPlayerPrefab(OtherPlayerPrefab);
        networkCtrl.ItemPrefabs = ItemPrefabs;
        networkCtrl.SetBattleMainCamera(MainCamera);
        MainCamera?.Object.Get<G_DayTimeCtrl>()?.SetDayLight(Daylight);
    }

    protected override void OnDestroy() => networkObj.OrNull()?.Destroy();
}
