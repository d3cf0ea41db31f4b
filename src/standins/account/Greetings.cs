namespace Plucky.StandIns;

/// <summary>What a new server and a new player start with. The phrase book has these texts in English.</summary>
internal static class Greetings
{
    private const int WelcomeCoins = 1000;
    private const int WelcomeRubies = 100;

    public static void PublishFirstBulletin(AccountStore store)
    {
        if (store.Bulletins.All().Count > 0)
            return;

        store.Bulletins.Publish(
            "农场开门啦！\n天快黑了，四只逃生鸡打算今晚逃走。\n破坏五台电机，大门就会开启。小心守夜者和他的烤架！\n每场对局都能赢得金币和宝箱，别忘了每周任务。",
            Posters.Opening
        );
    }

    public static void SendWelcomeMail(AccountStore store, int pid) =>
        store.Mail.Send(
            pid,
            "欢迎来到农场",
            "这是鸡舍里的大家给你凑的见面礼。祝你跑得比守夜者快！",
            new T_MailBox.Attachment { AttID = CurrencyId.Coin, AttQty = WelcomeCoins },
            new T_MailBox.Attachment { AttID = CurrencyId.Ruby, AttQty = WelcomeRubies }
        );
}
