namespace Plucky.StandIns.Tests;

public class AccountEconomyTests
{
    [Fact]
    public void EveryCharacterAndClipLevelCostsWhatTheScreensTake() =>
        Sandbox.Run(box =>
        {
            var servers = box.StartServers();
            var db = box.SignIn();
            var pid = box.Profile(db).PID;
            // Goods IDs for characters are 30000 + 100 * type + level. So 30400 is level 0 of type
            // 4, which cannot be paid yet, 30000 is already owned, 30002 skips a level of type 0,
            // and 7 is no goods at all.
            Assert.Equal(
                ["not enough", "already", "faild", "notfound"],
                new[] { 30400, 30000, 30002, 7 }.Select(id => box.Buy(db, id))
            );

            // These two mirror the account's balances from here on and must be changed along with
            // every purchase.
            var (coins, rubies) = (9_000_000, 9_000_000);
            servers.Grant(
                pid,
                new(BoxClipInfo.Currency, CurrencyId.Coin, coins),
                new(BoxClipInfo.Currency, CurrencyId.Ruby, rubies)
            );
            foreach (var type in CharGroup.All)
            {
                var facts = DataSkill.Instance.GetCSkillAllInfoByType(type);
                // Three pieces more than level 1 costs: that level is paid in pieces alone, and
                // the next one partly.
                var pieces = facts.price[1] + 3;
                servers.Grant(pid, new BoxClipInfo(BoxClipInfo.CharacterPiece, facts.clipItemId, pieces));
                // The types up to cure are owned from the start, so their level 0 cannot be
                // bought.
                for (var level = type <= CharType.cure ? 1 : 0; level < facts.price.Length; level++)
                {
                    Assert.Equal("ok", box.Buy(db, 30000 + 100 * (int)type + level));
                    // Pieces go first, and each missing one costs 10 rubies. If level 1 costs 10
                    // pieces and level 2 costs 20, the 13 granted leave 3 after level 1; level 2
                    // takes these 3 and 170 rubies for the other 17. Level 0 takes no pieces and
                    // no coins, only rubies for its full price.
                    var spent = level == 0 ? 0 : Math.Min(pieces, facts.price[level]);
                    (pieces, rubies, coins) = (
                        pieces - spent,
                        rubies - 10 * (facts.price[level] - spent),
                        coins - (level == 0 ? 0 : facts.useCoin[level])
                    );
                    var me = box.Profile(db);
                    Assert.Equal((pieces, rubies, coins), (box.Pieces(db, facts.clipItemId), me.Ruby, me.Coin));
                }
            }
            var characters = box.Answer<CharAdvInfo[]?>(done =>
                db.GetCharAdvData(new CharAdvInfo { CharID = -1 }, done)
            )!;
            Assert.Equal(Enumerable.Repeat(4, 11), characters.Select(character => character.Exp));

            var clip = DataItem.Instance.GetAllPowerClip()[1];
            // The upgrades use up the sum, which leaves 2 pieces to recycle at the end.
            var left = clip.levelUpNum.Sum() + 2;
            (int Level, int, int) Upgrade() => box.Answer<int, int, int>(done => db.ItemUpgrade(clip.item.id, done));
            (int Rubies, int[]) Recycle() =>
                box.Answer<int, int[]>(done => db.ConvertItemToRuby([clip.item.id, clip.item.id], done));
            Assert.Equal(0, Upgrade().Level);
            servers.Grant(pid, new BoxClipInfo(BoxClipInfo.PowerClip, clip.item.id, left));
            // Pieces cannot be recycled while the clip can still be upgraded.
            Assert.Equal(0, Recycle().Rubies);
            // The expected values are worked out before Upgrade runs, and the assignments inside
            // them carry the remaining pieces and coins on to the next round.
            for (var level = 0; level < 8; level++)
                Assert.Equal((level + 1, left -= clip.levelUpNum[level], coins -= clip.price[level]), Upgrade());
            Assert.Equal(0, Upgrade().Level);
            // The line reads ID, pieces left, level.
            Assert.Contains($"{clip.item.id},2,8\n", box.Answer<string>(db.LoadItemList));
            // The first call pays 24 rubies in all, although the request names the clip twice; the
            // second finds nothing left to pay for.
            Assert.Equal((24, 0), (Recycle().Rubies, Recycle().Rubies));
        });

