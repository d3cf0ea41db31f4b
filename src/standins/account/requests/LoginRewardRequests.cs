using static Plucky.Game.DBMsgType;

namespace Plucky.StandIns;

/// <summary>The first-days and the time-limited login rewards.</summary>
internal static class LoginRewardRequests
{
    private const byte FirstDays = 0;

    public static void AddTo(Routes routes)
    {
        routes.Text(GetLoginAwardConfigReq, Configuration, Routes.Access.Anyone);
        routes.Bytes(LoginAwardOnCheckStateReq, CountToday);
        routes.Bytes(GetLoginAwardReq, Claim);
    }

    private static string Configuration(Request r)
    {
        var question = r.Payload.Text();
        return question.Split(',') is [_, var version] && int.TryParse(version, out _)
            ? LoginRewardBook.CheckConfig(question)
            : "";
    }

    private static byte[] CountToday(Request r)
    {
        var programme = r.Payload.Byte();
        var record = RecordOf(r.Mine, programme);
        record.OnCheckState();
        return new PayloadWriter().Byte(programme).Bytes(record.GetBytes());
    }

    private static byte[] Claim(Request r)
    {
        var (programme, day) = (r.Payload.Byte(), r.Payload.Int32());
        var record = RecordOf(r.Mine, programme);

        // The rule takes two negative days as orders to forget the claims, which would pay every day again.
        List<GoodsInfo>? goods = null;
        var result = day < 0 ? Answers.Failed : record.OnGotReward(day, out goods);
        r.Mine.Grant(goods ?? []);
        return new PayloadWriter().Byte(programme).SizedText(result).Bytes(record.GetBytes());
    }

    private static LoginReward RecordOf(Belongings mine, byte programme) =>
        programme == FirstDays ? mine.FirstDays : mine.LimitedDays;
}
