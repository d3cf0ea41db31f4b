/*
 * Serves the login reward settings and the player's two reward records, one for the first days and
 * one for a limited time. CountToday and Claim both pick the record by the program byte, let it
 * apply its own rules, and send its new state back behind the same byte.
 */
using static Plucky.Game.DBMsgType;

namespace Plucky.StandIns;

/// <summary>The first-days and the time-limited login rewards.</summary>
internal static class LoginRewardRequests
{
    public static void AddTo(Routes routes)
    {
        routes.Text(GetLoginAwardConfigReq, Configuration, Routes.Access.Anyone);
        routes.Bytes(LoginAwardOnCheckStateReq, CountToday);
        routes.Bytes(GetLoginAwardReq, Claim);
    }

    private static string Configuration(Request r)
    {
        var question = r.Payload.Text();
        // Only two parts with a whole number second reach CheckConfig: "a,3" does, "a" and "a,b,3"
        // get the empty text.
        return question.Split(',') is [_, var version] && int.TryParse(version, out _)
            ? LoginRewardBook.CheckConfig(question)
            : "";
    }

    private static byte[] CountToday(Request r)
    {
        var program = r.Payload.Byte();
        var record = RecordOf(r.Mine, program);
        // Has to run before GetBytes, or the reply would show the state before today was counted.
        record.OnCheckState();
        return new PayloadWriter().Byte(program).Bytes(record.GetBytes());
    }

    private static byte[] Claim(Request r)
    {
        var (program, day) = (r.Payload.Byte(), r.Payload.Int32());
        var record = RecordOf(r.Mine, program);

        // The rule takes two negative days as orders to forget the claims, which would pay every day again.
        List<GoodsInfo>? goods = null;
        var result = day < 0 ? Answers.Failed : record.OnGotReward(day, out goods);
        // A refused claim leaves goods null and so grants an empty list.
        r.Mine.Grant(goods ?? []);
        return new PayloadWriter().Byte(program).SizedText(result).Bytes(record.GetBytes());
    }

    /// <summary>
    /// Any program byte other than FirstDaysKind selects the limited-time record.
    /// </summary>
    private static LoginReward RecordOf(Belongings mine, byte program) =>
        program == PD_LoginReward.FirstDaysKind ? mine.FirstDays : mine.LimitedDays;
}
