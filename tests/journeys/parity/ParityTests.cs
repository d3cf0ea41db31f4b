/*
 * Checks that two authorities agree by comparing text. Compare runs a script online, carries the
 * level and the notes over in a file, and runs the same script in a bot match on that level. Play
 * sets the stage, hands the cast to the script and adds the settlement as the last line. The
 * scripts press buttons or raise a character's network hooks directly, then wait, then note the
 * state. Only what reaches Notes is compared, so a step that is not noted is not checked.
 */
using static Plucky.Game.CharType;

namespace Plucky.Journeys.Tests;

/// <summary>
/// The same scripted match under both authorities, a bot match's and the match server's, which have to end every step in
/// the same state and the match in the same settlement.
/// </summary>
public class ParityTests
{
    /// <summary>
    /// The hunter is the first of the line-up and the chickens are the rest in the same order.
    /// Scripts pick chickens by position, so a line-up and its script have to change together.
    /// </summary>
    private delegate void Script(Authority match, CharacterCtrl hunter, CharacterCtrl[] chickens, Notes seen);

    [Fact]
    public void HitsHooksRescuesGearsAndEscapes() =>
        Compare([person, hen, scout, cure, engineer], characterLevel: 0, FromAHitToAnEscape);

    [Fact]
    public void ChargesRepairBotsBombsSnaresAndCures() =>
        Compare([repairman, hen, engineer, cure, scout], characterLevel: 4, FromAChargeToACure);

    [Fact]
    public void AurasRewindsEggsTrapsAndLastRuns() =>
        Compare([hunter, muscle, time, hen, copy], characterLevel: 4, FromAnAuraToALastRun);

    /// <summary>
    /// The script names only the first two chickens, the scout as target and the copy as bystander.
    /// The other two just complete the line-up and are knocked down at the end.
    /// </summary>
    [Fact]
    public void ShotsAndBystanders() => Compare([shooter, scout, copy, cure, hen], characterLevel: 4, FromAShot);

    /// <summary>Plays the script online first, since the server deals the level, and then in a bot match on that level.</summary>
    private static void Compare(CharType[] lineUp, int characterLevel, Script script)
    {
        using var folder = new TempFolder();
        var file = Path.Combine(folder.Path, "online.txt");
        Party.Play(
            players: lineUp.Length,
            characterLevel,
            party =>
            {
                party.StartMatch(lineUp);
                var match = new OnlineAuthority(party);
                var seen = Play(match, lineUp, script);
                // All seats play the script, because staging needs them all, but only one writes,
                // so that they do not overwrite each other's file. The level goes on the first
                // line and the notes follow.
                if (match.Notes)
                    File.WriteAllLines(file, [match.LevelIndex.ToString(), .. seen]);
                party.LeaveMatch();
                party.Box.DismissPopUps();
            }
        );

        // The bot match returns its notes as one string, which is split again here. A note must
        // therefore not contain a line break, or it would count as two.
        var (level, online) = (int.Parse(File.ReadLines(file).First()), File.ReadLines(file).Skip(1).ToArray());
        var offline = Sandbox
            .Get(box =>
                string.Join('\n', Play(new BotMatchAuthority(box, level, lineUp, characterLevel), lineUp, script))
            )
            .Split('\n');
        Assert.Equal(online, offline);
    }

    private static List<string> Play(Authority match, CharType[] lineUp, Script script)
    {
        // Cast looks each character up by its type and expects exactly one, so a line-up must not
        // name a type twice.
        var cast = match.Cast(lineUp);
        var seen = new Notes(match, cast);
        Usher(match, cast[1..]);
        match.Put(cast[0], match.Clearing);
        script(match, cast[0], cast[1..], seen);

        // Gives the settlement time to arrive. The script has to have ended the match by now, with
        // each chicken down, dead or out.
        match.Wait(5);
        var result = match.Level.myEndInfo;
        seen.Add(
            $"the settlement: {match.Level.gameState} win {result.isWin}, {result.ckDeadNum} dead, "
                + $"score {string.Join(' ', result.score)}, coins {string.Join(' ', result.coin)}"
        );
        return seen.Lines;
    }

