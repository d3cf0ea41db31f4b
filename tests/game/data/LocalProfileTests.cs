/*
 * Drives the player profile in local mode and checks both what its getters answer and the exact
 * texts it leaves in Preferences. Bodies that need the profile run inside Sandbox.Run, which
 * supplies the clock, the steps and the storage. A restart is played in two ways: two sandboxes
 * over one TempFolder, or Restart, which destroys the profile object and moves the clock within a
 * single sandbox. Store writes raw records before the profile is first touched, and AssertStored
 * compares records afterwards.
 */
using System.Reflection;

namespace Plucky.Game.Tests;

public class LocalProfileTests
{
    /// <summary>
    /// Looked up at each use, because Restart destroys the object and a kept reference would point
    /// at the old one.
    /// </summary>
    private static PlayerData.Manager Profile => PlayerData.Manager.Instance;

    /// <summary>
    /// Splits at the first space, so the value may hold spaces itself. An entry without a space
    /// fails on entry[1].
    /// </summary>
    private static void Store(params string[] entries)
    {
        foreach (var entry in entries.Select(entry => entry.Split(' ', 2)))
            Preferences.SetString(entry[0], entry[1]);
    }

    /// <summary>
    /// Rebuilds each entry from its key and the value now stored, so a mismatch shows the whole
    /// record. "CHARUSE " with nothing after the space demands a stored empty text, since a missing
    /// key would read "(absent)".
    /// </summary>
    private static void AssertStored(params string[] entries) =>
        Assert.Equal(
            entries,
            entries
                .Select(entry => entry.Split(' ')[0])
                .Select(key => $"{key} {Preferences.GetString(key, "(absent)")}")
        );

