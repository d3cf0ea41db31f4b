namespace Plucky.Game;

/// <summary>The tab that turns the pieces a player has no more use for into rubies.</summary>
public sealed partial class RecyclePanel : ItemsPanelBase
{
    /// <summary>The request has no time-out of its own; an answer that comes later still counts.</summary>
    private const float WaitSeconds = 15;

    public SceneObject rowTemplate = null!;
    public Label rubyText = null!;
    public UILayoutDrag layoutDrag = null!;

    private readonly List<SceneObject> clones = [];
    private List<BoxClipInfo> bciList = [];

    /// <summary>Everything has just been recycled, so the next opening lists nothing.</summary>
    private bool isClean;

    private static PlayerData.Manager Profile => PlayerData.Manager.Instance;

    public void OnRecycleBtn()
    {
        if (bciList.Count == 0 || Scenes.Find<DBClient>() is not { } client)
            return;

        Log.Info($"Recycle All Item\r\n{{{string.Concat(bciList.Select(u => $"[id:{u.id}, num:{u.num}] "))}}}");
        Panel_Delay.Instance?.PanelShow(useTime: true, WaitSeconds);
        client.ConvertItemToRuby([.. bciList.Select(unit => (int)unit.id)], OnRecycled);
    }

    protected override void OnInit() { }

    protected override void OnPanelOpen()
    {
        StopAllRoutines();
        clones.ForEach(row => row.SetActive(false));
        base.OnPanelOpen();
        (bciList, rubyText.Text) = ([], "0");
        if (!isClean)
            StartRoutine(CreatCloneList());
        isClean = false;
    }

    protected override void OnPanelClose()
    {
        clones.ForEach(row => row.DestroyNow());
        clones.Clear();
        base.OnPanelClose();
    }

    private static void ForgetPieces(int itemId)
    {
        if (itemId < ItemIds.FirstCharacterPiece)
            Profile.PowerClip.SetPowerClipNum(itemId, 0);
        else if (itemId < ItemIds.FirstSkinPiece)
            Profile.CharLevel.SetCharClipByItemId(itemId, 0, beSave: true);
        else
            Profile.Item.SetSkinClipByItemId(itemId, 0, beSave: true);
    }

    /// <summary>Adds a row each frame.</summary>
    private Routine CreatCloneList()
    {
        bciList = Profile.Item.GetAllItemOverage();
        var totleAddRuby = 0;
        foreach (var unit in bciList)
        {
            var rubies = GetRecycleRuby(unit.id, unit.num);
            totleAddRuby += rubies;

            var row = rowTemplate.Clone(rowTemplate.Parent);
            row.Require<ItemUIRecycle>().SetContent(unit, rubies);
            row.SetActive(true);
            clones.Add(row);
            yield return Wait.EndOfFrame;
        }
        rubyText.Text = $"{totleAddRuby}";
        FitScrolling(layoutDrag, clones.Count);
    }

    /// <summary>The server's amount is what counts; the list was only a preview.</summary>
    private void OnRecycled(int ruby, int[] recycleItems)
    {
        Log.Info($"{ruby}({string.Concat(recycleItems.Select(id => $"{id},"))})");
        Profile.SetGoldAdd(ruby, show: true);
        Array.ForEach(recycleItems, ForgetPieces);
        Panel_Delay.Instance?.ShowDelayResult(recycleItems.Length > 0 ? "多余物品已回收！" : "");

        // After a long wait another tab may be open, and this one must not come up over it.
        if (!this.Exists() || !Object.IsActive)
            return;

        isClean = true;
        OnPanelOpen();
    }
}
