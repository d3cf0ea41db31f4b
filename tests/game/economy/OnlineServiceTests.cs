/*
 * Runs the box, level, skill, quest and login services against a server that each test starts
 * inside its Sandbox. The usual path is to start the servers, sign in, hand the client to the
 * services through Reset, and then call them through box.Answer, which waits for the callback. A
 * service keeps the record it loaded and updates it from the replies, so tests hold on to that
 * record and read it again after each call. The last two tests stop the server to see what the
 * services answer without it.
 */
namespace Plucky.Game.Tests;

/// <summary>The services in server mode, against the stand-in account server.</summary>
public class OnlineServiceTests
{
    [Fact]
    public void Gold_and_daily_boxes_mirror_the_server() =>
        Sandbox.Run(box =>
        {
            var servers = box.StartServers();
            var pid = servers.AddPlayer("guest");
            box.SignIn();
            var (gold, daily) = (PD_UserGoldBox.Instance, PD_UserDailyBox.Instance);
            box.Answer<UserGoldBox, string>(done => gold.LoadUserData(done));
            // The query is lazy: the boxes are made while the assertion below reads it, one after
            // another. Reading it a second time would ask the server for five more.
            var slots = Enumerable
                .Range(0, 5)
                .Select(_ => box.Answer<GoldBoxInfo, int, string>(done => gold.CreatGoldBox(done, 1)));
            // Four slots can be filled, and the fifth request comes back with slot 4 and no
            // success.
            Assert.Equal(
                ["0 ok", "1 ok", "2 ok", "3 ok", "4 timeout"],
                slots.Select(made => $"{made.Item2} {made.Item3}")
            );

            // The first guide box opens for nothing, and brings two ad tokens.
            Assert.Equal("ok 100: 0,0,150 3,3,2 0,2,2 /", Open(0));
            box.Answer<UserGoldBox, string>(done => gold.UnlockBox(1, done));
            box.Answer<UserGoldBox, string>(done => gold.TruboAdByAD(1, done));
            // Slot 0 was emptied by the opening above, and unlocking or speeding up slot 1 frees
            // nothing.
            Assert.Equal([0], gold.UserData.EmptyBoxs());
            Assert.Equal(120, gold.UserData.allBox[1].RemaindUnlockMinutes);

            // The type in slot 2 was rolled, so its price is read from the record. With the 2
            // tokens from the first box, the grant leaves the player one short: at a price of 5 it
            // adds 2, making 4. The next single token reaches the price exactly.
            var price = gold.UserData.allBox[2].CastADToken;
            servers.Grant(pid, new BoxClipInfo(BoxClipInfo.Currency, CurrencyId.AdCoin, price - 2 - 1));
            Assert.Equal("not enough 0: /", Open(2));
            servers.Grant(pid, new BoxClipInfo(BoxClipInfo.Currency, CurrencyId.AdCoin, 1));
            // The incomes are rolled, so the check covers the end of the text, where the outlay
            // shows the whole price as a negative amount.
            Assert.EndsWith($"/ 0,2,-{price}", Open(2));
            Assert.Equal([0, 2], gold.UserData.EmptyBoxs());

            // The daily record is checked first, then a box is added and opened, as each step
            // works on what the one before left.
            box.Answer<string>(done => daily.CheckDailiBoxData("", (_, _, result) => done(result)));
            box.Answer<string>(done => daily.AddDailiBox("", 0, (_, _, result) => done(result)));
            var day = box.Answer<UserDailyBox>(done => daily.OpenDailiBox("", (_, record, _) => done(record)));
            Assert.Equal((1, 1), (day.mDailiBoxs.Count, day.mDailiOpend));
            Assert.NotEmpty(box.Answer<List<BoxClipInfo>?, string>(done => daily.GetADBonus(0, done)).Item1!);

            // Puts result, box id, incomes and outlays into one text. Each unit brings a leading
            // space, so an empty list leaves nothing after the slash.
            string Open(byte slot) =>
                box.Answer<string>(done =>
                    gold.OpenBoxByAdToken(
                        slot,
                        0,
                        (incomes, outlays, id, result) => done($"{result} {id}:{Show(incomes)} /{Show(outlays)}")
                    )
                );
            static string Show(List<BoxUse.BoxClipInfo> units) =>
                string.Concat(units.Select(unit => $" {unit.type},{unit.id},{unit.num}"));
        });

