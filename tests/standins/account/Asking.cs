namespace Plucky.StandIns.Tests;

/// <summary>Requests that many tests make.</summary>
internal static class Asking
{
    public static Net_PlayerData Profile(this Sandbox box, DBClient db) =>
        box.Answer<Net_PlayerData?>(done => db.GetPlayerData("", done))!;

    public static string Buy(this Sandbox box, DBClient db, int budget) =>
        box.Answer<string>(done => db.InAppPurchase(budget, done));

    public static int Pieces(this Sandbox box, DBClient db, int itemId) =>
        box.Answer<int>(done => db.LoadItem(itemId, done));

    /// <summary>Lets time pass in one leap, and signs in again: the link does not outlast such a silence.</summary>
    public static DBClient ComeBackAfter(this Sandbox box, DBClient db, TimeSpan absence)
    {
        db.Object.DestroyNow();
        box.Clock.Advance(absence);
        return box.SignIn();
    }
}
