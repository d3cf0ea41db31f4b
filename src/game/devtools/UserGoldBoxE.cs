namespace Plucky.Game;

/// <summary>Makes a gold box as a match would, and runs the gold-box panel's start and settlement by hand.</summary>
public sealed class UserGoldBoxE : Component
{
    public Panel_GoldBox gbPanel = null!;

    protected override void OnStart()
    {
        PD_UserGoldBox.Instance.CreatGoldBox(ReportNewBox, isWinner: 0);
        Scenes
            .Find<Panel_GoldBox>()
            ?.PresentNewBox(new GoldBoxInfo { boxType = GoldBoxInfo.Empty }, 0, () => Log.Info("Present New Box Done"));
    }

    public void GoldBoxInitTest() => gbPanel.Init(_ => Log.Info("GoldBoxInitTest Done"));

    public void GoldBoxSettleTest() => gbPanel.GoldBoxSettle(true, (_, _) => Log.Info("GoldBoxInitTest Done"));

    private static void ReportNewBox(GoldBoxInfo box, int slot, string result)
    {
        if (result != UserGoldBox.RET_OK)
        {
            Log.Info("生成错误");
            return;
        }
        if (slot == -1)
            Log.Info("没有生成新箱子");
        Log.Info(slot + "箱子位置， -1为没有");
        Log.Info(box.boxType + "箱子类型，空为255");
    }
}
