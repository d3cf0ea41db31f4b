namespace Plucky.Game;

/// <summary>A gear for the chickens to open, which looks the worse the further they have got.</summary>
public sealed class G_SceneGear : G_SceneBase
{
    private const float Reach = MatchRules.GearReach;
    private const float HalfOpen = 50;

    /// <summary>The looks, by <see cref="GearState"/>.</summary>
    public SceneObject[] list_Model = new SceneObject[3];
    public SceneObject obj_light = null!;
    public GearState gearState = GearState.no;

    /// <summary>The sparks of a gear that is being worked on.</summary>
    public Particles? fx_fuck;

    /// <summary>It may have hit points left, and bots may still be working on it, but it stays a wreck.</summary>
    private bool isBlownUp;

    public enum GearState
    {
        start,
        half,
        destroy,
        no,
    }

    public void SetGearState(float hp)
    {
        var state = hp switch
        {
            <= 0 => GearState.destroy,
            <= HalfOpen => GearState.half,
            _ => GearState.start,
        };
        if (state == gearState || isBlownUp)
            return;

        Show(state);
        if (state == GearState.destroy)
            ShowWork(false);
    }

    /// <summary>Blows up a gear that was still closed when the doors opened.</summary>
    public void SetToDestroy()
    {
        if (gearState == GearState.destroy)
            return;
        SetGearState(0);
        isBlownUp = true;
        DataEffect.Instance.CreateSceneEffect(Object, EffectScene.gearBomb, true);
    }

    /// <param name="num">The chickens that are opening the gear.</param>
    public void ShowLight(int num)
    {
        if (gearState != GearState.destroy)
            ShowWork(num > 0);
    }

    public bool CheakIsIn(CharacterCtrl ctrl) => ctrl.DistanceTo(this) <= Reach;

    protected override void OnCreate()
    {
        for (var i = 0; i < list_Model.Length; i++)
            list_Model[i] = Object.Child($"Show/State{i}");
        SetGearState(G_LevelControl.Whole);
        obj_light = Object.Child("Light");
        fx_fuck = DataEffect
            .Instance.CreateSceneEffectToChild(Object, EffectScene.gearBeHit, false)
            ?.GetInChildren<Particles>();
        ShowWork(false);
    }

    protected override void OnStart() => cheakDis = Reach;

    // An open gear keeps telling whether the player stands at it: its "open" label is only for a player there, and
    // a reach left as it was when the gear opened would pin that label to the screen's edge once the player walks off.
    protected override void OnUpdate() => CheakLocalPlayerIsIn();

    private void Show(GearState state)
    {
        gearState = state;
        for (var i = 0; i < list_Model.Length; i++)
            list_Model[i].SetActive(i == (int)state);
    }

    private void ShowWork(bool isWorkedOn)
    {
        obj_light.SetActive(isWorkedOn);
        if (isWorkedOn)
            fx_fuck?.Play();
        else
            fx_fuck?.Stop();
    }
}