    private static void FromAHitToAnEscape(Authority match, CharacterCtrl hunter, CharacterCtrl[] chickens, Notes seen)
    {
        var (hen, scout) = (chickens[0], chickens[1]);
        Strike(match, hen);
        seen.Note("a hit");
        Strike(match, hen);
        seen.Note("a knock-down");

        // Works because the last strike left the hen 2.5 units in front of the hunter.
        match.Press(hunter, 2);
        match.Wait(3);
        seen.Note("a hook");

        match.Put(scout, hen.Object.Position + Authority.East * 2);
        match.Press(scout, 2);
        match.Wait(6);
        seen.Note("a rescue");

        match.Press(hunter, 1);
        match.Wait(0.2f);
        // Has to be read while the burst lasts, hence the short wait before it. Only whether the
        // hunter is faster gets noted, not the speed itself.
        var isFaster = hunter.GetSpeed() > hunter.speed;
        match.Press(hunter, 3);
        match.Wait(0.2f);
        seen.Add($"a burst: faster {isFaster}; a reveal: all shown {match.Level.uiLevel.uiMap.allCkShow}");

        Usher(match, chickens);
        match.Put(hunter, match.Clearing);
        // Each chicken takes the gear of its own index, so four chickens open gears 0 to 3 at the
        // same time.
        seen.Add(
            $"gears opened alone: {OpenGears(match, [.. chickens.Index().Select(each => (each.Item, each.Index, 0f))])}"
        );
        seen.Note("four gears");
        // All four share gear 4, standing side by side at -1.5, -0.5, 0.5 and 1.5.
        seen.Add(
            $"a gear opened together: {OpenGears(match, [.. chickens.Index().Select(each => (each.Item, 4, each.Index - 1.5f))])}"
        );
        seen.Note("the fifth gear");

        // The last chicken stays behind, so the match ends with one down and three out.
        KnockDown(match, chickens[^1]);
        foreach (var chicken in chickens[..^1])
        {
            match.Put(chicken, match.Layout.Exits[0].Zone.At(0, 0).OnGround());
            match.Act(chicken, chicken.ImOut);
            match.Wait(1);
        }
        seen.Note("three escapes");
    }

    private static void FromAChargeToACure(Authority match, CharacterCtrl hunter, CharacterCtrl[] chickens, Notes seen)
    {
        var (hen, engineer, cure, scout) = (chickens[0], chickens[1], chickens[2], chickens[3]);
        match.PutAtGear(engineer, 1);
        match.Act(engineer, () => engineer.Net_OnSuperOpenGear!(engineer, 1));
        match.Wait(6);
        seen.Note("a charged opening");

        match.PutAtGear(cure, 0);
        match.Act(cure, () => cure.Net_OnOpenGear!(cure, 0));
        // A gear's hp falls from 100 to 0 as it opens, so 80 means a fifth is done. The opening
        // has to be ended explicitly below, or it would run on.
        match.Until(() => match.Level.list_gear[0].hp <= 80, 15, "gear 0 opened a fifth");
        match.Act(cure, () => cure.Net_OnEndOpenGear!(cure, 0));
        match.Wait(1);
        seen.Note("a gear opened a fifth");
        match.PutAtGear(hunter, 0, sideways: 2);
        match.Press(hunter, 3);
        // Counts the way back up, from about 80 to exactly 100.
        seen.Add($"a repair bot mends gear 0 in {StepsUntil(match, [0], 100)[0]} steps");
        var bot = match.Level.repairManager.list_repair[0];
        match.Put(cure, bot.Object.Position);
        // Passes the bot's whole hp, read on the owner's device at the moment of the hit, so that
        // one hit beats it.
        match.Act(cure, () => cure.Net_OnHitRepair!(cure, bot.repairInfo.netId, 0, (int)bot.repairInfo.hp));
        match.Wait(12);
        seen.Note("a repair bot beaten");

        Usher(match, chickens);
        match.Put(hunter, match.Clearing);
        // The key 0 here and the 0 given to Net_OnGetBoom must name the same group, as the scout
        // is put beside this one. The snare below is tied to its index 1 in the same way.
        var group = match.Level.boomManager.dic_boomGroup[0];
        match.Put(scout, group.Object.Position);
        match.Act(scout, () => scout.Net_OnGetBoom!(scout, 0));
        match.Wait(1);
        seen.Note("a bomb taken");
        match.PutAtGear(scout, 2);
        match.Act(scout, () => scout.Net_OnDropBoom!(scout));
        match.Wait(3);
        seen.Note("a bomb at a gear");

        var snare = match.Level.list_ash[1];
        match.Put(scout, snare.Object.Position);
        match.Act(scout, () => scout.Net_OnMyActiveAsh!(scout, CharacterCtrl.AshType, 1, CharacterCtrl.AshArmed));
        match.Wait(1);
        seen.Note("a snare set");
        // Clears the chickens away first, so that it is the hunter who steps on the snare.
        Usher(match, chickens);
        match.Put(hunter, snare.Object.Position);
        match.Wait(3);
        seen.Note("a snare sprung");

        match.Put(hunter, match.Clearing);
        Strike(match, hen);
        seen.Note("a hit before a cure");
        match.Put(cure, hen.Object.Position + Authority.East * 2);
        match.Act(cure, () => cure.Net_OnCureStart!(cure, hen));
        match.Wait(8);
        seen.Note("a cure");

        // Nobody is left standing, which ends the match and lets Play read the settlement.
        foreach (var chicken in chickens)
            KnockDown(match, chicken);
        seen.Note("all knocked down");
    }

