namespace QOR;

/// <summary>The record of the signed-in account, as callers see it.</summary>
public interface ILoginData
{
    List<AuthData>? auths { get; }
    string? userId { get; }
    string? trackingId { get; }

    void SaveAccount();

    bool IsValid();

    AuthData? QueryAuthData(string? type);
}
