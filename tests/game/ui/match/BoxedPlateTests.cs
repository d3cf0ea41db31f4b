using Plucky.Harness;

namespace Plucky.Game.Tests;

/// <summary>
/// A chicken who hides in a box takes her name plate down for the hunter's eyes only: her own player and her friends
/// still see whose box it is, and the plate comes back for everyone once she leaves it.
/// </summary>
public sealed class BoxedPlateTests
{
    public enum Viewer
    {
        Hunter,
        HerSelf,
        Friend,
    }

    [Theory]
    [InlineData(Viewer.Hunter, false)]
    [InlineData(Viewer.HerSelf, true)]
    [InlineData(Viewer.Friend, true)]
    public void A_boxed_chicken_keeps_her_plate_only_for_her_own_side(Viewer viewer, bool shownInBox) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(viewer == Viewer.Hunter ? CharType.hunter : CharType.hen);
            var hider = viewer == Viewer.HerSelf ? match.ownerCtrl : match.ckCtrl.First(c => c != match.ownerCtrl);
            box.RunFor(0.2f);
            hider.Net_SetInBox(0, isNewBox: true);
            box.RunFor(0.3f);
            Assert.True(hider.childBox.Exists());
            Assert.Equal(shownInBox, hider.pNameShow!.Object.IsShown);
            hider.Ck_OutBox(netUp: false);
            box.RunFor(0.3f);
            Assert.True(hider.pNameShow.Object.IsShown);
        });
}
