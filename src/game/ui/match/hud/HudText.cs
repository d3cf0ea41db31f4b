namespace Plucky.Game;

/// <summary>The wordings and figures that the status bar, the map and the world markers share.</summary>
public static class HudText
{
    /// <summary>A gear's hit points, and a roasting, are counted to this.</summary>
    public const float FullProgress = 100;

    public const int GearTitle = 33;
    public const int DoorTitle = 34;
    private const int GearFoundText = 38;

    private const int HurtState = 4;
    private const int DownedState = 5;

    /// <summary>"Open", then "Closed".</summary>
    public static string[] DoorStates() => DataLang.Instance.GetLangList(LangGroup.publicT, [9, 1]);

    /// <summary>
    /// The title of a gear's marker: numbered in a match, where players call out gears by number, and plain in a lesson,
    /// whose guide speaks of "this gear" and shows only some of the level's gears.
    /// </summary>
    public static string GearTitleFormat(string numbered) =>
        GManager.Instance.runType == GameRunType.learn ? TextLocaliza.GetLocalizaText("string_hud_gear") : numbered;

    /// <summary>
    /// The news that a gear was found, naming it as its marker does and saying who found it: the player herself, the
    /// team mate at it by name, or a team mate unnamed when nobody is seen at it (the news came first, or a blast).
    /// </summary>
    public static string GearFound(int index, CharacterCtrl? finder, bool byOwner)
    {
        var who =
            byOwner ? TextLocaliza.GetLocalizaText("string_hud_gearFoundYou")
            : finder is null ? TextLocaliza.GetLocalizaText("string_hud_gearFoundMate")
            : string.IsNullOrEmpty(finder.pName) ? TypeName(finder.charType)
            : finder.pName;
        return GManager.Instance.runType == GameRunType.learn
            ? string.Format(TextLocaliza.GetLocalizaText("string_hud_gearFound"), who)
            : string.Format(DataLang.Instance.GetLangOne(LangGroup.level, GearFoundText), index + 1, who);
    }

    public static string Accent(string text) => $"<color=#FF5252FF>{text}</color>";

    public static string TypeName(CharType type) => DataSkill.Instance.GetCSkillAllInfoByType(type).name;

    /// <summary>
    /// A player's name and then their character's, or nothing for a player without a name. The tutorial's players
    /// go by their characters' names, which are then said once. In a match the character's line always follows: it
    /// is what tells a player's row from a character that nobody plays, whatever the player is called.
    /// </summary>
    public static string NameAndType(string pName, string between, CharType type)
    {
        if (string.IsNullOrEmpty(pName))
            return "";
        var typeName = TypeName(type);
        var isLessonName = GManager.Instance.runType == GameRunType.learn && pName == typeName;
        return isLessonName ? pName : pName + between + Accent(typeName);
    }

    public static string ChickenState(DataUI.CKState state, int num) =>
        (state, num) switch
        {
            (DataUI.CKState.hook, _) => OnTheSpit(num),
            (DataUI.CKState.normal, 1) => DataUI.Instance.GetCkState(HurtState),
            (DataUI.CKState.normal, 0) => DataUI.Instance.GetCkState(DownedState),
            _ => DataUI.Instance.GetCkState((int)state),
        };

    /// <summary>A share of work left, which counts down from 100 ("42% left").</summary>
    public static string PercentLeft(int percent) =>
        string.Format(TextLocaliza.GetLocalizaText("string_hud_percentLeft"), percent);

    /// <summary>
    /// A hooked chicken's state and what is left of her roasting, which counts down from 100. It is said as the life
    /// she has left ("Life 84%"), since a bare "Roasting 84" said nothing, "84%" alone would read as how far the
    /// roast has gone while its ring fills the other way, "Spit 84% left" read as an amount of spit and "Left 84%" as
    /// left of nothing named; "Time left 84%" is too wide for a portrait's pill at its states' size. Her row and
    /// her map marker ask for it every frame, so each figure's text is made once and kept, for as long as the words it
    /// is made of stay the same. Until her roast has begun (she is still carried to the fire, or a lesson's fire
    /// roasts nobody) she is only "On the spit", as the feed says: a full share left read as a count that had stopped,
    /// or as nothing at all.
    /// </summary>
    private static string OnTheSpit(int percent)
    {
        if (percent == (int)FullProgress)
            return DataUI.Instance.GetSInfo(DataUI.SInfoType.hook);
        var (state, format) = (
            DataUI.Instance.GetCkState((int)DataUI.CKState.hook),
            TextLocaliza.GetLocalizaText("string_hud_spitPercent")
        );
        if (!ReferenceEquals(state, spitState) || !ReferenceEquals(format, spitFormat))
        {
            (spitState, spitFormat) = (state, format);
            Array.Clear(spitTexts);
        }
        if (percent is < 0 or > (int)FullProgress)
            return state + string.Format(format, percent);
        return spitTexts[percent] ??= state + string.Format(format, percent);
    }

    private static string? spitState;
    private static string? spitFormat;
    private static readonly string?[] spitTexts = new string?[(int)FullProgress + 1];

    /// <summary>
    /// What is left of a gear's work, said as a share left ("42% left"): a bare "100%" under an untouched gear read as
    /// a gear done, since a share of work is mostly told as how much is finished.
    /// </summary>
    public static string GearLeft(int percent) => PercentLeft(percent);

    public static int WholeSeconds(float seconds) => (int)Math.Max(seconds, 0);

    public static string Clock(int seconds) => $"{seconds}\"";
}
