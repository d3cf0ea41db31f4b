using Plucky.Game;
using Plucky.Harness;

namespace Plucky.Dev;

/// <summary>
/// A match that ends while the player is on the spit: two of her friends roasted and the last one out, she is the
/// third chicken out of play, so the hunter has won. The world shows the end a moment before the result: the hunter
/// cheering, her sigh over the fire.
/// </summary>
internal static class SpitEndShots
{
    private const float ReachFromHer = 1.7f;

    [Shot]
    public static void OwnerOnTheSpit(Studio studio)
    {
        Rng.Seed(3);
        studio.Box.SkipHowToPlay();
        var match = studio.Box.StartMatchAmongStillBots(CharType.hen, 0);
        var hunter = match.lmCtrl!;
        var me = match.ownerCtrl;
        hunter.ResetPos(me.Object.Position - Vector3.UnitZ * ReachFromHer);
        hunter.Object.Forward = Vector3.UnitZ;
        studio.Box.Step(2);
        me.Net_SetCkHP(MatchRules.Downed, false);
        studio.Box.RunFor(0.5f);
        hunter.UseSkill2();
        studio.Box.RunFor(3);
        // He steps back from the fire, as a bot does to go after the others, so his figure leaves hers in sight.
        hunter.ResetPos(me.Object.Position + new Vector3(4, 0, -4));
        studio.Save("on-the-spit");

        var mates = match.ckCtrl.Where(chicken => chicken != me).ToList();
        foreach (var roasted in mates.Take(2))
        {
            roasted.Net_SetCkHP(MatchRules.Downed, false);
            roasted.Net_SetMyDead();
        }
        studio.Box.RunFor(1);
        mates[2].Net_SetOut();
        studio.Box.RunFor(0.5f);
        studio.Save("ended");
        studio.Box.RunFor(0.8f);
        studio.Save("ending");
        studio.Box.RunFor(0.4f);
        studio.Save("title");
        studio.Box.RunUntil(() => studio.Box.CanTap("Part1/Btn_Back"));
        studio.Box.RunFor(2);
        studio.Save();
    }

    /// <summary>The other side of it: the player is the hunter and the last chicken goes onto his fire.</summary>
    [Shot]
    public static void HunterRoastsTheLast(Studio studio)
    {
        Rng.Seed(3);
        studio.Box.SkipHowToPlay();
        var match = studio.Box.StartMatchAmongStillBots(CharType.person, 0);
        var me = match.ownerCtrl;
        var chickens = match.ckCtrl.ToList();
        foreach (var roasted in chickens.Take(2))
        {
            roasted.Net_SetCkHP(MatchRules.Downed, false);
            roasted.Net_SetMyDead();
        }
        chickens[2].Net_SetOut();
        var last = chickens[3];
        last.ResetPos(me.Object.Position + new Vector3(2.5f, 0, 1.5f));
        studio.Box.Step(2);
        last.Net_SetCkHP(MatchRules.Downed, false);
        studio.Box.RunFor(0.5f);
        studio.Save("ended");
        studio.Box.RunFor(0.8f);
        studio.Save("ending");
    }

    /// <summary>The hunter's loss: every chicken has got away, and the cloud gathers over the tallest head.</summary>
    [Shot]
    public static void HunterLosesThemAll(Studio studio)
    {
        Rng.Seed(3);
        studio.Box.SkipHowToPlay();
        var match = studio.Box.StartMatchAmongStillBots(CharType.person, 0);
        studio.Box.Step(2);
        foreach (var chicken in match.ckCtrl.ToList())
            chicken.Net_SetOut();
        studio.Box.RunFor(0.5f);
        studio.Save("ended");
        studio.Box.RunFor(0.8f);
        studio.Save("ending");
    }
}