    [Fact]
    public void SkinsAndSkillsAreOwnedBeforeTheyAreUsed() =>
        Sandbox.Run(box =>
        {
            var servers = box.StartServers();
            var db = box.SignIn();
            var pid = box.Profile(db).PID;
            // Takes a character that skin 24 fits, so that a refusal to wear it can only come from
            // not owning it.
            var wearer = (short)DataSkin.Instance.CheakSkinCType(SkinType.body, 24)[0];
            string Wear(short character) => box.Answer<string>(done => db.ChangedCharSkin(character, 0, 24, done));
            string Select(int character, int tree) => box.Answer<string>(done => db.SelectSkill(character, tree, done));

            Assert.Equal(["faild", "not enough"], [Wear(wearer), box.Buy(db, 50024)]);
            servers.Grant(pid, new BoxClipInfo(BoxClipInfo.Currency, CurrencyId.Cash, 400));
            Assert.Equal(
                ["ok", "already", "ok", "faild"],
                [box.Buy(db, 50024), box.Buy(db, 50024), Wear(wearer), Wear(99)]
            );
            // 400 less 220 makes 180 for one skin: the second purchase, answered with "already",
            // took nothing.
            Assert.Equal(220, servers.Balance(pid, CurrencyId.Cash));
            Assert.Equal(
                [24, -1, -1, -1, -1],
                box.Answer<CharEquipSkinInfo?>(done => db.GetCharSkins(wearer, done))!.SkinTypes
            );
            servers.Grant(pid, new BoxClipInfo(BoxClipInfo.Skin, 0, 24));
            // A skin granted a second time is not listed twice; it turns into one piece, kept
            // under item ID 1024.
            Assert.Single(box.Answer<List<SkinInfo>?>(done => db.GetSkinList(-1, done))!, skin => skin.SkinIndex == 24);
            Assert.Equal(1, box.Pieces(db, 1024));

            // The first level's reward is the first skill of a tree.
            var skill = (GoodsSumSkill)SummonerLevel.Load().slInfoList[0].rewards[0];
            var tree = SkillBook.Load().GetSkillTreeBySkillID(skill.skillID);
            string Claim(short level) => box.Answer<string>(done => db.GetPlayerLvUpAward([level], done));
            Assert.Equal("unlern", Select(tree.charType, tree.treeID));
            // The array is filled from left to right, so the order counts: the first claim teaches
            // the skill, a repeated one is refused, level 1 is not reached yet, and only then is
            // the skill selected that was "unlern" above.
            Assert.Equal(
                ["ok", "rewarded", "illega", ""],
                [Claim(0), Claim(0), Claim(1), Select(tree.charType, tree.treeID)]
            );

            var secondLevel = 40002 + 100 * tree.treeID;
            Assert.Equal("not enough", box.Buy(db, secondLevel));
            servers.Grant(
                pid,
                new(BoxClipInfo.Currency, CurrencyId.Coin, 4001),
                new(BoxClipInfo.Currency, CurrencyId.Ruby, 300)
            );
            // One coin is left of 4001, so the price is taken exactly once.
            Assert.Equal(("ok", 1), (box.Buy(db, secondLevel), box.Profile(db).Coin));
            // The new level is added behind the first one in the tree's line, so skill 12 would
            // end the list with "12,13,".
            Assert.EndsWith($"\n{skill.skillID},{skill.skillID + 1},\n", box.Answer<string?>(db.GetMySkillList));
        });

    [Fact]
    public void GoldBoxesOpenOnceByTimeOrAtTheServersPrice() =>
        Sandbox.Run(box =>
        {
            var servers = box.StartServers();
            var db = box.SignIn();
            var pid = box.Profile(db).PID;
            (List<BoxClipInfo>? Units, string Result) Lot(byte type, params byte[] slot) =>
                box.Answer<List<BoxClipInfo>?, string>(done => db.Lot(type, done, 0, slot));
            string Unlock(byte slot) => box.Answer<string, GoldBoxInfo?>(done => db.BeginUnlock([slot], done)).Item1;

            var made = Enumerable
                .Range(0, 5)
                .Select(_ => box.Answer<byte, int>(done => db.CreateTreasure([1], done)))
                .ToList();
            // The second value is the slot, counted from 0. There are four slots, so the fifth box
            // gets none and comes back as 255 and -1.
            Assert.Equal([(5, 0), (6, 1), (255, -1)], [made[0], made[1], made[4]]);
            // Slot 0 starts its time, slot 1 may not start while it runs, slot 0 cannot be opened
            // before its time is up, and slot 2 cannot be bought open without ad coins.
            Assert.Equal(
                ["ok", "faild", "faild", "not enough"],
                [Unlock(0), Unlock(1), Lot(200, 0, 0).Result, Lot(201, 2, 0).Result]
            );

            db = box.ComeBackAfter(db, TimeSpan.FromHours(2));
            var drawn = Lot(200, 0, 0).Units!;
            // The account held no coins before, so its balance must equal the coins drawn.
            Assert.Equal(drawn.Where(unit => unit is { type: 0, id: 0 }).Sum(unit => unit.num), box.Profile(db).Coin);
            Assert.All(
                drawn.Where(unit => unit.type == BoxClipInfo.PowerClip),
                unit => Assert.True(box.Pieces(db, unit.id) >= unit.num)
            );
            // An opened box is gone and does not pay again.
            Assert.Equal("faild", Lot(200, 0, 0).Result);

            servers.Grant(pid, new BoxClipInfo(BoxClipInfo.Currency, CurrencyId.AdCoin, 10));
            // The price is read from the server's own box, and the first unit of the answer must
            // report the same amount as spent.
            var price = box.Answer<UserGoldBox?>(db.LoadMyTreasure)!.allBox[2].CastADToken;
            Assert.Equal(new BoxClipInfo(10001, CurrencyId.AdCoin, price), Lot(201, 2, 0).Units![0]);
            Assert.True(box.Answer<string, GoldBoxInfo?>(done => db.TruboBox([3], done)).Item2!.IsTruboByAD);

            // One coin short of the 2000 that Lot(6) costs; the single coin added below makes up
            // the difference.
            servers.WithPlayer(pid, static player => player.Belongings.Currencies[CurrencyId.Coin] = 1999);
            Assert.Equal(["not enough", "pool", "ok"], [Lot(6).Result, Lot(100).Result, Lot(8).Result]);
            box.Answer<int>(done => db.AddCoin(1, done));
            Assert.Equal(2000, Lot(6).Units![0].num);
        });

