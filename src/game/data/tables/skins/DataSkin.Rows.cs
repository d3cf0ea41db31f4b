using Newtonsoft.Json;

namespace Plucky.Game;

public sealed partial class DataSkin
{
    /// <summary>One skin. Its texts are indices into the skin group of <see cref="DataLang"/>.</summary>
    public sealed class SkinInfo
    {
        private const int FoundInBoxesText = 114;

        public int id;
        public bool isOpen;
        public bool isOpenHaiwai;

        /// <summary>Who may wear it, by <see cref="CharType"/>.</summary>
        [JsonConverter(typeof(WearersConverter))]
        public bool[] charAble = new bool[CharGroup.All.Count];

        public int name;
        public int star;
        public string? objPath;
        public Sprite? icon;
        public Sprite? bigIcon;
        public int getWay;
        public int getWayHaiwai;

        public SkinInfo() { }

        public SkinInfo(bool open)
        {
            isOpen = isOpenHaiwai = open;
            getWay = getWayHaiwai = FoundInBoxesText;
        }

        public Template? obj => Artwork.Find<Template>(objPath);

        public Sprite? BigIcon => bigIcon ?? icon;
    }

    /// <summary>What a screen shows of a skin.</summary>
    public readonly record struct SkinUIInfo(string name, Sprite? icon, int star);

    /// <summary>The result of a lookup; the skin is an empty record when none was found.</summary>
    public readonly record struct SkinIndexInfo(SkinInfo skin, bool isOutArray);
}
