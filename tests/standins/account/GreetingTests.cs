using System.Text.RegularExpressions;

namespace Plucky.StandIns.Tests;

public class GreetingTests
{
    /// <summary>
    /// A new server's bulletin and a new player's welcome letter speak of matches, the hunter and the chickens as the
    /// game does, and every line of them has its English in the phrase book.
    /// </summary>
    [Fact]
    public void TheFirstBulletinAndTheWelcomeLetterUseTheGamesWords() =>
        Sandbox.Run(box =>
        {
            box.StartServers();
            var db = box.SignIn();
            var bulletin = Assert.Single(box.Answer<Announcement[]?>(db.ReadAnn)!);
            var mailId = int.Parse(box.Answer<string>(db.ReadEmaillist).Split('`')[0]);
            var letter = box.Answer<T_MailBox?, string>(done => db.ReadMailBody(mailId, false, done)).Item1!;

            var lines = bulletin.Content.Split('\n').Append(letter.Subject!).Append(letter.Body!).ToList();
            var phrases = Sheet.LoadFolder("Phrases").Select(row => row[0]).ToHashSet();
            Assert.Equal(6, lines.Count);
            Assert.Empty(lines.Where(line => !phrases.Contains(line)).ToList());
            Assert.Empty(lines.Where(line => Regex.IsMatch(line, "比赛|猎人|猎手|屠夫|小鸡|逃亡鸡")).ToList());
        });

    /// <summary>The mail list dates a letter with its month and day in two figures, like the time beside them.</summary>
    [Fact]
    public void TheWelcomeLetterIsListedWithItsDateInFullFigures() =>
        Sandbox.Run(box =>
        {
            box.StartServers();
            var fields = box.Answer<string>(box.SignIn().ReadEmaillist).Split('`');

            Assert.Matches(@"^\d{4}-\d{2}-\d{2} \d{2}:\d{2}:\d{2}$", fields[1]);
        });
}
