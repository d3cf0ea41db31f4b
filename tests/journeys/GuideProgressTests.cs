namespace Plucky.Journeys.Tests;

/// <summary>Which lobby guides a player has finished, kept from one launch to the next.</summary>
public class GuideProgressTests
{
    [Fact]
    public void After_a_relaunch_a_finished_guide_stays_finished_and_one_left_halfway_starts_again_from_its_first_step()
    {
        using var data = new TempFolder();
        var atQuit = Sandbox.Get(
            box =>
            {
                box.StartServers().AddPlayer("zq" + App.DeviceId, "Nugget");
                box.WalkToLobby();
                box.FollowGuides();
                box.PlayMatchOut();
                // The player upgrades the clip, then quits on the way to the hen's card.
                FollowUntil(box, (GuideMode.UsePowerClip, 1));
                return Finished();
            },
            data
        );
        Assert.Contains($"{GuideMode.PowerClipUp}", atQuit);
        Assert.DoesNotContain($"{GuideMode.UsePowerClip}", atQuit);

        var afterRelaunch = Sandbox.Get(
            box =>
            {
                box.StartServers();
                box.WalkToLobby();
                var finished = Finished();
                return (finished, First: $"{FollowUntil(box, null)}");
            },
            data
        );
        Assert.Equal(atQuit, afterRelaunch.finished);
        Assert.Equal($"{(GuideMode.UsePowerClip, 0)}", afterRelaunch.First);
    }

    /// <summary>By name, as what a launch answers outlives it.</summary>
    private static string Finished() =>
        string.Join(" ", Enum.GetValues<GuideMode>().Where(GuideHelper.Instance.IsGuideComplete));

    /// <summary>Follows the guides up to that step, or to the first step shown, and stops there.</summary>
    private static (GuideMode Mode, int Step) FollowUntil(Sandbox box, (GuideMode, int)? stop)
    {
        try
        {
            box.FollowGuides(guide =>
            {
                if (stop is null || stop == (guide.mMode, guide.index))
                    throw new Stopped((guide.mMode, guide.index));
            });
        }
        catch (Stopped stopped)
        {
            return stopped.At;
        }
        throw new InvalidOperationException($"No guide reached {stop}");
    }

    private sealed class Stopped((GuideMode, int) at) : Exception
    {
        public (GuideMode Mode, int Step) At { get; } = at;
    }
}
