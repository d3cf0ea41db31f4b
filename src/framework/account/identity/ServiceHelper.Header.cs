namespace QOR;

public static partial class ServiceHelper
{
    /// <summary>The identity that every framework request carries.</summary>
    public sealed class Header
    {
        /// <summary>Saved games are enciphered with the seed, so this order must never change.</summary>
        private static readonly int[] SeedOrder = [2, 0, 3, 1];

        private static AdditionalInfo? s_addinfo;

        internal Header(string? userid, string? usertoken, string? apiid, string? apisig, string? channelversion)
        {
            this.userid = userid ?? "";
            this.usertoken = usertoken;
            this.apiid = string.IsNullOrEmpty(apiid) ? AppIdentifier.Id : apiid;
            this.apisig = string.IsNullOrEmpty(apisig) ? AppIdentifier.Sig : apisig;
            this.channelversion = string.IsNullOrEmpty(channelversion) ? GetChannelName() : channelversion;
        }

        public string userid { get; }
        public string? usertoken { get; }
        public string apiid { get; }

        /// <summary>A secret: never write it to a log.</summary>
        public string apisig { get; }
        public string channelversion { get; }
        public string? abtestingname { get; set; }
        public string? adplatform { get; set; }

        public string trackingid => TrackingID.GetTrackingID();
        public AdditionalInfo addinfo => s_addinfo ??= new();

        /// <summary>The key seed of cloud saves. Throws for a user id of fewer than four characters.</summary>
        public string userseed => SeedOf(userid);

        /// <summary>The key seed of any user's cloud saves, a friend's too.</summary>
        internal static string SeedOf(string userid)
        {
            var parts = userid.SplitInParts(userid.Length / SeedOrder.Length).ToArray();
            return Helper.CalculateMD5Hash(string.Concat(SeedOrder.Select(index => parts[index])));
        }
    }
}
