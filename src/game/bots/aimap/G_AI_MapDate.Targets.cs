namespace Plucky.Game;

// Finding a chicken, a box or a snare. Only the chicken is really the closest; the others are the first in range.
public sealed partial class G_AI_MapDate
{
    /// <summary>Stands for "no position": farther from everything than any search reaches.</summary>
    public static readonly Vector3 Nowhere = new(9999.9f);

    /// <summary>Anyone nearer is taken for the asker itself.</summary>
    private const float OwnSpace = 2.5f;

    /// <summary>A chicken does not climb into a box with the hunter nearer to it than this.</summary>
    private const float BoxPrivacy = 20;

    public static SceneObject? GetClosetItemGenPos(Vector3 InPos) => null;

    // Bots ask these several times a second, so they are loops: a query with a lambda would allocate on every call.

    /// <summary>The nearest chicken that is on its feet and still in the level.</summary>
    /// <param name="CheckInBox">Whether one that hides in a box counts.</param>
    public CharacterCtrl? GetClosetChicken(Vector3 pos, bool CheckInBox)
    {
        CharacterCtrl? closest = null;
        var closestDistance = 0f;
        foreach (var chicken in mChicken)
        {
            if (chicken is not { HP: > 0, cIsOut: false } || (!CheckInBox && chicken.childBox.Exists()))
                continue;
            var distance = Vector3.Distance(chicken.Object.Position, pos);
            // Written this way round so that a distance that is not a number counts as too near, as before.
            if (!(distance > OwnSpace))
                continue;
            // The first of equals wins.
            if (closest is null || distance.CompareTo(closestDistance) < 0)
                (closest, closestDistance) = (chicken, distance);
        }
        return closest;
    }

    public bool GetClosetBox(Vector3 pos, out Vector3 outPos, Vector3 EmPos, float CheckMaxDis)
    {
        G_SceneBox? found = null;
        foreach (var box in G_LevelControl.Instance?.list_box ?? [])
        {
            if (
                box.Exists()
                && Vector3.Distance(box.Object.Position, pos) < CheckMaxDis
                && Vector3.Distance(box.Object.Position, EmPos) > BoxPrivacy
            )
            {
                found = box;
                break;
            }
        }
        outPos = found?.Object.Position ?? Nowhere;
        return found is not null;
    }

    public G_SceneAsh? GetClosetAsh(Vector3 posIn, float CheckDis)
    {
        foreach (var ash in mLevelCtrl?.list_ash ?? [])
        {
            if (ash.state == G_SceneAsh.State.wait && Vector3.Distance(ash.Object.Position, posIn) < CheckDis)
                return ash;
        }
        return null;
    }
}
