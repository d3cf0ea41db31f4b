/*
 * Checks weekly task data in three ways. Task texts are looked up by id, and a week's record is
 * built from four id lists and read back. The time fetch runs inside a sandbox against a web
 * server on loopback, and its outcome is read from the sandbox's log.
 */
using Plucky.StandIns;

namespace Plucky.Game.Tests;

public class WeekTaskTests
{
    [Theory]
    [InlineData(1, "Regular", "Play 10 matches this week")]
    [InlineData(7, "Good Friend", "Play 3 matches in a room with friends")]
    [InlineData(99, "", "")]
    public void A_task_is_described_by_the_shipped_file(int id, string name, string description)
    {
        // An id without a task, such as 99, still gives an object: it keeps the id asked for and
        // has empty texts.
        var task = WeekTaskManager.GetTaskInfo(id);

        Assert.Equal((id, name, description), (task.Id, task.Name, task.Des));
    }

    [Fact]
    public void A_weeks_record_keeps_all_four_lists_it_is_given()
    {
        var week = new WeekTaskItem([1, 2, 3], [2], [3], [1, 3]);

        Assert.Equal(
            [
                [1, 2, 3],
                [2],
                [3],
                [1, 3],
            ],
            [week.TaskIds, week.DoneTaskIds, week.GotRewardList, week.RewardList]
        );
        Assert.Null(week.GetWeekTaskIdList());
    }

    [Fact]
    public void The_time_is_fetched_from_the_web_server_on_a_thread_of_its_own() =>
        Sandbox.Run(box =>
        {
            // The server is asked for port 0, and the address must therefore be built from
            // web.Port before the fetch starts.
            using var web = new WebService(new ServerOptions(DataFolder.Root) { WebPort = 0 });
            WeekTaskManager.timeUrl = $"http://{ServerAddress.Loopback}:{web.Port}/time";

            WeekTaskManager.AnsyGetNetTime();

            box.RunUntil(() => box.Logged.Any(line => line.Message == "Time page: 23 characters"), withinSeconds: 600);
        });
}
