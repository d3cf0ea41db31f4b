/*
 * Holds the sprites and short texts that many screens look up by state, type or level. The text
 * arrays start empty and are filled by Init from DataLang, which GetCkState, GetSInfo and
 * GetClipUIInfo call before they read them. Code that reads the arrays directly must call Init
 * first. Loading the table clears the flag, so the next Init fetches the texts again.
 */
namespace Plucky.Game;

/// <summary>The sprites and short texts that many screens share.</summary>
public sealed partial class DataUI : DataTable<DataUI>
{
    private const int LastGoldBoxType = 4;
    private const int FirstGuideBoxType = 5;
    private const int SecondGuideBoxType = 6;

    /// <summary>
    /// Static, while the text arrays belong to the instance: a newly loaded table would keep empty
    /// arrays if OnLoaded did not reset this.
    /// </summary>
    private static bool isInit;

    public GoldBoxInfo[] list_goldBox = [];
    public GoldBoxInfo emptyGoldBox = new();
    public GoldBoxInfo guideBox01 = new();
    public GoldBoxInfo guideBox02 = new();
    public DayBoxInfo[] list_dayBox = [];
    public SexInfo[] list_sex = [];
    public Sprite[] list_clLMIcon = [];
    public Sprite[] list_clCKIcon = [];
    public Sprite[] list_levelUp = [];
    public Sprite? spr_btnBack;
    public Sprite[] spr_netState = [];
    public TokenIcon coinIcon = new();
    public TokenIcon rubyIcon = new();
    public TokenIcon adCoinIcon = new();
    public TokenIcon rmbIcon = new();
    public Sprite[] ThirdIcon = [];
    public Sprite[] list_lmDogState = [];
    public Sprite[] list_ckMainBtn = [];
    public Sprite[] list_newPlay = [];
    public readonly List<int> charNew = [(int)CharType.muscle];

    public string[] ckStateString { get; private set; } = [];
    public string[] sInfoString { get; private set; } = [];
    public string[] coinString { get; private set; } = [];
    public string[] groupString { get; private set; } = [];
    public string[] skinString { get; private set; } = [];

    /// <summary>Fetches the texts, once.</summary>
    public void Init()
    {
        if (isInit)
            return;
        var lang = DataLang.Instance;
        ckStateString = lang.GetLangList(LangGroup.level, [2, 3, 4, 5, 6, 7]);
        // One text number for each SInfoType, in enum order, because GetSInfo uses the enum value
        // as index: repair is 6 and gets text 37. A new enum member needs a number at the same
        // position.
        sInfoString = lang.GetLangList(LangGroup.level, [11, 12, 13, 14, 15, 16, 37, 41, 42, 43]);
        coinString = lang.GetLangList(LangGroup.publicT, [4, 6, 43, 45]);
        groupString = lang.GetLangList(LangGroup.charT, [30, 29]);
        // Follows the order of SkinType: weapon is 3 and gets text 6.
        skinString = lang.GetLangList(LangGroup.skin, [1, 14, 19, 6, 20]);
        isInit = true;
    }

    /// <summary>The text of a <see cref="CKState"/>; 4 is that of a hurt chicken and 5 that of a downed one.</summary>
    public string GetCkState(int index)
    {
        Init();
        return ckStateString[index];
    }

    public string GetSInfo(SInfoType type)
    {
        Init();
        return sInfoString[(int)type];
    }

    /// <summary>
    /// Element 0 of list_goldBox is never returned here: type 0 reads element 1 and type 4 reads
    /// element 5, so the list needs at least six entries. Other types, negative ones included, get
    /// the empty box.
    /// </summary>
    public GoldBoxInfo GetBoxInfoWithBoxType(int boxType) =>
        boxType switch
        {
            >= 0 and <= LastGoldBoxType => list_goldBox[boxType + 1],
            FirstGuideBoxType => guideBox01,
            SecondGuideBoxType => guideBox02,
            _ => emptyGoldBox,
        };

    public DayBoxInfo GetDayBoxUIInfo(int day) =>
        day switch
        {
            2 or 3 => list_dayBox[1],
            4 => list_dayBox[2],
            _ => list_dayBox[0],
        };

    public SexInfo GetSexInfoByType(int type) => list_sex[type == 1 ? 1 : 0];

    public Sprite GetCharLevelIcon(CharGroupType gType, int num)
    {
        var icons = gType == CharGroupType.lm ? list_clLMIcon : list_clCKIcon;
        // Levels beyond either end show the nearest icon. An empty list makes the upper bound -1,
        // and Clamp then throws.
        return icons[Math.Clamp(num, 0, icons.Length - 1)];
    }

    public Sprite GetLevelUpSpr(int state) => list_levelUp[state];

    public bool CheakCharIsNew(int charId) => charNew.Contains(charId);

    public int CheakHaveCharNew() => charNew.Count;

    /// <summary>
    /// Hands out the table's own list, so a caller that changes it changes CheakCharIsNew too.
    /// </summary>
    public List<int> GetAllCharNew() => charNew;

    protected override void OnLoaded() => isInit = false;
}
