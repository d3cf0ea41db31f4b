using Plucky.Content;

namespace Plucky.Journeys.Tests;

/// <summary>
/// Whoever decides a match, as a scenario sees it: characters are put, hooks are raised on the device that owns the
/// character, and the state is read off the match as the first seat's device shows it.
/// </summary>
internal abstract class Authority
{
    public static readonly Vector3 East = Vector3.Right;

    /// <summary>The hunter first, then the chickens, in the order of the line-up.</summary>
    public CharacterCtrl[] Cast(CharType[] lineUp) =>
        [.. lineUp.Select(type => Everyone.Single(character => character.charType == type))];

    public abstract Sandbox Box { get; }

    public G_LevelControl Level => G_LevelControl.Instance!;

    /// <summary>Which of the levels the match is played on.</summary>
    public abstract int LevelIndex { get; }

    public LevelLayout Layout => Levels.At(LevelIndex);

    public Vector3 Clearing => Staging.Clearings(Layout).First();

    public Vector3 FarAway => Staging.Clearings(Layout).Last();

    /// <summary>Whether this device writes down what the scenarios saw.</summary>
    public abstract bool Notes { get; }

    protected IEnumerable<CharacterCtrl> Everyone => Level.otherCtrl.Append(Level.ownerCtrl);

    public abstract void Put(CharacterCtrl character, Vector3 position);

    /// <summary>Has the device that owns the character do something; the others play on meanwhile.</summary>
    public abstract void Act(CharacterCtrl character, Action act);

    /// <summary>Lets the match run, and every device catch up with it.</summary>
    public abstract void Wait(float seconds);

    /// <summary>Returns once the condition holds on every device.</summary>
    public abstract void Until(Func<bool> condition, float withinSeconds, string what);

    public void PutAtGear(CharacterCtrl character, int gear, float sideways = 0) =>
        Put(character, Level.list_gear[gear].gear.Object.LocalToWorld(new Vector3(sideways, 0, 3)));

    /// <summary>Presses a button as soon as it is ready.</summary>
    public void Press(CharacterCtrl character, int slot) =>
        Act(
            character,
            () =>
            {
                Box.RunUntil(
                    () => character.GetSkillTime(slot) <= 0 && character.lmState == CharacterCtrl.LmState.no,
                    60
                );
                Action[] buttons = [character.UseSkill0, character.UseSkill1, character.UseSkill2, character.UseSkill3];
                buttons[slot]();
            }
        );
}

/// <summary>A bot match: the player is the hunter, and the chickens are bots that only do what the scenario makes them.</summary>
internal sealed class BotMatchAuthority : Authority
{
    public BotMatchAuthority(Sandbox box, int level, CharType[] lineUp, int characterLevel)
    {
        (Box, LevelIndex) = (box, level);
        box.InstallContent();
        box.SkipHowToPlay();
        Scenes.Loaded += _ => Scenes.Find<LocalServer>()!.obj_aiNormal.Root.Get<G_AI_CharactorCtrl>()!.Enabled = false;
        box.StartBotMatch(
            SceneNames.Levels[level],
            [
                .. lineUp.Select(type =>
                    GManager.PlayerInfo.Plain(type, type.ToString()) with
                    {
                        charLevel = characterLevel,
                    }
                ),
            ]
        );
    }

    public override Sandbox Box { get; }

    public override int LevelIndex { get; }

    public override bool Notes => true;

    public override void Put(CharacterCtrl character, Vector3 position)
    {
        character.ResetPos(position);
        character.Object.Rotation = character.rotate = Quaternion.Facing(East);
        Box.Step(3);
    }

    public override void Act(CharacterCtrl character, Action act) => act();

    public override void Wait(float seconds) => Box.RunFor(seconds);

    public override void Until(Func<bool> condition, float withinSeconds, string what) =>
        Box.RunUntil(condition, withinSeconds, what);
}

/// <summary>An online match: one whole game for each seat, on the stand-in servers.</summary>
internal sealed class OnlineAuthority(Party party) : Authority
{
    public override Sandbox Box => party.Box;

    public override int LevelIndex => GManager.Instance.sceneIndex;

    public override bool Notes => party.Seat == 0;

    public override void Put(CharacterCtrl character, Vector3 position) => party.Put(character, position);

    public override void Act(CharacterCtrl character, Action act) => party.As(character, act);

    public override void Wait(float seconds)
    {
        party.Wait(seconds);
        party.Meet();
    }

    public override void Until(Func<bool> condition, float withinSeconds, string what) =>
        party.Until(condition, withinSeconds, what);
}
