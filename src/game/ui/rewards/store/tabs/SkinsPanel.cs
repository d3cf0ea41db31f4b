namespace Plucky.Game;

/// <summary>The tab of skins, which can show those of one side alone.</summary>
public sealed class SkinsPanel : BudgetsPanel
{
    public const int BothSides = -1;
    public const int HuntersOnly = (int)CharGroupType.lm;
    public const int ChickensOnly = (int)CharGroupType.ck;

    /// <summary>The face of a filter that is off, and of the chosen one.</summary>
    public Sprite[] toggleSpr = [];
    public Toggle defToggle = null!;

    private readonly List<ItemUIBudget> itemUIArrayCK = [];
    private readonly List<ItemUIBudget> itemUIArrayLM = [];
    private Toggle? lastToggle;

    public void ChangleSplit(int option)
    {
        itemUIArrayCK.ForEach(row => row.Object.SetActive(option is BothSides or ChickensOnly));
        itemUIArrayLM.ForEach(row => row.Object.SetActive(option is BothSides or HuntersOnly));

        // A list that was scrolled far down would show nothing once it is shorter.
        FitScrolling(layoutDrag, itemUIArrayCK.Concat(itemUIArrayLM).Count(row => row.Object.IsActive));
    }

    public void OnSwitchToggle(Toggle toggle) => ToggleFaces.Choose(toggle, ref lastToggle, toggleSpr);

    protected override void OnInit()
    {
        foreach (var row in BuildBudgetRows())
        {
            var skin = (GoodsSkinFix)row.budget!.incomes[0];
            var wearer = DataSkin.Instance.CheakSkinCType((SkinType)skin.skinType, skin.skinID)[0];
            (CharGroup.Cheak(wearer) == CharGroupType.lm ? itemUIArrayLM : itemUIArrayCK).Add(row);
        }
        defToggle.IsOn = true;
    }
}
