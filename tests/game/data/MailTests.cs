/*
 * Follows mail from its binary form through listing, claiming, storing and expiry, and match
 * records from being dropped to being settled. ScriptedServer stands in for the connection, so a
 * request stays open until the test calls Reply or TimeOut. Mail is checked for in the background,
 * which is why tests run six seconds before they supply a list or look at one. What must outlive a
 * run is kept in Preferences, under MAIL and GAMERECORD.
 */
namespace Plucky.Game.Tests;

public class MailTests
{
    private static PD_Mail Mail => PlayerData.Manager.Instance.Mail;

    /// <summary>
    /// The attachments pay 30 gold and five pieces of power clip 3, which the claim test checks.
    /// The subject uses characters that take three bytes each in UTF-8.
    /// </summary>
    private static byte[] Letter(string body) =>
        new T_MailBox
        {
            ID = 4,
            Subject = "你好",
            Body = body,
            CreateTime = new DateTime(2026, 1, 2),
            Atts =
            [
                new()
                {
                    AttType = 9,
                    AttID = 1,
                    AttQty = 30,
                },
                new()
                {
                    AttType = 2,
                    AttID = 3,
                    AttQty = 5,
                },
            ],
        }.Serialize();

    [Fact]
    public void The_binary_form_counts_bytes_and_ignores_a_partial_attachment()
    {
        var bytes = Letter("");
        // The two-character subject counts as 6 bytes, both in the total and in the length stored
        // at offset 8. Two attachments of 12 bytes make up the last 24.
        Assert.Equal((24 + 6 + 24, 6), (bytes.Length, BitConverter.ToInt32(bytes, 8)));

        var mail = new T_MailBox();
        // The extra byte is too short for an attachment and is left out, so writing the mail again
        // gives the same bytes. Cut to 20 bytes, not even the fixed part is complete, and reading
        // throws.
        mail.Deserialize([.. bytes, 0xff]);
        Assert.Equal(bytes, mail.Serialize());
        Assert.Throws<InvalidDataException>(() => mail.Deserialize(bytes[..20]));
    }

