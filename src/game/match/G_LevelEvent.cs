namespace Plucky.Game;

/// <summary>The match's event log, MVP points and quest counts.</summary>
// PENDING: everything it records.
public sealed class G_LevelEvent : Component
{
    public enum EventType
    {
        start,
        beHit,
        zero,
        hook,
        help,
        dead,
        goOut,
        gearOpen,
        gOpenNum,
        doorOpen,
    }

    public Action<int>? OnAbsDestroy;
    public Action<int>? OnBoxDestroy;

    public void SetCKEvent(CharacterCtrl ctrl, EventType type, bool reLinkUse) { }

    public void SetCharState(CharacterCtrl ctrl) { }

    public void MVP_AddScore(CharGroupType group, CharacterCtrl ctrl, int index) { }

    public void Week_AddOne(QuestEnum quest, int add) { }
}
