namespace Plucky.Game;

/// <summary>Opens and closes the areas of the item mode by stages. A stage is a mask with one bit for each area.</summary>
public sealed class G_StageMgr : Component
{
    private const int BitsInMask = 32;

    public SceneObject[] Areas = [];

    /// <summary>Each area's overlay on the map.</summary>
    public SceneObject[] AreaMaps = [];
    public int MaxLoop;
    public int NextAreaMark;

    private AI_RoomsAreaMgr pAIData = null!;

    public void SetAreaMark(int Mark)
    {
        Show(Areas, Mark);
        Show(AreaMaps, Mark);
    }

    /// <summary>Announces the next stage on the map.</summary>
    public void SetNextAreaMark(int Mark) => Show(AreaMaps, NextAreaMark = Mark);

    public void ActriveAreaMark() => Show(Areas, NextAreaMark);

    protected override void OnCreate()
    {
        NextAreaMark = 0;
        pAIData = AI_RoomsAreaMgr.GetInstance();
        MaxLoop = Math.Min(BitsInMask, Areas.Length);
    }

    protected override void OnStart() => SetAreaMark(0);

    protected override void OnUpdate() => pAIData.ReflashPlayerDistance();

    private void Show(SceneObject[] things, int mask)
    {
        for (var i = 0; i < MaxLoop; i++)
            things[i].SetActive((mask & 1 << i) != 0);
    }
}