    [Fact]
    public void DailyBoxesLoginRewardsAndQuestsPayOnceAndTurnOver() =>
        Sandbox.Run(box =>
        {
            box.StartServers();
            var db = box.SignIn();
            string Open() => box.Answer<string>(done => db.OpenDailyBox([0], done));
            int LoginDays() =>
                LoginReward
                    .Deserialize<FFDLoginReward>(
                        box.Answer<byte[]?, byte>(done => db.LoginAwardOnCheckState(done, 0)).Item1![1..]
                    )
                    .loginDays;
            string Claim(int day) => box.Answer<string, byte[]?, byte>(done => db.GetLoginAward(day, done, 0)).Item1;
            Dictionary<short, int> Quests() =>
                box.Answer<Dictionary<short, int>?, int>(done => db.DailyQuestCheckState([0], done)).Item1!;

            // The sixth box of a day is refused, and so is the sixth opening below.
            Assert.Equal(
                5,
                Enumerable.Range(0, 6).Count(_ => box.Answer<string>(done => db.AddDailyBox([0], done)) == "ok")
            );
            Assert.Equal(5, Enumerable.Range(0, 6).Count(_ => Open() == "ok"));
            Assert.Equal(BoxUse.Load().list_day.Sum(coins => coins), box.Profile(db).Coin);

            Assert.Equal("1", box.Answer<string>(done => db.GetLoginAwardConfig("FFDcfg,1", done)));
            // Asking twice on one day counts one login.
            Assert.Equal((1, 1), (LoginDays(), LoginDays()));
            var before = box.Profile(db).Serialize();
            // The refused claim for ClearClaimsDay must leave the record alone, or the second
            // claim of day 0 would pay again. Day 1 is refused because only one login has been
            // counted.
            Assert.Equal(
                ["ok", "faild", "faild", "faild"],
                [Claim(0), Claim(LoginReward.ClearClaimsDay), Claim(0), Claim(1)]
            );
            // Comparing the whole profile shows that something was paid, whatever the first day's
            // reward is.
            Assert.NotEqual(before, box.Profile(db).Serialize());

            var quest = Quests().Keys.Last();
            string Collect() => box.Answer<string>(done => db.CollectDailyQuestReward(new(quest), done));
            Assert.Equal("faild", Collect());
            // Progress stops at a quest's goal: quest 0 is sent 3 and reports 1. The largest int
            // therefore completes the other quest whatever its goal is.
            var changed = box.Answer<UserDailiQuest.QuestProcessInfo[]?>(done =>
                db.UpdateDailyQuestProcess([new(0, 3), new(quest, int.MaxValue)], done)
            )!;
            Assert.Contains(new UserDailiQuest.QuestProcessInfo(0, 1), changed);
            Assert.Equal(["ok", "faild"], [Collect(), Collect()]);

            db = box.ComeBackAfter(db, TimeSpan.FromDays(4));
            Assert.Empty(box.Answer<UserDailyBox?>(done => db.CheckDailiBox([0], done))!.mDailiBoxs);
            // Logins count days visited, not days passed, so four days later it is the second. The
            // collected quest still stands at -1; one more day sets all quests back to 0.
            Assert.Equal((2, -1), (LoginDays(), Quests()[quest]));
            db = box.ComeBackAfter(db, TimeSpan.FromDays(1));
            Assert.All(Quests().Values, progress => Assert.Equal(0, progress));
        });
}
