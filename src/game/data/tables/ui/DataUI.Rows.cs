namespace Plucky.Game;

public sealed partial class DataUI
{
    /// <summary>How the match's displays show a chicken.</summary>
    public enum CKState
    {
        normal,
        hook,
        dead,
        outDoor,
    }

    /// <summary>The kinds of bar that appear over a character.</summary>
    public enum SInfoType
    {
        hook,
        helping,
        beHelp,
        curing,
        beCure,
        superOpen,
        repair,
        playerSkill,
        muRun,
        muUp,
    }

    /// <summary>The look of a gold box and of its slot.</summary>
    public sealed class GoldBoxInfo
    {
        public Sprite? back;
        public Sprite? icon;
        public Sprite? iconBig;
        public Sprite? iconOpen;
        public Sprite? btnImage;
        public Sprite? frameImage;
    }

    /// <summary>The look of a daily box.</summary>
    public sealed class DayBoxInfo
    {
        public Sprite? back;
        public Sprite? icon;
        public Sprite? iconOpen;
        public Color greyColor;
        public Sprite? ADBoxSpr;
        public string? greyMatPath;

        public Material? greyMat => Artwork.Find<Material>(greyMatPath);
    }

    /// <summary>The mark of a gender.</summary>
    public sealed class SexInfo
    {
        public Sprite? icon;
        public Color color;
    }

    /// <summary>A currency's icon in its two sizes.</summary>
    public sealed class TokenIcon
    {
        public Sprite? miniSize;
        public Sprite? defSize;
    }

    /// <summary>How a reward unit is shown.</summary>
    public readonly record struct ClipInfo(Sprite? spr, string title, string num)
    {
        public static readonly ClipInfo Empty = new(null, "", "");
    }
}
