/*
 * Checks how finished guides are kept as one bit each, both in the server's set and in a local
 * copy whose key ends in the id given to the load. Each test loads first, through a scripted
 * server or with none, and only then changes or reads the state. The expected numbers fix the
 * bits: 2 for LmMatch, 3 for OpenBox0 and 10 for FriendAdd.
 */
using static Plucky.Game.DBMsgType;
using static Plucky.Game.GuideMode;

namespace Plucky.Game.Tests;

public class GuideHelperTests
{
    private const string LocalCopy = "guideState_7";

    private static GuideHelper Keeper => GuideHelper.Instance;

    [Fact]
    public void TheServersSetWinsAndAChangeIsSentUntilItIsTaken() =>
        Sandbox.Run(box =>
        {
            var server = new PuppetServer(box);
            Keeper.LoadSelectionGuide("7", _ => { }, server.Client);
            server.Says(GetTutorialProgressRes, [1 << (int)LmMatch, 0, 0, 0]);
            Assert.Equal(1 << (int)LmMatch, Preferences.GetInt(LocalCopy));
            // The server sent bit 2 alone, yet the two modes before LmMatch count as complete too.
            Assert.Equal(
                [OpenChest, CharacterLevelInfo, LmMatch],
                Enum.GetValues<GuideMode>().Where(Keeper.IsGuideComplete)
            );

            Keeper.SetGuideState(FriendAdd, isComplete: true, upload: true);
            // Bits 2 and 10 make 0x404, sent as four bytes with the lowest first.
            Assert.Equal("04040000", server.Hears(UpdateTutorialProgressReq));
            server.Says(UpdateTutorialProgressRes, "faild");
            Assert.Equal("04040000", server.Hears(UpdateTutorialProgressReq));
            Assert.Equal(0x404, Preferences.GetInt(LocalCopy));
        });

    [Fact]
    public void ATimedOutLoadSilencesTheGuidesForThisRunOnly() =>
        Sandbox.Run(box =>
        {
            var server = new PuppetServer(box);
            var answer = 0;
            Keeper.LoadSelectionGuide("7", state => answer = state, server.Client);
            box.RunFor(10);
            // A message other than the awaited reply does not keep the load from ending in -1.
            server.Says(KeepAliveRes, "");
            box.RunUntil(() => answer == -1);
            Assert.True(Keeper.IsAllGuideComplete());
            Assert.False(Preferences.HasKey(LocalCopy));
        });

    [Fact]
    public void WithoutAServerAChangeIsStoredOnce() =>
        Sandbox.Run(box =>
        {
            Preferences.SetInt(LocalCopy, 1 << (int)LmMatch);
            Keeper.LoadSelectionGuide("7", _ => { }, null);
            Keeper.SetGuideState(OpenBox0, isComplete: true, upload: true);
            box.Step(2);
            Assert.Equal(0b1100, Preferences.GetInt(LocalCopy));

            // Zeroing the copy by hand exposes a repeated write, which would bring 0b1100 back
            // within two frames.
            Preferences.SetInt(LocalCopy, 0);
            box.Step(2);
            Assert.Equal(0, Preferences.GetInt(LocalCopy));
        });
}
