namespace Plucky.Game;

public sealed partial class DataSkill
{
    /// <summary>Normal skills are shared by a whole side; pro skills are a character's own buttons.</summary>
    public enum SkillType
    {
        normal,
        pro,
        passive,
    }

    /// <summary>One skill. Its texts are indices into the character group of <see cref="DataLang"/>.</summary>
    public sealed class SkillInfo
    {
        public SkillType type;
        public Sprite? icon;
        public int name;
        public int info;

        /// <summary>The cooldown in seconds.</summary>
        public float cd;
    }

    /// <summary>What a character's row and its looked-up form have in common.</summary>
    public abstract class CharFacts
    {
        public bool isOpen;
        public CharGroupType group;
        public CharType type;
        public int clipItemId;
        public Sprite? icon;
        public Sprite? iconLock;
        public Sprite? iconClip;
        public float speed;
        public int[] otherInfo = [];

        /// <summary>The pieces that each level costs; level 0 is the unlock.</summary>
        public int[] price = [];

        /// <summary>The coins that each level costs.</summary>
        public int[] useCoin = [];

        /// <summary>The level at which each of the character's skills opens.</summary>
        public List<int> skillOpenLevel = [];
    }

    /// <summary>A character as it is stored: its texts and skills are indices.</summary>
    public sealed class CharSkillInfo : CharFacts
    {
        public int name;
        public int info;
        public List<int> skillIndex = [];
        public int[] charText = [];
        public int[] skillText = [];
    }

    /// <summary>A character with its texts and skills looked up.</summary>
    public sealed class CharSkillInfoOut : CharFacts
    {
        public string name = "";
        public string info = "";
        public List<SkillInfo> skillIndex = [];
        public List<string> charText = [];
        public List<string> skillText = [];
    }

    /// <summary>The trap and the bird that go with one of the trapper's bodies.</summary>
    public sealed class HunterBaby
    {
        public int skinIndex;
        public string? trapPath;
        public string? birdPath;
        public string? birdEffectPath;
        public string? trapBombFxPath;

        public Template? trap => Artwork.Find<Template>(trapPath);
        public Template? bird => Artwork.Find<Template>(birdPath);
        public Template? birdEffect => Artwork.Find<Template>(birdEffectPath);
        public Template? trapBombFx => Artwork.Find<Template>(trapBombFxPath);
    }

    /// <summary>The dog that goes with one of the shooter's bodies.</summary>
    public sealed class SniperComponent
    {
        public int skinIdx;
        public string? petGOPath;
        public string? petShowPath;
        public string? captureFxPath;

        public Template? petGO => Artwork.Find<Template>(petGOPath);
        public Template? petShow => Artwork.Find<Template>(petShowPath);
        public Template? captureFx => Artwork.Find<Template>(captureFxPath);
    }

    /// <summary>The bot that goes with one of the repairman's bodies.</summary>
    public sealed class RepairBaby
    {
        public int skinIndex;
        public string? repairPath;

        public Template? repair => Artwork.Find<Template>(repairPath);
    }
}
