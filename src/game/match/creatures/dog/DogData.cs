namespace Plucky.Game;

/// <summary>
/// The rules of the shooter's dog, free of the scene. The authority ticks it and fills in what a request leaves open;
/// a client only applies the records that come back processed.
/// </summary>
public sealed partial class DogData
{
    public const int Following = 0;
    public const int Pursuing = 1;
    public const int Capturing = 2;

    public const byte ability_None = 0;
    public const byte ability_Rdamage = 1;
    public const byte ability_HpRevertUp = 2;
    public const byte ability_SpdUp = 4;

    public const int Nobody = -1;
    public const float FullStamina = 100;
    public const float UsualSpeed = 12;
    public const float RaisedSpeed = 14;

    /// <summary>Finds a capture's target when the caller does not pass it.</summary>
    public static Func<int, IPrey?>? GetPlayerHandler;
    public static int allocID;

    public int netID;
    public int ownerPlayer;
    public int pursuitPlayer = Nobody;
    public int capturePlayer = Nobody;
    public float spd;
    public int state;

    /// <summary>The x and z of its place.</summary>
    public float[] pt;

    /// <summary>Stamina.</summary>
    public float hp = FullStamina;

    /// <summary>The seconds that are left of a capture.</summary>
    public float captrueDt = 2.5f;
    public float attactRange = 2.5f;
    public float visionRange = 30;

    // Stamina a second.
    public float hpReduce = 5;
    public float hpRevert = 0.8f;
    public byte skinIdx;

    /// <summary>The seconds that the captive's strikes have taken off this capture.</summary>
    public float captureLoss;
    public DogMovingInfo moveInfo;

    // The seconds of a capture at no stamina and at full stamina.
    public float minCaptureDt = 3;
    public float maxCaptureDt = 3;
    public float hpOnBeginPursuite;
    public byte abilityFlag;
    public IPrey? captureTarget;

    /// <summary>A record that is not yet processed is given the next local id.</summary>
    public DogData(DogCreatInfo info)
        : this(Identify(info), info.ownerPlayer, info.pt)
    {
        abilityFlag = info.abilityFlag;
        skinIdx = info.skinIdx;
        spd = IsSpeedUp ? RaisedSpeed : UsualSpeed;
    }

    public DogData(DogRelinkInfo info)
        : this(info.netID, info.ownerPlayer, info.pt)
    {
        (pursuitPlayer, capturePlayer, state) = (info.pursuitPlayer, info.capturePlayer, info.state);
        (hp, captrueDt, skinIdx) = (info.hp, info.captrueDt, info.skinIdx);
    }

    public DogData(DogData other)
        : this(other.netID, other.ownerPlayer, other.pt)
    {
        (pursuitPlayer, capturePlayer, state) = (other.pursuitPlayer, other.capturePlayer, other.state);
        (spd, hp) = (other.spd, other.hp);
    }

    private DogData(int id, int owner, float[] place)
    {
        (netID, ownerPlayer, pt) = (id, owner, [place[0], place[1]]);
        moveInfo = new() { NetID = id, Pos = Position };
    }

    public bool CanDirectDamage => (abilityFlag & ability_Rdamage) != 0;

    public bool IsHpRevertUp => (abilityFlag & ability_HpRevertUp) != 0;

    public bool IsSpeedUp => (abilityFlag & ability_SpdUp) != 0;

    public Vector3 Position => new(pt[0], 0, pt[1]);

    public static int GetPlayerHP(IPrey? player) => (int)(player?.HP ?? 0);

    public void SetMoveInfo(DogMovingInfo info) => (moveInfo.Pos, moveInfo.Dir) = (info.Pos, info.Dir);

    public void SetMoveInfo(Vector3 pt, Vector3 dir)
    {
        (moveInfo.Pos, moveInfo.Dir) = (pt, dir);
        (this.pt[0], this.pt[1]) = (pt.X, pt.Z);
    }

    public DogMovingInfo GetMoveInfo() => moveInfo;

    public DogRelinkInfo ToRelinkInfo() =>
        new()
        {
            netID = netID,
            ownerPlayer = ownerPlayer,
            pursuitPlayer = pursuitPlayer,
            capturePlayer = capturePlayer,
            state = state,
            pt = [.. pt],
            hp = hp,
            captrueDt = captrueDt,
            skinIdx = skinIdx,
        };

    public override string ToString() =>
        $"DogData \r\n[ID:{netID}, owner:{ownerPlayer}, pursuit:{pursuitPlayer}, capture:{capturePlayer}, spd:{spd}]\n"
        + $"[state:{state}, hp:{hp}, pt:({pt[0]},{pt[1]})]\n"
        + (state == Capturing ? $"CaptureDT:{captrueDt}\n" : "");

    private static int Identify(DogCreatInfo info)
    {
        if (!info.processd)
        {
            (info.processd, info.netID) = (true, allocID);
            allocID = Creatures.IdAfter(allocID);
        }
        return info.netID;
    }
}
