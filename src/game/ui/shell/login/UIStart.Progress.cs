/*
 * Runs the loading display: a bar that finished steps push forward and a tip that changes every 4
 * seconds while the group is active. PrepareLoadingGroup has to run first, as it finds the objects
 * the rest use, and StartLoading(true) begins a new count in loadNum.
 */
namespace Plucky.Game;

// The progress bar and the tips.
public sealed partial class UIStart
{
    private const float TipSeconds = 4f;
    private const float FullPercent = 100f;
    private const int TipTitleText = 1;

    private static readonly int[] TipTexts = [0, 2, 3, 4, 5];

    // What a finished step adds to the bar, in percent.
    private static readonly (int, int) SignInShare = (20, 29);
    /// <summary>
    /// A whole sign-in has one SignInShare, three of these and five ShortShares, so it adds between
    /// 75 and 131 in total.
    /// </summary>
    private static readonly (int, int) LongShare = (10, 19);
    private static readonly (int, int) ShortShare = (5, 9);
    private static readonly (int, int) NoShare = (0, 0);

    private SceneObject obj_loading = null!;
    private Image img_loadBar = null!;
    private Label txt_loadInfo = null!;
    private TipDeck? tips;
    private float loadTime;
    private float loadNum;

    public void StartLoading(bool isLoad)
    {
        obj_loading.SetActive(isLoad);
        if (!isLoad)
            return;

        ShowNextTip();
        loadNum = 0;
    }

    /// <summary>
    /// Adds num to the count, in spite of its name: 40 and then 25 give a fill of 0.65. The count
    /// may pass 100, but the fill stops at 1.
    /// </summary>
    public void ResetLoadNum(int num) => img_loadBar.FillAmount = Maths.Clamp01((loadNum += num) / FullPercent);

    public string GetLoadInfo()
    {
        tips ??= new TipDeck(lang.GetLangList(LangGroup.load, TipTexts));
        return $"<color=#31FF88FF>{lang.GetLangOne(LangGroup.load, TipTitleText)}：</color>{tips.Draw()}";
    }

    private void PrepareLoadingGroup()
    {
        obj_loading = Object.Child("Loading");
        img_loadBar = obj_loading.Child<Image>("Bar");
        txt_loadInfo = obj_loading.Child<Label>("Info");
        obj_loading.SetActive(false);
        img_loadBar.FillAmount = 0;
    }

    /// <summary>
    /// The + 1 lets Most itself be drawn.
    /// </summary>
    private void AddProgress((int Least, int Most) share) => ResetLoadNum(Rng.Range(share.Least, share.Most + 1));

    private void RotateTips()
    {
        if (obj_loading.IsActive && (loadTime += Time.Delta) >= TipSeconds)
            ShowNextTip();
    }

    private void ShowNextTip() => (txt_loadInfo.Text, loadTime) = (GetLoadInfo(), 0);
}