    [Fact]
    public void Levels_and_skills_mirror_only_what_the_server_accepts() =>
        Sandbox.Run(box =>
        {
            var servers = box.StartServers();
            var pid = servers.AddPlayer("guest");
            var client = box.SignIn();
            var (levels, skills) = (PD_UserSumLevel.Instance, PD_UserSumSkill.Instance);
            GoodsHelper.Instance.Init();
            // Each service must be given the signed-in client before its first call.
            levels.Reset(client);
            skills.Reset(client);
            var gained = new List<int>();
            PD_UserSumLevel.OnLevelUpEvent += reached => gained.AddRange((List<int>)reached);
            // This object is kept up to date by the service, so later lines read it without
            // loading again.
            var record = box.Answer<UserSumSkill>(done => skills.LoadUserData(done));

            // 85 points cross two levels in one call, and both must be reported.
            box.Answer<SummonerLevel.UserData, string>(done => levels.AddExp(85, done));
            Assert.Equal([1, 2], gained);
            // The tuple is evaluated from left to right, so Equip has answered before the record
            // is read. Reaching the level is not enough: the skill counts as learnt once the
            // reward of level 0 is claimed.
            Assert.Equal(("unlern", -1), (Equip(), record.selectSkillTree[1]));
            box.Answer<int, SummonerLevel.UserData, string>(done => levels.GetReward(0, done));
            Assert.Equal(("ok", 2), (Equip(), record.selectSkillTree[1]));

            // The first try lacks the means and stays at level 1. After the grant of 4000 coins
            // and 300 rubies the same call reaches level 2.
            Assert.Equal(1, Upgrade());
            servers.Grant(pid, new(0, CurrencyId.Coin, 4000), new(0, CurrencyId.Ruby, 300));
            Assert.Equal(2, Upgrade());

            string Equip() => box.Answer<UserSumSkill, string>(done => skills.ChangCharEquipSkill(1, 2, done)).Item2;
            int Upgrade() =>
                box.Answer<UserSumSkill, string>(done => skills.UpgradeSumSkill(2, done)).Item1.GetSkillTreeLv(2);
        });

    [Fact]
    public void Quests_and_login_rewards_are_claimed_once() =>
        Sandbox.Run(box =>
        {
            box.StartServers();
            var client = box.SignIn();
            var (quests, login) = (PD_UserDailiQuest.Instance, PD_LoginReward.Instance);
            quests.Reset(client);
            login.Reset(client);

            var week = box.Answer<string, UserDailiQuest>(done => quests.LoadUserData(done)).Item2;
            var quest = week.questProcess.Keys.Last();
            // Progress is queued rather than applied at once, so the test runs frames until quest
            // 0 shows 1, and claims after that.
            quests.EnqueueProcessInfo(quest, 2);
            box.RunUntil(() => week.questProcess[0] == 1);
            // The second claim must be refused, and the week loaded earlier must show the reward
            // as taken.
            Assert.Equal(("ok", "faild"), (ClaimQuest(), ClaimQuest()));
            Assert.True(PD_UserDailiQuest.QuestDetailInfo.GetDetailInfo(week, quest).isGotReward);

            box.Answer<string>(done => login.CheckUpdate(done));
            Assert.Equal(1, box.Answer<FFDLoginReward>(done => login.LoadFFDloginReward(done)).loginDays);
            Assert.True(
                box.Answer<TimeLoginReward, LoginRewardBook.TimeLRConfig, bool>(done =>
                    login.LoadTimeLoginReward(done)
                ).Item3
            );
            // A refused claim leaves the count of rewarded days at 1.
            Assert.Equal(("ok 1", "faild 1"), (ClaimDay(), ClaimDay()));

            string ClaimQuest() =>
                box.Answer<string>(done => quests.RewardQuest(new(quest), (result, _) => done(result)));
            string ClaimDay() =>
                box.Answer<string>(done =>
                    login.GotTimeLoginReward(0, (_, record, result) => done($"{result} {record.rewardDays}"))
                );
        });

    [Fact]
    public void The_next_player_inherits_neither_quests_nor_skills() =>
        Sandbox.Run(box =>
        {
            var (quests, skills) = (PD_UserDailiQuest.Instance, PD_UserSumSkill.Instance);
            // No server runs yet, so these marks go into the local records: one quest claimed and
            // skill 6 learnt.
            Week().questProcess[0] = UserDailiQuest.Claimed;
            Assert.Equal("ok", Skills().LernSkill(6));

            var servers = box.StartServers();
            var client = box.SignIn();
            // Reset with the new client has to drop the records held in memory, or the marks above
            // would show up for the player who signed in.
            quests.Reset(client);
            skills.Reset(client);
            Assert.Equal(0, Week().questProcess[0]);

            // With the server gone, the skills cannot come from a reply. What the service falls
            // back on must be empty and not the earlier player's skill 6.
            servers.Stop();
            Assert.Empty(Skills().lerndSkill);

            UserDailiQuest Week() => box.Answer<string, UserDailiQuest>(done => quests.LoadUserData(done)).Item2;

            UserSumSkill Skills() => box.Answer<UserSumSkill>(done => skills.LoadUserData(done));
        });

    [Fact]
    public void Loads_still_answer_when_the_server_is_gone() =>
        Sandbox.Run(box =>
        {
            var servers = box.StartServers();
            var client = box.SignIn();
            // Stopped after the sign-in, so the services hold a client that gets no replies.
            servers.Stop();
            PD_UserSumSkill.Instance.Reset(client);
            PD_LoginReward.Instance.Reset(client);

            var answers = new List<string>();
            PD_UserSumSkill.Instance.LoadUserData(record => answers.Add($"skills {record.lerndSkill.Count}"));
            PD_UserSumSkill.Instance.ChangCharEquipSkill(
                1,
                2,
                (record, result) => answers.Add($"{result} {record.selectSkillTree[1]}")
            );
            PD_LoginReward.Instance.LoadFFDloginReward(record => answers.Add($"days {record.loginDays}"));
            // The three requests wait side by side, and their answers may arrive in any order,
            // hence the sorting below. The loads answer with empty records, and the refused change
            // leaves the slot at -1.
            box.RunFor(16);
            Assert.Equal(["days 0", "skills 0", "timeout -1"], answers.Order());
            // The default record handed out must not pass for a loaded one.
            Assert.False(PD_LoginReward.Instance.IsLoadedFFD);
        });
}
