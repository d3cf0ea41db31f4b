namespace Plucky.Game;

public sealed partial class PD_FriendInfo
{
    /// <summary>Another player. Two records with one account number are the same player.</summary>
    public class FriendInfo
    {
        /// <summary>The <see cref="frdIP"/> of a player who is offline.</summary>
        public const string NoAddress = "-1";

        /// <summary>The <see cref="friendState"/> of a player who is not in the friend list.</summary>
        public const int Stranger = 1;

        /// <summary>The player's id, in decimal.</summary>
        public string account = "";
        public string name = "Player";
        public int gender;
        public int friendState;
        public bool online;

        /// <summary>The address of the account server that the player is connected to.</summary>
        public string frdIP = "";
        public int avataID;

        public FriendInfo() { }

        public FriendInfo(FriendInfo other) =>
            (account, name, gender, online) = (other.account, other.name, other.gender, other.online);

        /// <summary>Reads "account,name,gender[,address[,avatar]]".</summary>
        public FriendInfo(string line)
        {
            var fields = ReadIdentity(line, required: 3);
            gender = int.Parse(fields[2]);
            frdIP = fields.Length > 3 ? fields[3] : NoAddress;
            avataID = fields.Length > 4 ? int.Parse(fields[4]) : 0;
            online = frdIP is not (NoAddress or "");
        }

        public int playerID => int.TryParse(account, out var id) ? id : 0;

        /// <summary>Reads "account,name,[gender][,avatar]".</summary>
        public static FriendInfo FromRecommendation(string line)
        {
            var player = new FriendInfo { online = true, friendState = Stranger };
            var fields = player.ReadIdentity(line, required: 3);
            player.gender = fields[2].Length > 0 ? int.Parse(fields[2]) : 0;
            player.avataID = fields.Length > 3 ? int.Parse(fields[3]) : 1;
            return player;
        }

        public override bool Equals(object? obj) => obj is FriendInfo other && other.playerID == playerID;

        public override int GetHashCode() => playerID;

        /// <summary>Takes the account and name with which every kind of line starts, and returns all its fields.</summary>
        protected string[] ReadIdentity(string line, int required)
        {
            var fields = line.Split(',');
            if (fields.Length < required || !int.TryParse(fields[0], out _))
                throw new FormatException($"Expected a player id and {required - 1} more fields.");
            (account, name) = (fields[0], fields[1]);
            return fields;
        }
    }
}
