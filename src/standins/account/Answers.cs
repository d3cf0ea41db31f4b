namespace Plucky.StandIns;

/// <summary>The result texts that the client's screens look for.</summary>
internal static class Answers
{
    public const string Ok = DBClient.Ok;
    public const string Failed = "faild";
    public const string NotEnough = "not enough";
    public const string Already = "already";
    public const string Full = "full";
    public const string NotFound = "notfound";
}