    private static void FromAnAuraToALastRun(
        Authority match,
        CharacterCtrl hunter,
        CharacterCtrl[] chickens,
        Notes seen
    )
    {
        var (muscle, time, hen, copy) = (chickens[0], chickens[1], chickens[2], chickens[3]);
        match.PutAtGear(hen, 0);
        match.PutAtGear(muscle, 0, sideways: 2);
        // The openers stand 3 units out from the gear and the hunter 12, so he is 9 units from the
        // hen.
        match.Put(hunter, match.Level.list_gear[0].gear.Object.LocalToWorld(new Vector3(0, 0, 12)));
        match.Wait(1);
        match.Act(hen, () => hen.Net_OnOpenGear!(hen, 0));
        seen.Add($"a gear opened beside a muscle with the hunter near: in {StepsUntil(match, [0], 0)[0]} steps");

        Usher(match, chickens);
        match.Put(hunter, match.Clearing);
        Strike(match, time);
        seen.Note("a hit before a rewind");
        match.Act(time, () => time.Net_OnMyTimeBack!(time));
        match.Wait(1);
        seen.Note("a rewind");

        Usher(match, chickens);
        match.Put(hunter, match.Clearing);
        var eggAt = match.Clearing + Authority.East * 6;
        match.Put(hen, eggAt + Authority.East * 2);
        match.Act(hen, () => hen.Net_OnDropEgg!(hen, eggAt));
        match.Wait(1);
        // Counted before the hunter steps onto the egg, so that the note shows both what was laid
        // and what he left.
        var laid = match.Level.list_egg.Count;
        match.Put(hunter, eggAt);
        match.Wait(1);
        seen.Add($"an egg: {laid} laid, {match.Level.list_egg.Count} left");

        match.Put(hunter, match.Clearing);
        match.Press(hunter, 1);
        match.Wait(1.5f);
        var traps = Scenes.FindAll<G_Trap>();
        seen.Add($"a trap: {traps.Count} set");
        // Without a trap the script goes on, and the difference shows up in the notes instead of
        // as an index error.
        if (traps.Count > 0)
            match.Put(hen, traps[0].Object.Position);
        match.Wait(2);
        seen.Note("a trap sprung");

        Usher(match, chickens);
        KnockDown(match, muscle);
        // Covers the last run and the lying that follows it, with two seconds to spare.
        match.Wait(MatchRules.LastRunSeconds + MatchRules.LyingSeconds + 2);
        seen.Note("a last run");

        KnockDown(match, hen);
        match.Press(hunter, 2);
        match.Until(() => hen.beHonged, 5, "the hen hooked");
        match.Until(() => hen.cIsDead, 120, "the hen roasted");
        seen.Note("a roast to the end");

        // The hen is already dead and is left out. KnockDown passes over any of the others that is
        // already down.
        foreach (var chicken in new[] { time, copy, muscle })
            KnockDown(match, chicken);
        seen.Note("all knocked down");
    }

    private static void FromAShot(Authority match, CharacterCtrl hunter, CharacterCtrl[] chickens, Notes seen)
    {
        var (target, bystander) = (chickens[0], chickens[1]);
        // The target is 14 units down the line of fire, inside the sixteen open ones. The
        // bystander is nearer but 2 units to the side, so the notes show whether the shot touches
        // him.
        match.Put(target, match.Clearing + Authority.East * 14);
        match.Put(bystander, match.Clearing + new Vector3(5, 0, 2));
        match.Put(hunter, match.Clearing);
        match.Press(hunter, 3);
        match.Wait(0.3f);
        // Press only begins the shot; this call on the hunter's device ends it.
        match.Act(hunter, () => hunter.UseSkill3End(true));
        match.Wait(1.5f);
        seen.Note("a shot");

        foreach (var chicken in chickens)
            KnockDown(match, chicken);
        seen.Note("all knocked down");
    }

