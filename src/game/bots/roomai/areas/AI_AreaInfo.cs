namespace Plucky.Game;

/// <summary>An area that a bot can rate by what is in it. What it is told is forgotten again within a few frames.</summary>
public sealed class AI_AreaInfo : CircleMarker
{
    private const float CleanUpSeconds = 0.02f;

    public List<SceneObject> ContainEnemyList = [];

    /// <summary>The strength of each bot in the area.</summary>
    public List<int> AIPlayernMemList = [];
    public float AreaValue;
    public AI_MapData pAIMap = null!;

    private float UpdateCT;

    public float CurrentValue => AreaValue;

    public Vector3 GetClosestFood(Vector3 PosIn) => Vector3.Zero;

    public Vector3 GetClosestWoodTrap(Vector3 PosIn) => Vector3.Zero;

    protected override void OnStart()
    {
        pAIMap = AI_MapData.GetSingleton();
        pAIMap.AddArea(this);
    }

    protected override void OnUpdate()
    {
        if (UpdateCT > 0)
        {
            UpdateCT -= Time.Delta;
            return;
        }
        UpdateCT = CleanUpSeconds;
        AreaValue = 0;
        AIPlayernMemList.Clear();
        ContainEnemyList.RemoveAll(static enemy => !enemy.Exists());
    }
}
