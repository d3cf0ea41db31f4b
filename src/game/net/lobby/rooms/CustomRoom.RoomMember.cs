using System.Net;

namespace Plucky.Game;

public sealed partial class CustomRoom
{
    public delegate void RoomMemberEvent(RoomMember member);

    /// <summary>One player in a room. Each flag has an event, raised when it changes.</summary>
    public sealed class RoomMember(string account, int memID)
    {
        public readonly string account = account;

        /// <summary>The player's net id.</summary>
        public readonly int memID = memID;

        /// <summary>The numbers of this member's chat texts that have been shown.</summary>
        public readonly HashSet<int> recivedMsgID = [];

        public string name = "";
        public int avataID;
        public CustomRoom? room;

        /// <summary>Where the member's peer channel listens, once the server has said.</summary>
        public IPEndPoint? RemoteEndPoint;

        /// <summary>A direct text went unanswered, so the later ones go through the server.</summary>
        public bool NotThrough;

        public RoomMember(string account, int memID, bool isLaird, int teamFlag)
            : this(account, memID) => (IsLaird, TeamFlag) = (isLaird, teamFlag);

        public event RoomMemberEvent? isLairdEvent;
        public event RoomMemberEvent? teamFlagEvent;
        public event RoomMemberEvent? isReadyEvent;
        public event RoomMemberEvent? isSelfEvent;

        /// <summary>Whether it leads the room.</summary>
        public bool IsLaird
        {
            get;
            set => Change(ref field, value, isLairdEvent);
        }

        /// <summary><see cref="HunterSide"/> or <see cref="ChickenSide"/>.</summary>
        public int TeamFlag
        {
            get;
            set => Change(ref field, value, teamFlagEvent);
        }

        public bool IsReady
        {
            get;
            set => Change(ref field, value, isReadyEvent);
        }

        public bool IsSelf
        {
            get;
            set => Change(ref field, value, isSelfEvent);
        }

        public override bool Equals(object? obj) => obj is RoomMember other && other.memID == memID;

        public override int GetHashCode() => memID;

        public override string ToString() =>
            $"mem:{memID}, account:{account}\r\nlaird:{IsLaird}, team:{TeamFlag}, ready:{IsReady}";

        private void Change<T>(ref T flag, T value, RoomMemberEvent? changed)
            where T : IEquatable<T>
        {
            if (flag.Equals(value))
                return;
            flag = value;
            changed?.Invoke(this);
        }
    }
}