    private static void Usher(Authority match, CharacterCtrl[] chickens)
    {
        foreach (var (place, chicken) in chickens.Index())
            match.Put(chicken, match.FarAway + Authority.East * 4 * place);
    }

    /// <summary>The hunter swings once at a chicken in the clearing.</summary>
    private static void Strike(Authority match, CharacterCtrl chicken)
    {
        match.Put(chicken, match.Clearing + Authority.East * 2.5f);
        match.Put(match.Cast([match.Level.lmCtrl!.charType])[0], match.Clearing);
        match.Press(match.Level.lmCtrl!, 0);
        // A fixed wait, not one for a loss of HP, so a swing that misses still returns and shows
        // up as a difference in the notes.
        match.Wait(1.5f);
    }

    private static void KnockDown(Authority match, CharacterCtrl chicken)
    {
        // The number of blows is capped because a strike may miss, and the loop would otherwise
        // never end.
        for (var blow = 0; blow < MatchRules.Unhurt && chicken.HP > MatchRules.Downed; blow++)
            Strike(match, chicken);
    }

    /// <summary>Has each chicken open a gear from where it stands, until they are open.</summary>
    /// <returns>How many steps each gear took.</returns>
    private static string OpenGears(Authority match, (CharacterCtrl Chicken, int Gear, float Sideways)[] openers)
    {
        // Everyone is in place before anyone starts. Placing takes time, so mixing the two loops
        // would give the first gear a head start.
        foreach (var (chicken, gear, sideways) in openers)
            match.PutAtGear(chicken, gear, sideways);
        foreach (var (chicken, gear, _) in openers)
            match.Act(chicken, () => chicken.Net_OnOpenGear!(chicken, gear));
        // Chickens sharing a gear give it one entry, and steps has the same order as gears.
        var gears = openers.Select(opener => opener.Gear).Distinct().ToArray();
        var steps = StepsUntil(match, gears, 0);
        return string.Join(", ", gears.Select((gear, index) => $"gear {gear} in {steps[index]} steps"));
    }

    /// <summary>How many values each gear goes through until all of them have reached one, within a minute.</summary>
    private static int[] StepsUntil(Authority match, int[] gears, float value)
    {
        // Collects the distinct hp values seen at each step of the game, so the count depends on
        // the changes and not on how long they take. For example 100, 75, 50, 25, 0 are five
        // values and four steps, and a gear that never changes gives 0. Two changes between two
        // looks would count as one.
        var values = Array.ConvertAll(gears, _ => new HashSet<float>());
        bool AllThere() => gears.All(gear => match.Level.list_gear[gear].hp == value);
        void Look()
        {
            foreach (var (index, gear) in gears.Index())
                values[index].Add(match.Level.list_gear[gear].hp);
        }
        match.Box.Stepping += Look;
        // Looks once a second whether hp equals the value exactly. Running out of time raises no
        // error: the count so far is returned and noted.
        for (var second = 0; second < 60 && !AllThere(); second++)
            match.Wait(1);
        match.Wait(1);
        // Unhooked so that later steps of the match no longer run Look.
        match.Box.Stepping -= Look;
        return Array.ConvertAll(values, seen => seen.Count - 1);
    }

    /// <summary>What each step of a script left behind, as the first seat's device shows it.</summary>
    private sealed class Notes(Authority match, CharacterCtrl[] cast)
    {
        public List<string> Lines { get; } = [];

        public void Add(string line) => Lines.Add(line);

        /// <summary>
        /// Reads the state at the moment of the call, so a script has to wait for an action to take
        /// effect before noting it. Gears, bombs, snares and bots are listed in the order the match
        /// holds them, which has to be the same under both authorities.
        /// </summary>
        public void Note(string scenario)
        {
            var characters = cast.Select(character =>
                character.IsChicken
                    ? $"{character.charType} {character.HP}"
                        + (character.beHonged ? " hooked" : "")
                        + (character.cIsDead ? " dead" : "")
                        + (character.cIsOut ? " out" : "")
                    : $"{character.charType}"
            );
            var level = match.Level;
            Lines.Add(
                $"{scenario}: {string.Join(", ", characters)}; "
                    + $"gears {string.Join(' ', level.list_gear.Select(gear => gear.hp))}; doors {level.DoorIsOpen}; "
                    + $"bombs {string.Join(' ', level.boomManager.dic_boomGroup.Values.Select(group => group.state))}; "
                    + $"snares {string.Join(' ', level.list_ash.Select(snare => snare.state))}; "
                    + $"repair bots {string.Join(' ', level.repairManager.list_repair.Select(bot => bot.repairInfo.state))}"
            );
        }
    }
}
