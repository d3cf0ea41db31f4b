/*
 * Lists the matches given by GetNeedShowGR and, when one is selected, fetches its settlement and
 * shows the result with its rewards. MR_Chance hands the entry to ResetMRInfo, which either shows
 * what is known already or sends a request; a good answer goes through Settle, which copies the
 * result and starts the box presentation. The paths meet in SetMRInfoOne, which ends the wait that
 * ResetMRInfo began. MRInfo.isGet marks an entry as settled, so selecting it again sends no
 * further request.
 */
namespace Plucky.Game;

// The records tab: matches that the player left, whose settlement is fetched when one is selected.
public sealed partial class Panel_Mail
{
    private const float RecheckSeconds = 5;

    /// <summary>From here on, box numbers belong to the guides and have no picture in a record.</summary>
    private const int FirstGuideBox = 100;
    private const string roomBoxString = "档案箱";

    private static readonly string[] roomTypeString = ["快速匹配", "自定义房间"];
    private static readonly string[] roomInfoString = ["游戏时间", "游戏结果", "使用角色", "获得积分"];
    private static readonly string[] roomWinString = ["胜利", "失败"];

    private readonly List<MRInfo> list_mrList = [];

    public void Tg_MRChance(bool isOn) => Choices.WhenPressed(records.Rows, isOn, MR_Chance);

    private static string TitleOf(PD_Mail.GameRecordInfo record) => roomTypeString[(int)record.roomType];

    /// <summary>
    /// The tick is read as .NET ticks of 100 nanoseconds, and "G" formats the date in the current
    /// culture.
    /// </summary>
    private static string TimeOf(PD_Mail.GameRecordInfo record) => new DateTime(record.tick).ToString("G");

    private static string Describe(PD_Mail.GameRecordInfo record)
    {
        // Zip pairs these with roomInfoString by position and silently drops any surplus, so both
        // arrays must change together. An isWin other than 1 reads as a loss.
        string[] values =
        [
            TimeOf(record),
            roomWinString[record.isWin == 1 ? 0 : 1],
            DataSkill.Instance.GetCSkillAllInfoByType(record.charType).name,
            $"{record.score}",
        ];
        return string.Join('\n', roomInfoString.Zip(values, (label, value) => $"{label}: {value}"));
    }

    private void ResetMRList()
    {
        records.Clear();
        list_mrList.Clear();
        foreach (var record in pManager.Mail.GetNeedShowGR())
            list_mrList.Add(
                new MRInfo { info = record, title = records.AddRow(TitleOf(record), TimeOf(record), isTaken: false) }
            );
        if (list_mrList.Count > 0)
            MR_Chance(0);
        records.MeasureList();
    }

    private void MR_Chance(int selectMRIndex)
    {
        Choices.Mark(records.Rows, selectMRIndex);
        ResetMRInfo(list_mrList[selectMRIndex]);
    }

    private void ResetMRInfo(MRInfo entry)
    {
        Panel_Delay.Instance?.PanelShow();
        ShowStillPlaying(false);
        LoadingInfo.SetActive(true);
        records.Detail.SetActive(false);
        // An unsettled match is asked about again only after more than RecheckSeconds. Asked at
        // second 100, a selection at 104 shows the known state, and one at 106 sends a new
        // request.
        if (entry.isGet || Time.Seconds - entry.info.cheakTime <= RecheckSeconds)
        {
            SetMRInfoOne(entry);
            return;
        }

        // Stamped before the request goes out, so that selecting the entry again while the answer
        // is pending does not send a second one.
        entry.info.cheakTime = Time.Seconds;
        pManager.Mail.Net_GetGameRecordInfo(
            entry.info.ip ?? "",
            entry.info.roomId,
            entry.info.roomTime,
            (settled, result) =>
            {
                if (IsDestroyed)
                    return;
                if (result == DBClient.Ok)
                    Settle(entry, settled);
                else
                    SetMRInfoOne(entry);
            }
        );
    }

    private void Settle(MRInfo entry, PD_Mail.GameRecordInfo settled)
    {
        entry.isGet = true;
        // Only these five values come from the answer; the rest of the entry, such as the room's
        // address and time, stays as it was listed.
        entry.info = entry.info with
        {
            group = settled.group,
            charType = settled.charType,
            isWin = settled.isWin,
            coin = settled.coin,
            score = settled.score,
        };
        UISelection.Instance.UI_PlayerMain.panelGoldBox.StartPresent(
            (boxType, _) =>
            {
                // The box number is known only when the presentation calls back, so the detail is
                // filled from here and not straight after the copy.
                entry.info.box = boxType;
                SetMRInfoOne(entry);
            },
            needSettle: true,
            isWinner: settled.isWin == 1
        );
    }

    /// <summary>Shows what is known of a match, and ends the wait.</summary>
    private void SetMRInfoOne(MRInfo mrOne)
    {
        Panel_Delay.Instance?.ShowDelayResult("");
        LoadingInfo.SetActive(false);
        ShowStillPlaying(!mrOne.isGet);
        records.TakenMark.SetActive(mrOne.isGet);
        records.ShowTaken(mrOne.title, mrOne.isGet);
        // An unsettled match shows just the notice; ResetMRInfo has already hidden the detail.
        if (!mrOne.isGet)
            return;

        CheakMRShow();
        var (record, art) = (mrOne.info, DataUI.Instance);
        records.ShowDetail(TitleOf(record), Describe(record));
        records.AddReward(art.coinIcon.defSize, $"{record.coin}");
        // Pictures sit one place above the box number, capped at the last. With four pictures, box
        // 0 takes index 1, and box 3 would take 4 but is held at 3. A negative number adds no box.
        if (record.box is >= 0 and < FirstGuideBox)
            records.AddReward(
                art.list_goldBox[Math.Min(record.box + 1, art.list_goldBox.Length - 1)].icon,
                roomBoxString
            );
    }

    private sealed class MRInfo
    {
        public PD_Mail.GameRecordInfo info;
        public bool isGet;
        public required SceneObject title;
    }
}