    [Fact]
    public void Changes_are_stored_in_the_fixed_texts_and_survive_a_restart()
    {
        // Both runs get this folder; without it the second would not see what the first one
        // stored.
        using var data = new TempFolder();
        Sandbox.Run(
            _ =>
            {
                Profile.LocalDataAdd(
                    (List<BoxClipInfo>)
                        [
                            new(0, 0, 500),
                            new(0, 1, 20),
                            new(0, 2, 3),
                            new(0, 3, 7),
                            new(0, 4, 9),
                            new(1, 5, 0),
                            new(2, 1, 4),
                            new(2, 1, 4),
                            new(3, 2, 4),
                            new(4, 101, 3),
                            new(5, 0, 1),
                        ]
                );
                // The reward brought four pieces of clip 2. The first upgrade takes one and leaves
                // three, fewer than the four that level 1 asks for, so the second upgrade answers
                // false.
                Profile.PowerClip.Net_UpPowerClip(2, Assert.True);
                Profile.PowerClip.Net_UpPowerClip(2, Assert.False);
                Profile.CharLevel.SetCharLevelUp(CharType.hen, 1);
                Profile.CharLevel.SetCharTypePowerClipUse(CharType.engineer, 7);
                Profile.CharLevel.SetCharTypePowerClipUse(CharType.person, 2);
                Profile.CharLevel.SetPlayerSkillByCharType(CharType.hen, 2);
                Profile.Skin.SetSkinUse(CharType.hen, SkinType.foot, 4, Assert.True);
                // The callback fails the test if it is called at all, so this refusal has to be
                // silent, not answered with false.
                Profile.Skin.SetSkinUse(CharType.hen, SkinType.body, 2, _ => Assert.Fail("That is the scout's."));
                Profile.Skin.SetCharMainInfo(CharType.hen, 1, 4);
                Profile.Net_SetPlayerName("Clucky", null);
                Profile.Net_SetPlayerAvatar(3, null);
                Profile.Net_SetPlayerSex(1, null);
                // Group 0 goes to LScore and group 1 to CScore. Taking 5 from an empty score
                // leaves 0, not -5.
                Profile.Net_SetScoreAdd(-5, group: 0, null);
                Profile.Net_SetScoreAdd(12, group: 1, null);
                Profile.UpdateTutorialProgress(2, null);
                Profile.Option.ChanceBoolOne(PD_Option.TypeBool.MIKE, false);
            },
            data
        );

        Sandbox.Run(
            _ =>
            {
                // CHARLEVEL and SKIN_USE are read by position, one place per character number,
                // with -1 as the level of a character not owned. CHARUSE instead names the
                // character and lists just those with a clip: 0=2 and 5=7. A POWERCLIP entry is
                // id, level, pieces, so 2,1,3 is clip 2 at level 1 with three pieces left.
                AssertStored(
                    "PLAYER_DATA Coin:450|Ruby:20|AdCoin:3|RMB:7|Portrait:3|Gender:1|LScore:0|CScore:12",
                    "PLAYER_NAME Clucky",
                    "CHARLEVEL 0|1|0|0|-1|0|-1|-1|-1|-1|-1",
                    "CHARPLAYERSKILL -1|2|-1|-1|-1|-1|-1|-1|-1|-1|-1",
                    "CHARUSE 0=2|5=7",
                    "CHARCLIP 0,0|1,3|2,0|3,0|4,0|5,0|6,0|7,0|8,0|9,0|10,0",
                    "POWERCLIP 0,0,0|1,0,0|2,1,3|3,0,0|4,0,0|5,0,0|6,0,0|7,0,0|8,0,0|9,0,0",
                    "SKIN 0|1|2|3|9|39,0|4,0,0,0",
                    "SKIN_USE 0|0|0|0|0,1|4|0|0|0,2|0|0|0|0,3|0|0|0|0,8|0|0|5|0,39|0|0|0|0,40|0|0|0|0,41|0|0|17|0,59|0|0|0|0,61|0|0|21|0,66|0|0|0|0",
                    "SKINCLIP 6004,1",
                    "CHARMAIN 1|1|4",
                    "OPTIONBOOL 0:1|1:1|2:0|3:0"
                );

                // The getters answer from what this second run loaded. The last number, the
                // tutorial progress, appears in none of the texts compared above.
                Assert.Equal(
                    [450, 20, 3, 7, 3, 1, 12, 2],
                    (int[])
                        [
                            Profile.GetCoin(),
                            Profile.GetGold(),
                            Profile.GetAdCoin(),
                            Profile.GetRMB(),
                            Profile.GetPlayerAvatar(),
                            Profile.GetPlayerSex(),
                            Profile.GetCKScore(),
                            Profile.GetTutorialProgress(),
                        ]
                );
                Assert.Equal("Clucky", Profile.GetPlayerName());
                Assert.Equal(
                    new PD_Char.CharInfo(CharType.hen, CharGroupType.ck, 1, 4, 170, 1000),
                    Profile.CharLevel.GetCharLevelByCharType(CharType.hen)
                );
                Assert.Equal(
                    (2, 7, 3),
                    (
                        Profile.CharLevel.GetPlayerSkillByCharType(CharType.hen),
                        Profile.CharLevel.GetPowerClipUseByCharType(CharType.engineer),
                        Profile.CharLevel.GetCharClipByCharType(CharType.hen).num
                    )
                );
                Assert.True(
                    Profile.PowerClip.GetPowerClipInfo(2) is { level: 1, number: 3, levelPower: 8, levelUpNum: 4 }
                );
                Assert.Equal([0, 1, 2, 3, 9, 39], Profile.Skin.GetSkinByType(SkinType.body));
                Assert.Equal([1, 4, 0, 0, 0], Profile.Skin.GetSkinUseByChar(CharType.hen));
                Assert.Equal(new PD_Skin.CharMainInfo(CharType.hen, 1, 4), Profile.Skin.GetCharMainInfo());
                // The three pieces left for hen and the three for clip 2 are not listed here,
                // while the damaged-records test does get pieces listed for a character at level 4
                // and a clip stored with level 99.
                Assert.Equal([new BoxClipInfo(6, 6004, 1)], Profile.Item.GetAllItemOverage());
                Assert.False(Profile.Option.GetBoolOne(PD_Option.TypeBool.MIKE));
            },
            data
        );
    }

