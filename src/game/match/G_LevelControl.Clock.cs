using static Plucky.Game.MatchRules;

namespace Plucky.Game;

// The match clock, and the three phases that close a match: doors open, one against one, time out.
public sealed partial class G_LevelControl
{
    /// <summary>The clock reading, in seconds, at which no time remains.</summary>
    public float gameTimeMax = MatchSeconds;

    /// <summary>The whole seconds that remain.</summary>
    public float gameTime = MatchSeconds;
    public bool isOneVS;
    public float oneVSTimeMax = OneVSSeconds;
    public float oneVSTime = OneVSSeconds;
    public bool doorIsOpen;

    /// <summary>The most seconds that remain once the doors are open.</summary>
    public float escTimeMax = EscapeSeconds;
    public bool isEscTime;

    public bool DoorIsOpen => doorIsOpen;

    /// <summary>The clock has run out. That neither ends the match nor opens the doors.</summary>
    public bool IsEscTime => isEscTime;

    /// <summary>The seconds a match on the device stood still, which its clock does not count.</summary>
    private float heldSeconds;

    /// <summary>
    /// A match on the device stands still while the player reads the how-to-play pages, which cover the controls: its
    /// clock stops and its bots wait, so that nobody loses a match behind them. A network match cannot wait for one
    /// player.
    /// </summary>
    public bool IsHeld => isLocalMode && gameState == GameState.game && uiLevel is { panelNewPlay.IsOpen: true };

    /// <summary>Match time in milliseconds, by the authority's clock.</summary>
    public uint GetSTime() =>
        isLocalMode || !netCtrl.Exists()
            ? (uint)(MathF.Max(0, Time.SinceSceneLoad - heldSeconds) * 1000)
            : netCtrl.ServerTime;

    /// <summary>Match time in whole seconds.</summary>
    public float GetSTimeToFloat() => GetSTime() / 1000;

    /// <summary>The last chicken alive gets the doors opened for it if it holds out long enough.</summary>
    public void ToOneVS()
    {
        if (isOneVS || doorIsOpen)
            return;
        isOneVS = true;
        uiLevel.SetGameEsc(Panel_EscTime.EscType.oneVs);
    }

    private void UpdateClock()
    {
        if (IsHeld)
            heldSeconds += Time.Delta;
        if (isEscTime)
            return;
        if (gameTime > 0)
            gameTime = gameTimeMax - GetSTimeToFloat();
        else
            ToGameEsc();
    }

    private void UpdateOneVS()
    {
        if (!isOneVS || doorIsOpen)
            return;
        oneVSTime -= Time.Delta;
        if (oneVSTime <= 0)
            SetDoorOpen();
    }

    private void SetDoorOpen()
    {
        if (doorIsOpen)
            return;

        foreach (ref var info in list_door.AsSpan())
        {
            info.hp = 0;
            info.door.isActive = true;
            info.door.SetDestroy();
        }
        SwitchExits(isOpen: true);
        foreach (var info in list_gear)
            info.gear.SetToDestroy();

        doorIsOpen = true;
        levelEvent.OnDoorOpen?.Invoke();
        lmCtrl?.SetEscSpeed();
        uiLevel.SetGameEsc(Panel_EscTime.EscType.doorOpen);
        if (gameTime > escTimeMax)
            gameTimeMax = escTimeMax + GetSTimeToFloat();
    }

    private void SwitchExits(bool isOpen)
    {
        foreach (var exit in list_exit)
            exit.Object.Require<Collider>().Enabled = isOpen;
    }

    private void ToGameEsc()
    {
        isEscTime = true;
        gameTime = 0;
        lmCtrl?.SetEscSpeed();
        if (!ownerCtrl.IsChicken)
        {
            ownerCtrl.Net_OnMyUpSome?.Invoke(ownerCtrl, UpSomeSignal.TimeEnded);
            ownerCtrl.Net_OnEscTime?.Invoke();
        }

        foreach (var chicken in ckCtrl)
            if (chicken != ownerCtrl && chicken.myIsUnlink)
                chicken.Net_SetMyDead();

        uiLevel.cameraNow?.Object.Get<G_CameraRenderCtrl>()?.SwitchLightMode(toDawn: true);
        uiLevel.SetGameEsc(Panel_EscTime.EscType.timeEnd);
    }
}
