namespace QOR;

/// <summary>Collects the rewards of the WeChat redeem flow: the assignments that the backend queued for the player.</summary>
public sealed class WeChatRedeem : Component
{
    public const string SceneName = "WeChatRedeem";

    /// <summary>Opens WeChat's code scanner through its URL scheme.</summary>
    public const string ScannerLink = "weixin://scanqrcode";

    private const string AssignmentPath = "/redeem/assignment";

    /// <summary>Where the scene shows what the sample did; set in the scene.</summary>
    public Label? output;

    private readonly SampleOutput said = new();

    public void OpenLoginScene() => Scenes.Load(LoginSampleV2.SceneName);

    /// <summary>The system opens web addresses only, so on a desktop nothing opens.</summary>
    public void OpenWeChat()
    {
        App.OpenUrl(ScannerLink);
        Say("OpenWeChat: " + ScannerLink);
    }

    public void GetReward()
    {
        AssignmentService.Init(ServiceHosts.Origin(ServiceHosts.GlobalApi) + AssignmentPath);
        AssignmentService.GetAssignment(
            (result, assignments) =>
            {
                if (!this.Exists())
                    return;
                Say("GetAssignment result:" + result);
                if (result != "OK")
                    return;
                var ids = new List<string>();
                foreach (var assignment in assignments ?? [])
                {
                    Say(assignment.Content ?? "");
                    if (assignment.AssignmentID != null)
                        ids.Add(assignment.AssignmentID);
                }
                if (ids.Count > 0)
                    AssignmentService.MarkAssignments(ids, null);
            }
        );
    }

    private void Say(string line) => said.Write(output, line);
}
