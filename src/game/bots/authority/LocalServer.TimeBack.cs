/*
 * Records where certain chickens have been, and for some also their health and box, so that a
 * rewind can put them back. StartTimeRecords opens a record for each character that qualifies,
 * SetAllCkTimeState adds samples from OnUpdate and trims old ones, and Ctrl_OnMyTimeBack answers a
 * request with the oldest sample left. The lists inside a record run in parallel and must grow and
 * shrink together.
 */
using static Plucky.Game.MatchRules;

namespace Plucky.Game;

// The last few seconds of each chicken that can rewind.
public sealed partial class LocalServer
{
    private const int HitPointsUnchanged = -1;

    // Seconds between two samples, and seconds of history.
    public float ckTimeDelay = 0.2f;
    /// <summary>
    /// Compared with the span between the oldest and newest sample, so it sets how far back a
    /// rewind reaches.
    /// </summary>
    public float ckTimeLong = RewindSeconds;

    private readonly List<CKTimeInfo> list_ckTime = [];
    private float ckTimeNow;
    /// <summary>
    /// Whether a copy character needs a record, which is so when someone in the match is of type
    /// time. It must be set before SetCkTime runs.
    /// </summary>
    private bool copyNeedTime;

    public void SetCkTime(CharacterCtrl ctrl)
    {
        if (ctrl.charType != CharType.time && !(ctrl.charType == CharType.copy && copyNeedTime))
            return;
        // isUp is fixed here from the level at this moment; a later change of charLevel does not
        // alter the record.
        var record = new CKTimeInfo(ctrl, isUp: ctrl.charLevel >= RewindsHealthLevel);
        record.Append();
        list_ckTime.Add(record);
    }

    private void StartTimeRecords()
    {
        CharacterCtrl[] everyone = [ownerCtrl, .. Bots];
        copyNeedTime = !IsTutorial && Array.Exists(everyone, character => character.charType == CharType.time);
        foreach (var character in everyone)
            SetCkTime(character);
    }

    private void SetAllCkTimeState()
    {
        ckTimeNow += Time.Delta;
        if (ckTimeNow < ckTimeDelay)
            return;
        // Starting again from 0 makes the gap at least ckTimeDelay, rounded up to a whole frame:
        // at 0.03 s a frame, a sample comes every 7 frames, or 0.21 s.
        ckTimeNow = 0;
        foreach (var record in list_ckTime)
        {
            // Being downed cannot be undone.
            if (record.ctrl.HP < Hurt)
            {
                // The record itself stays and fills again once HP is back at Hurt or more.
                record.DropOldest(record.timeNow.Count);
                continue;
            }

            record.Append();
            // Append has just run, so there is at least one sample to read.
            if (record.timeNow[^1] - record.timeNow[0] > ckTimeLong)
                record.DropOldest(1);
        }
    }

    private void Ctrl_OnMyTimeBack(CharacterCtrl ctrl)
    {
        // Without a record the request gets no answer.
        if (list_ckTime.Find(record => record.ctrl == ctrl) is not { } record)
            return;
        // With an empty history the chicken stays where it is.
        var position = record.list_pos.FirstOrDefault(ctrl.Object.Position);
        // Health never falls by rewinding: with 1 now and 2 then it becomes 2, with 2 now and 1
        // then it stays 2. If no health was kept, HitPointsUnchanged is sent in its place.
        ctrl.Net_SetMyTimeBack(
            record.list_other is [var oldest, ..]
                ? new(position, Math.Max((int)ctrl.HP, oldest.hp), oldest.inBox)
                : new(position, HitPointsUnchanged, inBox: 0)
        );
    }

    private record struct TimeOtherInfo(int hp, int inBox);

    /// <summary>One chicken's history, oldest first. Health and box are only kept when <paramref name="isUp"/>.</summary>
    private sealed record CKTimeInfo(CharacterCtrl ctrl, bool isUp)
    {
        /// <summary>
        /// The same index in each list means the same sample; list_other stays empty unless isUp.
        /// </summary>
        public readonly List<float> timeNow = [];
        public readonly List<Vector3> list_pos = [];
        public readonly List<TimeOtherInfo> list_other = [];

        public void Append()
        {
            timeNow.Add(Time.Seconds);
            list_pos.Add(ctrl.Object.Position);
            if (isUp)
                list_other.Add(new TimeOtherInfo((int)ctrl.HP, ctrl.childBox.Exists() ? 1 : 0));
        }

        /// <summary>
        /// The count may not exceed the number of samples, or RemoveRange throws.
        /// </summary>
        public void DropOldest(int count)
        {
            timeNow.RemoveRange(0, count);
            list_pos.RemoveRange(0, count);
            if (isUp)
                list_other.RemoveRange(0, count);
        }
    }
}
