/*
 * Serves numbered texts and worded pictures in the language that the game runs in. The text lists
 * are read from sheets as the object is constructed; OnLoaded then fixes the language and builds
 * the picture list from the names in the table's JSON. A text's number is its position in its
 * group's list, so gaps in the numbering are filled with empty entries. Lookups log a bad index
 * and return a substitute instead of throwing.
 */
using Newtonsoft.Json;

namespace Plucky.Game;

/// <summary>The numbered texts and the pictures with words in them, in all three languages.</summary>
public sealed partial class DataLang : DataTable<DataLang>
{
    /// <summary>The language that the game was started with, fixed as the table loads.</summary>
    public LangType lang;

    /// <summary>
    /// The initialisers run before OnLoaded, so the sheets are read with all three languages and
    /// the choice is made at each lookup.
    /// </summary>
    public readonly List<LangInfo> list_load = ReadSheet(LangGroup.load);
    public readonly List<LangInfo> list_selection = ReadSheet(LangGroup.selection);
    public readonly List<LangInfo> list_level = ReadSheet(LangGroup.level);
    public readonly List<LangInfo> list_char = ReadSheet(LangGroup.charT);
    public readonly List<LangInfo> list_skin = ReadSheet(LangGroup.skin);
    public readonly List<LangInfo> list_net = ReadSheet(LangGroup.net);
    public readonly List<LangInfo> list_public = ReadSheet(LangGroup.publicT);
    public readonly List<LangInfo> list_beginer = ReadSheet(LangGroup.beginer);

    /// <summary>The names of the pictures, by index.</summary>
    [JsonProperty]
    private Dictionary<int, string> pictures = [];

    public List<LangImgInfo> list_langImg { get; private set; } = [];

    /// <summary>What stands between two words: a space in English, nothing in Chinese.</summary>
    public string WordGap => lang == LangType.english ? " " : "";

    public string? GetStringByLang(LangInfo info) => info.In(lang);

    public Sprite? GetImgByLang(LangImgInfo info) =>
        lang switch
        {
            LangType.chinese => info.chn,
            LangType.english => info.eng,
            LangType.chinaTrad => info.cht,
            _ => null,
        };

    /// <summary>
    /// An unknown group gives an empty record with isOutArray false and no log; only an index
    /// outside a known list is logged and flagged.
    /// </summary>
    public LangIndexInfo TryGetLangInfo(LangGroup group, int index)
    {
        if (ListOf(group) is not { } texts)
            return new(default, isOutArray: false);
        if (texts.HasIndex(index))
            return new(texts[index], isOutArray: false);
        Log.Error($"{group}: {index}索引越界!");
        return new(default, isOutArray: true);
    }

    public string GetLangOne(LangGroup group, int index) => GetText(group, index, lang);

    public string[] GetLangList(LangGroup group, int[] index) => Array.ConvertAll(index, one => GetLangOne(group, one));

    /// <summary>The simplified Chinese text, whatever the language.</summary>
    public string GetLangChn(LangGroup group, int index) => GetText(group, index, LangType.chinese);

    public Sprite? GetLangImgOne(int index) => GetImgByLang(GetPicture(index));

    /// <summary>
    /// A gap in the picture list has a null name, which becomes an empty string here.
    /// </summary>
    public string GetLangImgName(int index) => GetPicture(index).name ?? "";

    protected override void OnLoaded()
    {
        // Any language other than the two Chinese ones falls back to English.
        lang = App.Language switch
        {
            Language.ChineseSimplified => LangType.chinese,
            Language.ChineseTraditional => LangType.chinaTrad,
            _ => LangType.english,
        };
        // Needs the pictures dictionary already filled. Unused indices get a default record, with
        // null name and sprites.
        list_langImg = Spread(pictures.ToDictionary(row => row.Key, row => LangImgInfo.Named(row.Value)), gap: default);
    }

    private static List<LangInfo> ReadSheet(LangGroup group)
    {
        var texts = new Dictionary<int, LangInfo>();
        // TryAdd keeps the first row when a number occurs twice. A first cell that is not a whole
        // number makes int.Parse throw.
        foreach (var row in Sheet.Load($"AssetData/DataLang/{group}"))
            texts.TryAdd(int.Parse(row[0]), Sheet.Texts(row));
        // Rows 0 and 3 give a list of four, with 1 and 2 as gaps; no rows give an empty list, as
        // -1 + 1 is 0. Gaps hold empty strings rather than nulls so that GetText can report them.
        return Spread(texts, gap: new LangInfo("", "", ""));
    }

    /// <summary>Files name only the indices that are in use; the lists have an empty entry for each of the others.</summary>
    private static List<T> Spread<T>(Dictionary<int, T> rows, T gap) =>
        [
            .. Enumerable
                .Range(0, rows.Keys.DefaultIfEmpty(-1).Max() + 1)
                .Select(index => rows.GetValueOrDefault(index, gap)),
        ];

    private string GetText(LangGroup group, int index, LangType language)
    {
        var text = TryGetLangInfo(group, index).lang.In(language);
        // Only an empty string is logged here. A null comes from a failed lookup, where
        // TryGetLangInfo has already logged a bad index, so it is not reported twice.
        if (text == "")
            Log.Error($"list_{group}语言文件列表 {index} 位置字符为空!");
        return text ?? "";
    }

    private LangImgInfo GetPicture(int index)
    {
        if (list_langImg.HasIndex(index))
            return list_langImg[index];
        Log.Error($"list_langImg语言图片列表 {index}索引越界!");
        return list_langImg.Fallback();
    }

    private List<LangInfo>? ListOf(LangGroup group) =>
        group switch
        {
            LangGroup.load => list_load,
            LangGroup.selection => list_selection,
            LangGroup.level => list_level,
            LangGroup.charT => list_char,
            LangGroup.skin => list_skin,
            LangGroup.net => list_net,
            LangGroup.publicT => list_public,
            LangGroup.beginer => list_beginer,
            _ => null,
        };
}
