namespace Plucky.StandIns.Tests;

public class ProfileAgreementTests
{
    /// <summary>Both sides apply every grant by themselves, so a difference would show only at the next start.</summary>
    [Fact]
    public void TheGamesOwnCopyOfTheProfileEqualsWhatItLoadsNextTime()
    {
        using var data = new TempFolder();
        var played = Sandbox.Get(
            box =>
            {
                var profile = SignInAndLoad(box);
                var fresh = Describe(profile);
                box.Answer<bool>(done => profile.Net_SetCoinAdd(40_000, done));
                foreach (var boxId in Enumerable.Range(0, 11).SelectMany(id => Enumerable.Repeat(id, 8)))
                {
                    profile.LocalDataAdd(
                        box.Answer<List<BoxUse.BoxClipInfo>>(done => profile.AdBox.Net_GetSkinBox(boxId, done))
                    );
                    // Rolls are seeded by the clock's seconds.
                    box.RunFor(1);
                }

                var mail = Assert.Single(box.Answer<List<PD_Mail.MailInfo>>(profile.Mail.Net_GetMailList));
                box.Answer<PD_Mail.MailInfo>(done => profile.Mail.Net_GetMailInfo(mail.id, done));
                Assert.True(box.Answer<bool>(done => profile.Mail.Net_GetMailReward(mail.id, done)));
                foreach (var clip in profile.PowerClip.GetAllPowerClip().ToList())
                    box.Answer<bool>(done => profile.PowerClip.Net_UpPowerClip(clip.id, done));

                Assert.NotEqual(fresh, Describe(profile));
                return Describe(profile);
            },
            data
        );

        Assert.Equal(played, Sandbox.Get(box => Describe(SignInAndLoad(box)), data));
    }

    private static PlayerData.Manager SignInAndLoad(Sandbox box)
    {
        box.InstallContent();
        box.StartServers();
        box.SignIn();
        var profile = PlayerData.Manager.Instance;
        box.Answer<Net_PlayerData?, string>(profile.Net_GetPlayerData);
        Action<Action<bool>>[] loads =
        [
            profile.System.Net_GetSystemInfo,
            profile.Skin.Net_LoadSkin,
            profile.Skin.Net_SkinUseAll,
            profile.Item.Net_LoadItem,
            profile.CharLevel.Net_GetCharLevel,
        ];
        Assert.All(loads, load => Assert.True(box.Answer(load)));
        return profile;
    }

    private static string Describe(PlayerData.Manager profile) =>
        string.Join(
            '\n',
            $"{profile.GetCoin()} {profile.GetGold()} {profile.GetAdCoin()} {profile.GetRMB()}",
            string.Join(' ', profile.CharLevel.GetCharLevelAll().Values.Select(character => character.level)),
            string.Join(' ', profile.CharLevel.GetCharClipAll().Values.Select(pieces => pieces.num)),
            string.Join(' ', profile.PowerClip.GetAllPowerClip().Select(clip => $"{clip.level}/{clip.number}")),
            string.Join(' ', profile.Skin.GetSkinAll().Values.Select(skins => string.Join(',', skins.Order()))),
            string.Join(' ', profile.Item.GetAllItemOverage().OrderBy(unit => unit.id))
        );
}
