namespace Plucky.Game;

/// <summary>Keeps claimed mails on the device for a week, since the server stops listing them.</summary>
internal static class ClaimedMails
{
    private const string MAIL = "MAIL";
    private const int MostKept = 10;
    private const double DaysKept = 7;

    /// <summary>Adds the kept mails to the list.</summary>
    /// <remarks>A plain loop: the list's first refresh comes seconds into a match, where queries over these would
    /// stop a frame to compile them.</remarks>
    public static void LoadInto(List<PD_Mail.MailInfo> mails)
    {
        foreach (var record in Preferences.GetString(MAIL).Split('|'))
        {
            if (Read(record) is { } mail)
                mails.Add(mail);
        }
    }

    public static void Save(IEnumerable<PD_Mail.MailInfo> mails)
    {
        var records = mails.Where(mail => mail.rewardIsGet).Take(MostKept).Select(Write).ToList();
        var ending = records.Count is > 0 and < MostKept ? "|" : "";
        Preferences.SetString(MAIL, string.Join('|', records) + ending);
    }

    private static PD_Mail.MailInfo? Read(string record)
    {
        if (record.Split('&') is not [var saved, var number, var createTime, var body, var title, .. var rest])
            return null;
        if (
            FlatText.Ticks(saved) is not { } ticks
            || FlatText.Int(number) is not { } id
            || FlatText.Since(ticks).TotalDays > DaysKept
        )
            return null;

        var rewards = rest.FirstOrDefault("").Split('*').Select(reward => FlatText.Numbers(reward, '`'));
        return new()
        {
            infoIsOk = true,
            rewardIsGet = true,
            id = id,
            createTime = createTime,
            title = title,
            detail = new()
            {
                id = id,
                info = body,
                reward = [.. rewards.OfType<int[]>().Where(reward => reward.Length == 3)],
            },
        };
    }

    private static string Write(PD_Mail.MailInfo mail)
    {
        var record =
            $"{Time.Now.Ticks}&{mail.id}&{Harmless(mail.createTime)}&{Harmless(mail.detail.info)}&{Harmless(mail.title)}";
        return mail.detail.reward is [_, ..] rewards
            ? $"{record}&{string.Join('*', rewards.Select(reward => string.Join('`', reward)))}"
            : record;
    }

    /// <summary>The format has no escapes, so its separators become their full-width look-alikes.</summary>
    private static string? Harmless(string? text) => text?.Replace('&', '＆').Replace('|', '｜');
}
