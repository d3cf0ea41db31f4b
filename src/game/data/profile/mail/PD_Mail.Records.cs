namespace Plucky.Game;

public sealed partial class PD_Mail
{
    /// <summary>An entry of the mail list.</summary>
    public record struct MailInfo
    {
        /// <summary>The detail has been loaded.</summary>
        public bool infoIsOk;

        public bool rewardIsGet;
        public int id;
        public string? createTime;
        public string? title;
        public MailDetail detail;
    }

    /// <summary>A mail's body and attachments.</summary>
    public record struct MailDetail
    {
        public int id;
        public long createTimeTick;
        public string? info;

        /// <summary>The type, id and amount of each attachment.</summary>
        public List<int[]>? reward;
    }

    /// <summary>A match that the player left before its end, and its result once that has been fetched.</summary>
    public record struct GameRecordInfo
    {
        public string? ip;
        public int roomId;
        public uint roomTime;

        /// <summary>When the record was made.</summary>
        public long tick;

        public float cheakTime;
        public GameRoomType roomType;
        public int group;
        public CharType charType;
        public int isWin;
        public int coin;
        public int score;
        public int box;
    }
}
