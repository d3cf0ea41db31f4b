namespace Plucky.Game;

/// <summary>The link to the match server.</summary>
// PENDING: the whole link; only what the level and the player skills call is declared.
public sealed class FNetworkCtrl : Component
{
    public void SkillInit(int id, Action<SumSkillObj> callback) { }

    public void BeginSpell(int[] addtion) { }

    public void AbortSpell() { }

    public FNetPlayerInfo? myself;

    public int LongDistancePlayerSyncCT;

    public Dictionary<NetItemType, Template>? ItemPrefabs;

    public Dictionary<int, FNetPlayerInfo> OtherPlayers { get; } = [];

    public uint ServerTime => 0;

    /// <summary>The link's state is that of a running match, or a later one.</summary>
    public bool IsInGame => false;

    public void GotoBattle() { }

    public void SetMyCharacter(CharacterCtrl character) { }

    public void SetOtherPlayerPrefab(Template template) { }

    public void SetBattleMainCamera(Camera? camera) { }

    public void LevelGameEnd() { }

    public void SetupABird(Vector3 worldPt) { }

    public void SetupATrap(Vector3 worldPt) { }

    public void CreateDog(DogCreatInfo info) { }

    public void DogBeginPursuit(DogPursuitInfo info) { }

    public void DogBeginCapture(DogCaptureInfo info) { }

    public void DogBeginBack(DogBackInfo info) { }

    public void DogBeAtk(DogBeAtkInfo info) { }
}
