/*
 * Reads and changes the player's profile, kept in r.Me, and the guide progress, kept in r.Mine.
 * The setters for name, portrait and gender test the value before storing it, so a refused request
 * changes nothing. Asking whether an account exists is open to anyone.
 */
using static Plucky.Game.DBMsgType;

namespace Plucky.StandIns;

/// <summary>The profile record, name, portrait, gender, guide progress and scores.</summary>
internal static class ProfileRequests
{
    public static void AddTo(Routes routes)
    {
        routes.Bytes(CheckAccountExistReq, AccountExists, Routes.Access.Anyone);
        routes.Bytes(GetPlayerDataReq, r => r.Me.ToProfile().Serialize());
        routes.Bytes(UploadScoreReq, AddScore);
        routes.Text(ChangeNameReq, Rename);
        routes.Text(UpdatePortraitReq, SetPortrait);
        routes.Text(UpdateGenderReq, SetGender);
        routes.Text(UpdateTutorialProgressReq, SetGuideBits);
        routes.Number(GetTutorialProgressReq, r => r.Mine.GuideBits);
    }

    private static byte[] AccountExists(Request r) =>
        new PayloadWriter().Bool(r.Store.Players.FindAccount(r.Payload.Text(), viaChannel: false) is not null);

    private static byte[] AddScore(Request r)
    {
        var upload = r.Record<Net_PlayerData>();
        // Only the two scores are taken from the uploaded record; its other fields are ignored.
        // The reply is the profile with the scores already added.
        r.Me.AddScore(upload.CurrentCScore, upload.CurrentLScore);
        return r.Me.ToProfile().Serialize();
    }

    private static string Rename(Request r)
    {
        // A record without a name becomes the empty text, so the format test gets a string and not
        // null.
        var name = r.Record<Net_PlayerData>().PName ?? "";
        if (!name.isNameFormat())
            return Answers.Failed;
        // Finding the player as the holder is no conflict, so sending one's present name again
        // succeeds.
        if (r.Store.Players.FindByName(name) is { } holder && holder.Pid != r.Me.Pid)
            return $"{name} is taken";

        r.Me.Name = name;
        return Answers.Ok;
    }

    private static string SetPortrait(Request r)
    {
        // Other players' screens look the portrait up in the table of body skins.
        var portrait = r.Payload.Int32();
        if (!Belongings.IsSkin(SkinType.body, portrait))
            return Answers.Failed;

        r.Me.Portrait = portrait;
        return Answers.Ok;
    }

    private static string SetGender(Request r)
    {
        var gender = r.Payload.Byte();
        // The byte has no sign, so just 0 and 1 pass.
        if (gender > 1)
            return Answers.Failed;

        r.Me.Gender = gender;
        return Answers.Ok;
    }

    private static string SetGuideBits(Request r)
    {
        // Replaces the whole value; bits missing from the request are lost, not merged with the
        // old ones.
        r.Mine.GuideBits = r.Payload.Int32();
        return Answers.Ok;
    }
}