    [Fact]
    public void Damaged_records_are_skipped_and_the_rest_loads() =>
        Sandbox.Run(_ =>
        {
            // Each record mixes readable parts with broken ones: unknown names, ids out of range,
            // missing fields and words in place of numbers. It has to be stored before Profile is
            // first used, because the profile reads its records when it loads.
            Store(
                "PLAYER_DATA RMB:7|Coin:12|Coin:x|Eggs:3|Ruby|LScore:-3",
                "CHARLEVEL 2|x|99",
                "CHARUSE 11=1|x=2|3=4",
                "CHARCLIP 1,x|40,1|2,6",
                "POWERCLIP 1,2|77,1,1|3,99,5",
                "SKIN 0|x|4,0,,0,",
                "SKIN_USE 4|0,1|2|0|0|0",
                "CHARMAIN 5|2",
                "OPTIONBOOL 0:2|3:1|9:1|1",
                "BOXTIME soon",
                "ROOMLOCK x|y",
                "GAMERECORD a,1,-5,0|b"
            );

            // Fields are found by name, so RMB may come first. The later Coin:x overrides Coin:12
            // and counts as 0, and the negative score is raised to 0.
            Assert.Equal((7, 0, 0), (Profile.GetRMB(), Profile.GetCoin(), Profile.GetLMScore()));
            // The unreadable level becomes 0 and 99 is cut to 4. The record ends there, so
            // characters 3 and 4 get their starting values, 0 for owned and -1 for not owned.
            Assert.Equal(
                [2, 0, 4, 0, -1],
                Profile.CharLevel.GetCharLevelAll().Values.Take(5).Select(character => character.level)
            );
            // Character 11 and character x are dropped, yet the entry 3=4 behind them still
            // counts.
            Assert.Equal([-1, -1, -1, 4], Profile.CharLevel.GetPowerClipUseAll().Take(4));
            Assert.Equal([new BoxClipInfo(4, 102, 6), new BoxClipInfo(3, 3, 5)], Profile.Item.GetAllItemOverage());
            // Readable skins keep their stored order, 0 and 4, and the missing starting skins 1, 2
            // and 3 are added behind them.
            Assert.Equal([0, 4, 1, 2, 3], Profile.Skin.GetSkinByType(SkinType.body));
            Assert.True(Profile.Skin.CheakIsHaveSkin(SkinType.smoke, 0));
            // Person's row has two fields in place of five and is dropped whole, while hen's
            // complete row behind it is used.
            Assert.Equal(
                (0, 2),
                (Profile.Skin.GetSkinUseByChar(CharType.person)[0], Profile.Skin.GetSkinUseByChar(CharType.hen)[1])
            );
            Assert.Equal(default, Profile.Skin.GetCharMainInfo());
            // Option 0 holds 2, which reads as false. Options 1 and 2 are not stored and fall back
            // to true, and 3:1 is applied although a bad entry stands before it.
            Assert.Equal(
                [false, true, true, true],
                Enum.GetValues<PD_Option.TypeBool>()[..4].Select(Profile.Option.GetBoolOne)
            );
            Assert.True(Profile.System.CheakCanRoom());
            Assert.Empty(Profile.Mail.GetNeedShowGR());
        });

    [Fact]
    public void A_character_reward_keeps_the_levels_of_an_owned_character() =>
        Sandbox.Run(_ =>
        {
            var unlocked = new List<CharType>();
            Profile.CharLevel.OnCharUnLock += unlocked.Add;
            Profile.CharLevel.SetCharLevelUp(CharType.hen, 2);
            // Character 1 is owned and keeps level 2, 7 is new, its repeat must not raise the
            // event again, and 40 is no character. The new one also brings body skin 41 and skin
            // 17.
            Profile.LocalDataAdd((List<BoxClipInfo>)[new(1, 1, 0), new(1, 7, 0), new(1, 7, 0), new(1, 40, 0)]);

            AssertStored("CHARLEVEL 0|2|0|0|-1|-1|-1|0|-1|-1|-1", "SKIN 0|1|2|3|41,0,0,0|17,0");
            Assert.Equal([CharType.shooter], unlocked);
        });

