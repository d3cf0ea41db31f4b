using Plucky.Game;
using Plucky.Harness;

namespace Plucky.Dev;

/// <summary>The controls of each side in use, and the quick messages.</summary>
internal static class ControlShots
{
    private const int TopLevel = 4;

    [Shot]
    public static void Chicken(Studio studio)
    {
        Start(studio, CharType.muscle);
        studio.Box.Press(Key.J);
        Input.PushKey(Key.D, isDown: true);
        Input.PushKey(Key.W, isDown: true);
        studio.Box.RunFor(1);
        Input.PushKey(Key.Space, isDown: true);
        studio.Save();
    }

    [Shot]
    public static void Hunter(Studio studio)
    {
        Start(studio, CharType.hunter);
        studio.Box.Press(Key.J);
        studio.Box.RunFor(8);
        studio.Save();
    }

    [Shot]
    public static void Aiming(Studio studio)
    {
        Start(studio, CharType.shooter);
        Input.PushKey(Key.L, isDown: true);
        Input.PushKey(Key.A, isDown: true);
        studio.Box.RunFor(1);
        studio.Save();
    }

    /// <summary>
    /// The sharpshooter aims in the supermarket among the chickens, the camera pulled back: the names still read, the
    /// aimed knob pushed down and left towards the rescue button stays off it and off the main one, and a chicken just
    /// below the screen who speaks is not brought onto it.
    /// </summary>
    [Shot]
    public static void AimingAmongChickens(Studio studio)
    {
        Rng.Seed(3);
        var match = studio.Box.StartStillMatch(CharType.shooter, level: 2);
        var me = match.ownerCtrl;
        var (near, below) = (match.ckCtrl[0], match.ckCtrl[1]);
        near.Object.Position = me.Object.Position + new Vector3(-4, 0, 2);
        match.ckCtrl[2].Object.Position = me.Object.Position + new Vector3(6, 0, -3);
        Input.PushKey(Key.L, isDown: true);
        studio.Box.RunFor(0.2f);
        Input.PushKey(Key.S, isDown: true);
        Input.PushKey(Key.A, isDown: true);
        studio.Box.RunFor(1.2f);
        for (var step = 1f; step < 60; step += 0.5f)
        {
            below.Object.Position = me.Object.Position + Vector3.Back * step;
            if (match.uiLevel.WolrdToUIPiont(below.Object.Position, default).Y < 0)
                break;
        }
        match.uiLevel.qMSGHelper.SendQuickMSG(below.NetID, 2);
        match.uiLevel.qMSGHelper.SendQuickMSG(near.NetID, 3);
        studio.Box.RunFor(0.5f);
        studio.Save();
        foreach (var key in (ReadOnlySpan<Key>)[Key.L, Key.S, Key.A])
            Input.PushKey(key, isDown: false);
    }

    [Shot]
    public static void QuickMessages(Studio studio)
    {
        Rng.Seed(3);
        var match = studio.Box.StartStillMatch(CharType.hen);
        var friend = match.ckCtrl[1];
        friend.Object.Position = match.ownerCtrl.Object.Position + new Vector3(-7, 0, -3);
        match.uiLevel.qMSGHelper.SendQuickMSG(friend.NetID, 2);
        studio.Box.Tap("QuickMessages/Toggle");
        studio.Box.RunFor(0.5f);
        studio.Save();
        studio.Box.Press(Key.M);
        studio.Box.RunFor(0.5f);
        studio.Save("map");
    }

    /// <summary>
    /// The hunter hears a chicken he cannot see on the map cluck, near him and then on the map: her bubble says it is
    /// a chicken's though her words are dots.
    /// </summary>
    [Shot]
    public static void HunterHearsClucking(Studio studio)
    {
        Rng.Seed(3);
        var match = studio.Box.StartStillMatch(CharType.hunter);
        var chicken = match.ckCtrl[0];
        chicken.Object.Position = match.ownerCtrl.Object.Position + new Vector3(-7, 0, -3);
        match.uiLevel.qMSGHelper.SendQuickMSG(chicken.NetID, 2);
        studio.Box.RunFor(0.5f);
        studio.Save();
        studio.Box.Press(Key.M);
        studio.Box.RunFor(0.5f);
        studio.Save("map");
    }

    /// <summary>A friend off the screen down to the left, where the stick is, sends a message.</summary>
    [Shot]
    public static void QuickMessageFromAfar(Studio studio)
    {
        Rng.Seed(3);
        var match = studio.Box.StartStillMatch(CharType.hen);
        var friend = match.ckCtrl[1];
        friend.Object.Position = match.ownerCtrl.Object.Position + new Vector3(-30, 0, -30);
        match.uiLevel.qMSGHelper.SendQuickMSG(friend.NetID, 2);
        studio.Box.RunFor(0.5f);
        studio.Save();
    }

    private static void Start(Studio studio, CharType playAs)
    {
        Rng.Seed(3);
        studio.Box.SkipHowToPlay();
        var me = studio
            .Box.StartBotMatch(
                SceneNames.Levels[0],
                GManager.PlayerInfo.Plain(playAs, "You") with
                {
                    charLevel = TopLevel,
                }
            )
            .ownerCtrl;
        var tree = me.IsChicken ? SumSkillTree.CKSpdUp : SumSkillTree.LMScout;
        var skill = SumSkillObj.s_skillBook.GetRealSkillID((int)tree, lv: 1);
        G_SumSkillObj.CreatSkillObj(me, skill)!.SetSkillData(new SumSkillObj(skill), isLocal: true);
        studio.Box.RunFor(3);
    }
}
