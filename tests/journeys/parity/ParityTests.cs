using static Plucky.Game.CharType;

namespace Plucky.Journeys.Tests;

/// <summary>
/// The same scripted match under both authorities, a bot match's and the match server's, which have to end every step in
/// the same state and the match in the same settlement.
/// </summary>
public class ParityTests
{
    private static readonly CharType[] LineUp = [person, hen, scout, cure, engineer];

    [Fact]
    public void BothAuthoritiesPlayTheRulesAlike()
    {
        using var notes = new TempFolder();
        var online = Path.Combine(notes.Path, "online.txt");
        Party.Play(
            players: LineUp.Length,
            characterLevel: 0,
            party =>
            {
                party.StartMatch(LineUp);
                var authority = new OnlineAuthority(party);
                var seen = Script(authority);
                if (authority.Notes)
                    File.WriteAllLines(online, [authority.LevelIndex.ToString(), .. seen]);
                party.LeaveMatch();
                party.Box.DismissPopUps();
            }
        );

        var (level, onlineSeen) = (int.Parse(File.ReadLines(online).First()), File.ReadLines(online).Skip(1).ToArray());
        var offlineSeen = Sandbox
            .Get(box => string.Join('\n', Script(new BotMatchAuthority(box, level, LineUp))))
            .Split('\n');
        Assert.Equal(onlineSeen, offlineSeen);
    }

    /// <summary>Plays the scenarios one after the other in one match, and says what each left behind.</summary>
    private static List<string> Script(Authority match)
    {
        var cast = match.Cast(LineUp);
        var (hunter, chickens) = (cast[0], cast[1..]);
        List<string> seen = [];
        void Note(string scenario) => seen.Add($"{scenario}: {StateOf(match, cast)}");
        void Usher()
        {
            foreach (var (place, chicken) in chickens.Index())
                match.Put(chicken, match.FarAway + Authority.East * 4 * place);
        }

        Usher();
        match.Put(hunter, match.Clearing);
        var (hen, scout) = (chickens[0], chickens[1]);

        match.Put(hen, match.Clearing + Authority.East * 2.5f);
        match.Press(hunter, 0);
        match.Wait(1.5f);
        Note("a hit");

        match.Press(hunter, 0);
        match.Wait(1.5f);
        Note("a knock-down");

        match.Press(hunter, 2);
        match.Wait(3);
        Note("a hook");

        match.Put(scout, hen.Object.Position + Authority.East * 2);
        match.Press(scout, 2);
        match.Wait(6);
        Note("a rescue");

        Usher();
        match.Put(hunter, match.Clearing);
        seen.Add(
            $"gears opened alone: {OpenGears(match, [.. chickens.Index().Select(each => (each.Item, each.Index, 0f))])}"
        );
        Note("four gears");
        seen.Add(
            $"a gear opened together: {OpenGears(match, [.. chickens.Index().Select(each => (each.Item, 4, each.Index - 1.5f))])}"
        );
        Note("the fifth gear");

        var last = chickens[^1];
        match.Put(last, match.Clearing + Authority.East * 2.5f);
        match.Press(hunter, 0);
        match.Wait(1.5f);
        match.Press(hunter, 0);
        match.Wait(1.5f);
        foreach (var chicken in chickens[..^1])
        {
            match.Put(chicken, match.Layout.Exits[0].Zone.At(0, 0).OnGround());
            match.Act(chicken, chicken.ImOut);
            match.Wait(1);
        }
        Note("three escapes");

        match.Wait(5);
        var result = match.Level.myEndInfo;
        seen.Add(
            $"the settlement: {match.Level.gameState} win {result.isWin}, {result.ckDeadNum} dead, "
                + $"score {string.Join(' ', result.score)}, coins {string.Join(' ', result.coin)}"
        );
        return seen;
    }

    /// <summary>Has each chicken open a gear from where it stands, until they are open.</summary>
    /// <returns>How many steps each gear took.</returns>
    private static string OpenGears(Authority match, (CharacterCtrl Chicken, int Gear, float Sideways)[] openers)
    {
        foreach (var (chicken, gear, sideways) in openers)
            match.PutAtGear(chicken, gear, sideways);
        foreach (var (chicken, gear, _) in openers)
            match.Act(chicken, () => chicken.Net_OnOpenGear!(chicken, gear));

        var gears = openers.Select(opener => opener.Gear).Distinct().ToArray();
        var values = gears.ToDictionary(gear => gear, _ => new HashSet<float>());
        void Look()
        {
            foreach (var gear in gears)
                values[gear].Add(match.Level.list_gear[gear].hp);
        }
        match.Box.Stepping += Look;
        for (var second = 0; second < 60 && gears.Any(gear => match.Level.list_gear[gear].hp > 0); second++)
            match.Wait(1);
        match.Wait(1);
        match.Box.Stepping -= Look;
        return string.Join(", ", gears.Select(gear => $"gear {gear} in {values[gear].Count - 1} steps"));
    }

    private static string StateOf(Authority match, CharacterCtrl[] cast)
    {
        var characters = cast.Select(character =>
            character.IsChicken
                ? $"{character.charType} {character.HP}"
                    + (character.beHonged ? " hooked" : "")
                    + (character.cIsDead ? " dead" : "")
                    + (character.cIsOut ? " out" : "")
                : $"{character.charType}"
        );
        var gears = match.Level.list_gear.Select(gear => gear.hp);
        return $"{string.Join(", ", characters)}; gears {string.Join(' ', gears)}; doors {match.Level.DoorIsOpen}";
    }
}
