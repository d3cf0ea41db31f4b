/*
 * Shows the friend requests held by PD_FriendReq as rows. The first load comes from OnStart when
 * autoLoadOnStart is set, and a change in the count reloads and rebuilds the list. Single changes
 * arrive through OnStoreUpdated, which is attached only after the first load succeeds.
 */
namespace Plucky.Game;

/// <summary>The tab of friend requests that wait for an answer.</summary>
public sealed class Panel_FrdReq : Component
{
    public bool autoLoadOnStart;
    public Template frdReqGOPrefab = null!;
    public SceneObject itemUIParent = null!;
    public UILayoutDrag panelDrag = null!;

    private PlayerRows itemGODic = null!;
    private PD_FriendReq pdFrdReqInfo = null!;
    /// <summary>
    /// True once rows have been built. CreatFrdReqItemUI then does nothing until CleanAllItemUI
    /// resets it, so a rebuild has to call the two in that order.
    /// </summary>
    private bool isCreated;

    public void CleanAllItemUI()
    {
        itemGODic.Replace([]);
        isCreated = false;
    }

    public void CreatFrdReqItemUI(Dictionary<string, PD_FriendReq.FrdReqInfo> dataStore)
    {
        if (isCreated)
            return;

        itemGODic.Replace(dataStore.Values);
        itemGODic.Measure();
        isCreated = true;
    }

    protected override void OnCreate()
    {
        itemGODic = new PlayerRows(frdReqGOPrefab, itemUIParent, panelDrag);
        pdFrdReqInfo = PD_FriendReq.Instance;
        pdFrdReqInfo.frdReqCountModifyEvent += PdFrdReqInfo_frdReqCountModifyEvent;
    }

    protected override void OnStart()
    {
        if (!autoLoadOnStart)
            return;

        pdFrdReqInfo.LoadFrdReqList(
            (store, result) =>
            {
                CreatFrdReqItemUI(store);
                // The load may finish after the panel is destroyed. Subscribing then would leave a
                // handler that OnDestroy can no longer remove.
                if (result == DBClient.Ok && !IsDestroyed)
                    pdFrdReqInfo.storeUpdateEvent += OnStoreUpdated;
            }
        );
    }

    protected override void OnDestroy()
    {
        // Removing a handler that was never added does nothing, so this also suits a panel whose
        // first load did not succeed.
        pdFrdReqInfo.storeUpdateEvent -= OnStoreUpdated;
        pdFrdReqInfo.frdReqCountModifyEvent -= PdFrdReqInfo_frdReqCountModifyEvent;
    }

    private void PdFrdReqInfo_frdReqCountModifyEvent(int count, int modify)
    {
        Log.Info(nameof(PdFrdReqInfo_frdReqCountModifyEvent));
        pdFrdReqInfo.LoadFrdReqList(
            (store, result) =>
            {
                // After a failed load the present rows stay, as they are cleared only once a new
                // list is there.
                if (result != DBClient.Ok)
                    return;

                CleanAllItemUI();
                CreatFrdReqItemUI(store);
            }
        );
    }

    /// <summary>
    /// 新增 means added and 修改 means modified; any other kind is taken as a removal. The list is
    /// measured again only if a row was really removed.
    /// </summary>
    private void OnStoreUpdated(PD_FriendReq.FrdReqInfo request, PD_FriendReq.StoreUpdateType kind)
    {
        if (kind == PD_FriendReq.StoreUpdateType.新增)
            itemGODic.Add(request);
        else if (kind == PD_FriendReq.StoreUpdateType.修改)
            itemGODic.Refill(request);
        else if (itemGODic.Remove(request.account))
            itemGODic.Measure();
    }
}
