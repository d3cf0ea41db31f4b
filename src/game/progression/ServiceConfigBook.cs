using System.Xml.Linq;

namespace Plucky.Game;

/// <summary>Two settings read at start-up: a new player's first gold boxes, and the class of the budget store.</summary>
public static class ServiceConfigBook
{
    /// <summary>The type of the n-th gold box that a player earns; 255 leaves that one to chance.</summary>
    public static byte[] guidegoldboxarray = [GoldBoxInfo.FirstGuideBox, GoldBoxInfo.SecondGuideBox];
    public static BudgetStoreClass budgetstoreclass = BudgetStoreClass.def;

    /// <summary>Reads the book that ships with the game.</summary>
    public static void Load() => Book.Read("serviceconfigbook", LoadXML);

    public static void LoadXML(XDocument document)
    {
        var config = document.Child("config");
        guidegoldboxarray = StringToByteArray(config.Child("guidegoldboxarray").Text("value"));
        budgetstoreclass = Enum.Parse<BudgetStoreClass>(config.Child("budgetstoreclass").Text("value"));
    }

    public static byte[] StringToByteArray(string text) => [.. text.Split(',').Select(byte.Parse)];
}