    [Fact]
    public void Taking_off_the_last_clip_is_stored() =>
        Sandbox.Run(_ =>
        {
            Profile.CharLevel.SetCharTypePowerClipUse(CharType.hen, 3);
            Profile.CharLevel.SetCharTypePowerClipUse(CharType.hen, -1);
            // The empty text has to be written; otherwise the old 1=3 would stay and put the clip
            // back on at the next start.
            AssertStored("CHARUSE ");
        });

    [Fact]
    public void Spending_stops_at_zero_and_is_told_to_the_quests() =>
        Sandbox.Run(_ =>
        {
            var heard = new List<string>();
            // Set before the handlers are attached, so this change is not heard.
            Profile.SetCoin(25, show: false);
            Profile.OnCoinChance += (total, show) => heard.Add($"{total} {show}");
            PlayerData.LastData.Instance.Week_OnCoinUse = spent => heard.Add($"spent {spent}");

            Profile.SetCoin(10, show: true);
            Profile.SetCoinAdd(-50, show: false);
            // SetCoin reports the spending first and the new total second; SetCoinAdd does it the
            // other way round. The total stops at 0, but the quests hear the 50 asked for, not the
            // 10 that were there.
            Assert.Equal(["spent 15", "10 True", "0 False", "spent 50"], heard);
            Assert.Equal("not enough", Profile.BuyBudgetLocal(new BudgetInfo { outlays = new("coin", 1) }));
            Assert.False(Profile.GetBudgetState(-1));
        });

    [Fact]
    public void A_bought_skin_is_paid_for_once() =>
        Sandbox.Run(box =>
        {
            // Only a payment channel fills the price list.
            var priceList = typeof(PD_IAP)
                .GetField("list_iapSkin", BindingFlags.NonPublic | BindingFlags.Instance)!
                .GetValue(Profile.IAP);
            ((List<PD_IAP.IAPSkinInfo>)priceList!).Add(new(SkinType.body, 24, price: 180, buyId: 50024));
            Profile.SetRMB(500);

            // Skin 25 is not in the price list, so it is refused without payment. The purchase of
            // 24 then takes 500 down to 320, its price of 180 once.
            Assert.Equal("noSkin", box.Answer<string>(done => Profile.IAP.Net_BuySkinOne(SkinType.body, 25, done)));
            Assert.Equal("ok", box.Answer<string>(done => Profile.IAP.Net_BuySkinOne(SkinType.body, 24, done)));
            Assert.Equal((320, true), (Profile.GetRMB(), Profile.Skin.CheakIsHaveSkin(SkinType.body, 24)));
        });

    [Fact]
    public void Starting_the_purchase_service_again_still_answers() =>
        Sandbox.Run(box => Assert.True(box.Answer<bool>(done => Profile.IAP.Net_IAPInit(isOpen: false, done))));

    /// <summary>
    /// The rows are coins from the match, coins from an ad, then the coins, score and experience
    /// expected. Ad coins alone still bring the score but no experience. With neither, nothing is
    /// paid.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 9, 7, true)]
    [InlineData(0, 2000, 2000, 7, false)]
    [InlineData(0, 0, 0, 0, false)]
    public void A_match_reward_is_uploaded_unless_it_has_no_coins(
        int coin,
        int adCoin,
        int coins,
        int score,
        bool gainsExp
    ) =>
        Sandbox.Run(box =>
        {
            var notes = PlayerData.LastData.Instance;
            notes.gameReward = new()
            {
                have = true,
                group = 1,
                score = 7,
                coin = coin,
                adCoin = adCoin,
            };
            box.Answer<int>(done => notes.Net_UpGameReward(() => done(0)));
            box.Step();

            // The waiting reward is cleared when it is paid out and stays in place when there were
            // no coins to upload.
            Assert.Equal((coins, score, coins == 0), (Profile.GetCoin(), Profile.GetCKScore(), notes.gameReward.have));
            Assert.Equal(gainsExp, Profile.UserData.level + Profile.UserData.exp > 0);
        });

