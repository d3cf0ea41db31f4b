namespace Plucky.Content;

/// <summary>The gold-box slots, with a box made as a loser's and the panel's start and settlement by hand.</summary>
public static class GoldBoxHarnessScene
{
    public const string Name = nameof(UserGoldBoxE);

    [DeveloperScene(Name, "Makes a gold box and runs the gold-box panel by hand.")]
    public static void Build()
    {
        var root = HarnessParts.Canvas(Name, _ => { });
        var panel = GoldBoxSlots.Template.Instantiate(root).Require<Panel_GoldBox>();
        var harness = root.Add(new UserGoldBoxE { gbPanel = panel });
        var controls = root.Require<HarnessControls>();
        controls.Title = "Gold boxes";
        controls.Note =
            "A box is made as for a lost match when the scene starts; the slots show once the panel is started.";
        controls.Buttons = [("Start the panel", harness.GoldBoxInitTest), ("Settle a win", harness.GoldBoxSettleTest)];
    }
}
