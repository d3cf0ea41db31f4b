namespace Plucky.Game;

/// <summary>The groups of numbered texts. Each has its sheet under AssetData/DataLang.</summary>
public enum LangGroup
{
    load,
    selection,
    level,
    charT,
    skin,
    net,
    publicT,
    beginer,
}