    [Fact]
    public void A_claimed_mail_pays_out_and_is_kept_for_a_week_whatever_its_text()
    {
        using var data = new TempFolder();
        Sandbox.Run(
            box =>
            {
                var server = new ScriptedServer(box);
                Assert.Empty(box.Answer<List<PD_Mail.MailInfo>>(Mail.Net_GetMailList));
                box.RunFor(6);
                // The line without fields is skipped. Mail 5 is listed but not claimed, so it must
                // not turn up in the stored text.
                server.Reply(DBMsgType.ReadEmailListRes, "4`today`Salt & pepper\nbroken\n5`today`Unread\n");
                Mail.Net_GetMailInfo(4, _ => { });
                server.Reply(DBMsgType.ReadEmailBodyRes, Letter("a|b"));
                // Claiming asks the server for the body again, although the mail has just been
                // opened, so a second reply is needed.
                Mail.Net_GetMailReward(4, Assert.True);
                server.Reply(DBMsgType.ReadEmailBodyRes, Letter("a|b"));

                Assert.Equal(
                    (30, 5),
                    (
                        PlayerData.Manager.Instance.GetGold(),
                        PlayerData.Manager.Instance.PowerClip.GetPowerClipInfo(3).number
                    )
                );
                Assert.False(Mail.DeleteMailOne(1));
                // & and | separate fields and mails in this text, so those in the title and body
                // are stored as their full-width forms; left as they were, they would split the
                // record. The leading ticks are the time the week is counted from.
                Assert.Equal(
                    $"{Time.Now.Ticks}&4&today&a｜b&Salt ＆ pepper&9`1`30*2`3`5|",
                    Preferences.GetString("MAIL")
                );
            },
            data
        );

        // A run that ends before the list is built must leave the stored mails alone.
        Sandbox.Run(_ => Assert.Empty(Mail.GetNeedShowGR()), data);

        Sandbox.Run(
            box =>
            {
                var list = box.Answer<List<PD_Mail.MailInfo>>(Mail.Net_GetMailList);
                box.RunFor(6);
                Assert.True(list is [{ id: 4, rewardIsGet: true, title: "Salt ＆ pepper", detail.reward.Count: 2 }]);
            },
            data
        );

        Sandbox.Run(
            box =>
            {
                // Slightly over a week, so the stored mail has expired when the list is built.
                box.Clock.Advance(TimeSpan.FromDays(7.1));
                var list = box.Answer<List<PD_Mail.MailInfo>>(Mail.Net_GetMailList);
                box.RunFor(6);
                Assert.Empty(list);
            },
            data
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Checks_go_on_after_a_screen_takes_the_reply_or_none_comes_and_the_badge_stays_lit(
        bool screenTakesOver
    ) =>
        Sandbox.Run(box =>
        {
            var server = new ScriptedServer(box);
            var badge = new List<bool>();
            Mail.OnMailChance += badge.Add;
            // Gives a background check time to go out before the screen sends its own request.
            box.RunFor(6);
            var answeredScreen = false;
            Mail.Net_GetMailList(_ => answeredScreen = true);
            // When the screen's request has timed out, the reply below belongs to a later check,
            // so the screen's callback must stay uncalled.
            if (!screenTakesOver)
                server.TimeOut();

            // After the wait, a fresh check has replaced the screen's request.
            badge.Clear();
            server.Reply(DBMsgType.ReadEmailListRes, "4`today`Hello\n");
            Assert.Equal(screenTakesOver, answeredScreen);
            Assert.Equal([true], badge);

            box.RunFor(6);
            Mail.CheakNewMail();
            // No further list has come in, yet both later checks report true again: unread mail
            // keeps the badge lit.
            Assert.Equal([true, true, true], badge);
        });

    [Fact]
    public void Dropped_matches_are_kept_for_two_days_and_leave_once_settled() =>
        Sandbox.Run(box =>
        {
            long HoursAgo(int hours) => Time.Now.AddHours(-hours).Ticks;
            var kept = $"10.0.0.1,2,{HoursAgo(47)},1";
            // The two ages lie on either side of 48 hours, so the first record goes and the second
            // stays.
            Preferences.SetString("GAMERECORD", $"10.0.0.1,1,{HoursAgo(49)},0|{kept}");
            var server = new ScriptedServer(box);
            // This match is already recorded. The text must stay as it was, without a second entry
            // or a new time.
            Mail.AddGameRecord("10.0.0.1", 2, 77, GameRoomType.match);
            Assert.Single(Mail.GetNeedShowGR());
            Assert.Equal(kept, Preferences.GetString("GAMERECORD"));

            var answers = new List<string>();
            // Two players are written and the request below asks for NetID 0, so the second row
            // must be picked. Its CharID 3 comes back as engineer, whom the profile stores under
            // 5, so CharID is not the CharType number.
            var results = GameRecordText.Write(
                "",
                [
                    new() { NetID = 9, Results = 0 },
                    new()
                    {
                        NetID = 0,
                        PlayerType = 1,
                        CharID = 3,
                        Coin = 20,
                    },
                ]
            );
            // An unfinished match answers "no" with an empty record and stays stored. The finished
            // one answers "ok" and is then removed, which leaves the empty text checked at the
            // end.
            foreach (var reply in (string[])[GameRecordText.NotFinished, "header" + results])
            {
                Mail.Net_GetGameRecordInfo(
                    "10.0.0.1",
                    2,
                    0,
                    (record, text) => answers.Add($"{text} {record.charType} {record.isWin} {record.coin}")
                );
                server.Reply(DBMsgType.GetRoomStateRes, reply);
            }

            Assert.Equal(["no person 0 0", "ok engineer 1 20"], answers);
            Assert.Equal("", Preferences.GetString("GAMERECORD"));
        });
}
