namespace Plucky.Game;

// The enumerations and small records that belong to the controller.
public sealed partial class CharacterCtrl
{
    /// <summary>The action slot that the hunter is busy with.</summary>
    public enum LmState
    {
        s0,
        s1,
        s2,
        s3,
        no,
    }

    public enum Lm4RushResult
    {
        wall,
        other,
        end,
    }

    /// <summary>A chicken's state as the server reports it after a reconnect.</summary>
    public enum CKState
    {
        HPFull,
        HPHalf,
        HPZero,
        BeHooked,
        Dead,
        IsOut,
    }

    /// <summary>The hunters' counted charges.</summary>
    public enum SkillType
    {
        bullet,
        trap,
        bird,
    }

    public record struct SpeedChanceInfo(int id, float num, bool useTime, float timeNow);

    public record struct BoomGroupInfo(int id, uint okTime);

    public record struct AttackInfo(CharacterCtrl ctrl, int num);

    public record struct CreateRepairInfo(int netId, int gearId, Vector3 pos, int hp);

    /// <summary>The moment that a time chicken rewinds to. An <c>hp</c> of -1 leaves its health alone.</summary>
    public record struct CKTimeInfo(Vector3 pos, int hp, int inBox);

    /// <summary>What one rush has already hit.</summary>
    public record struct RushHitInfo(List<CharacterCtrl> ck, List<int> obs, List<int> box);

    /// <summary>A muscle's aura on this chicken: its factor, and that factor's handle.</summary>
    public record struct SMUpInfo(CharacterCtrl ck, float up, int upIndex);

    /// <summary>The one thing, at most, that a swing, rush or hook meets.</summary>
    public record struct LmAttackInfo(
        CharacterCtrl? ckCtrl = null,
        G_SceneObs? obs = null,
        G_SceneBox? box = null,
        G_BoomGroup? boom = null
    );
}
