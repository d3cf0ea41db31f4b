/*
 * Plays the truck's clips and switches its two box models and the opening effect to match. Load
 * sets both models in one call, so TruckIn leaves exactly one of them active, TruckBoxOpen neither
 * and ResetTruck both.
 */
namespace Plucky.Game;

// The truck that delivers a box.
public sealed partial class MatchChar
{
    public const string TruckInClip = "prop_truck_in";
    public const string TruckOutClip = "prop_truck_out";

    /// <summary>The supply box, which comes in cardboard.</summary>
    private const int PaperBoxId = 6;

    public ClipPlayer ani_truck = null!;
    public SceneObject obj_truckBoxPaper = null!;
    public SceneObject obj_truckBox = null!;
    public Particles eff_truckBox = null!;

    public void TruckIn(int id)
    {
        Drive(TruckInClip);
        // Id 6 activates the paper box and hides the ordinary one; any other id does the reverse.
        Load(paper: id == PaperBoxId, ordinary: id != PaperBoxId);
    }

    public void TruckBoxOpen()
    {
        Load(paper: false, ordinary: false);
        eff_truckBox.Stop();
        eff_truckBox.Play();
    }

    public void TruckOut() => Drive(TruckOutClip);

    public void ResetTruck()
    {
        Load(paper: true, ordinary: true);
        eff_truckBox.Stop();
    }

    private void Drive(string clip)
    {
        ani_truck.Stop();
        ani_truck.Play(clip);
    }

    private void Load(bool paper, bool ordinary)
    {
        obj_truckBoxPaper.SetActive(paper);
        obj_truckBox.SetActive(ordinary);
    }
}