    [Fact]
    public void Five_videos_close_the_ad_box_for_half_an_hour_even_across_a_restart() =>
        Sandbox.Run(box =>
        {
            for (var watched = 0; watched < 5; watched++)
            {
                Assert.True(Profile.AdBox.GetAdTimeState().canLook);
                Profile.AdBox.AdNumAdd();
                box.Step();
            }
            // The step after the fifth video has already used a little of the half hour, so 29:59
            // is shown.
            Assert.Equal(new PD_ADBox.AdTimeInfo(false, 29, 59), Profile.AdBox.GetAdTimeState());

            // 1798 seconds is just short of the 1800 that the box stays shut; the three seconds
            // run below carry it past the end.
            Restart(box, TimeSpan.FromSeconds(1798));
            Assert.False(Profile.AdBox.GetAdTimeState().canLook);
            box.RunFor(3);
            // The default of -1 tells a counter reset to 0 from one that is not stored.
            Assert.Equal((true, 0), (Profile.AdBox.GetAdTimeState().canLook, Preferences.GetInt("ADNUM", -1)));
        });

    [Fact]
    public void The_room_lock_climbs_its_ladder_and_forgets_after_a_day() =>
        Sandbox.Run(box =>
        {
            // Restarting while still marked as in a room counts as dropping out and starts the
            // first lock of 30 seconds, of which about 20 are left after 10.
            Profile.System.SetInRoom(true);
            Restart(box, TimeSpan.FromSeconds(10));
            Assert.InRange(Profile.System.GetRoomTime(), 19, 20);

            // The restart used up the 30-second rung, so the climb goes on from 60. The repeated
            // 3600 shows that the top rung holds.
            foreach (var seconds in (float[])[60, 300, 3600, 3600])
            {
                Profile.System.RoomLockUpdate();
                Assert.Equal(seconds, Profile.System.GetRoomTime());
            }

            Restart(box, TimeSpan.FromDays(1));
            Assert.True(Profile.System.CheakCanRoom());
            Profile.System.RoomLockUpdate();
            Assert.Equal(30, Profile.System.GetRoomTime());
        });

    [Theory]
    [InlineData(PD_FaceImage.FileType.face, 5, "4 5")]
    [InlineData(PD_FaceImage.FileType.face, 0, "0 1 4 6")]
    [InlineData(PD_FaceImage.FileType.activity, 4, "4 6 9")]
    public void Saving_a_picture_prunes_older_ones(PD_FaceImage.FileType kind, int id, string kept) =>
        Sandbox.Run(_ =>
        {
            var cache = PD_FaceImage.Instance;
            // These names must match the ones the cache builds, or it would not find the old
            // files.
            foreach (var old in (int[])[1, 4, 6, 9])
                DataFolder.WriteText(DataFolder.PathOf($"FaceImage{cache.GetImageType(kind)}{old}.png"), "old");
            cache.SaveImageToLocal(id, new Picture(3, 2), kind);

            Assert.Equal(kept, string.Join(' ', Enumerable.Range(0, 10).Where(one => cache.CheakImage(one, kind))));
            // The old files hold plain text, so a width of 3 proves that the new picture was
            // written, also where id 4 already existed.
            Assert.Equal(3, cache.LoadLocalImage(id, kind).Width);
        });

    /// <summary>
    /// Levels cost 1, 4, 16, 64 and 256 pieces. From 20, two levels take 5 and leave 15, one short
    /// of the third; 21 pays for it exactly. From 400, five levels take 341 and leave 59.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(20, 2, 15)]
    [InlineData(21, 3, 0)]
    [InlineData(400, 5, 59)]
    public void Old_piece_counts_become_levels(short pieces, short level, short left) =>
        Assert.Equal(new(7, level, left), PlayerData.DataChance.PowerClipChance(7, pieces));

    /// <summary>
    /// Plays a restart inside one sandbox. The clock has to move before Profile is touched again,
    /// because that use brings up the new manager, which must load at the later time. The closing
    /// step lets it start up.
    /// </summary>
    private static void Restart(Sandbox box, TimeSpan away)
    {
        Profile.Object.DestroyNow();
        box.Clock.Advance(away);
        Assert.True(Profile.Exists());
        box.Step();
    }
}
