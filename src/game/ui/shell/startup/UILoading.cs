namespace Plucky.Game;

/// <summary>The screen behind which a match's level loads, with tips for the player's side.</summary>
public sealed class UILoading : Component
{
    private const float TipSeconds = 3f;
    private const string TipTitle = "<color=#FFFFFFFF><size=45>小提示：</size></color>";

    private static readonly string[] lmString =
    [
        "作为屠夫，你需要烤熟3只鸡才算胜利！",
        "5只以上的电机被破坏时，逃生的大门就会打开！",
        "健康状态的逃亡鸡，被击拍两下，就会重伤倒地。",
    ];

    private static readonly string[] ckString =
    [
        "作为逃亡鸡，2只以上的同伴逃出才算胜利！",
        "破坏5只以上的电机，逃生的大门就会打开！",
        "被烤熟的鸡，就真的凉凉了！",
    ];

    /// <summary>The least time for which the screen shows.</summary>
    public float delayTime = 0.1f;

    private Label txt_info = null!;
    private UILoadingBar ui_bar = null!;
    private TipDeck tips = null!;
    private SceneLoad async = null!;
    private float infoTime;
    private float allTime;

    protected override void OnStart()
    {
        var match = GManager.Instance;
        var isHunter = match.list_players is [{ group: (int)CharGroupType.lm }, ..];
        tips = new TipDeck(isHunter ? lmString : ckString);
        txt_info = Object.Child<Label>("Text");
        ShowNextTip();
        Object.Child("BackLM").SetActive(isHunter);
        Object.Child("BackCK").SetActive(!isHunter);
        ui_bar = Object.Child<UILoadingBar>("Bar");

        if (match.sceneIndex == -1)
            match.sceneIndex = Rng.Range(0, SceneNames.Levels.Count);
        var gameScene = SceneNames.Levels[match.sceneIndex];
        async = Scenes.LoadInBackground(gameScene);
        async.AllowActivation = false;
    }

    protected override void OnUpdate()
    {
        if ((infoTime += Time.Delta) >= TipSeconds)
            ShowNextTip();

        allTime += Time.Delta;
        async.AllowActivation = allTime >= delayTime;

        // Half of the bar is time and half is the load, so that it is never full while the level still loads.
        ui_bar.ShowBar((async.Progress + Maths.Clamp01(allTime / delayTime)) / 2);
    }

    private void ShowNextTip() => (txt_info.Text, infoTime) = (TipTitle + tips.Draw(), 0);
}
