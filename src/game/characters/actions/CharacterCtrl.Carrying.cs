namespace Plucky.Game;

// The things a chicken carries or sets off: boxes, bombs and ash snares.
public sealed partial class CharacterCtrl
{
    public void Net_SetInBox(int index, bool isNewBox)
    {
        if (isNewBox)
        {
            index = levelCon.list_box.Count;
            levelCon.CreateOneBox(Object.Position, Quaternion.Identity, index);
        }
        if (BoxAt(index) is not { bState: G_SceneBox.BoxState.wait } box)
        {
            // Someone was quicker. Stop waiting, or this chicken could never ask for another box.
            if (!childBox.Exists())
                isInBox = NotStarted;
            canInBox = null;
            return;
        }
        if (HunterIsOwner)
            pNameShow?.ShowPNameInfo(false);
        box.SetToGet();
        levelCon.list_box[index] = null;
        Object.Position = box.Object.Position with { Y = Object.Position.Y };
        isInBox = UnderWay;
        childBox = box.Object;
        childBox.SetParent(Object, keepWorldPlacement: true);
        childBox.LocalPosition = Vector3.Zero;
        // A box left lying askew would be carried askew, and a square box turned aside is wider than a chickens' gap.
        childBox.LocalRotation = Quaternion.Identity;
        modelScript.SetShowBox(childBox);
    }

    /// <param name="netUp">Whether the owner tells the authority.</param>
    public void Ck_OutBox(bool netUp)
    {
        if (isOwner && netUp)
            Net_OnMyOutBox?.Invoke(this);
        if (childBox is not null)
        {
            isInBox = NotStarted;
            canInBox = childBox = null;
            modelScript.SetDestroyBox();
        }
        pNameShow?.ShowPNameInfo(true);
    }

    public void Net_SetCKGetBoom(int groupId, uint okTime)
    {
        if (childBoom.Exists())
            return;
        Ck_OutBox(netUp: false);
        levelCon.boomManager.BoomGroupReset(groupId, okTime);
        childBoom = levelCon.boomManager.CreateBoomToCK();
    }

    public void Net_SetCKDropBoom(int boomId, Vector3 pos)
    {
        var bomb = childBoom;
        childBoom = null;
        if (bomb.Exists())
            bomb.BoomToDrop(boomId, pos);
    }

    /// <summary>A carried bomb is knocked out of the chicken's wings.</summary>
    public void Ck_BoomOver()
    {
        if (childBoom.Exists())
            levelCon.boomManager.BoomOneFly(childBoom, (Hunter ?? this).Object.Position);
        childBoom = null;
    }

    public void Net_SetAshActive(int type, int id, int state)
    {
        LeaveBox();
        levelCon.Net_AshActive(id, state);
        if (state == AshSprung)
            BeHit_ByAsh(id, netUp: false);
    }

    private void LeaveBox() => Ck_OutBox(netUp: true);

    private G_SceneBox? BoxAt(int index) =>
        levelCon.list_box.ElementAtOrDefault(index) is { } box && box.Exists() ? box : null;
}
