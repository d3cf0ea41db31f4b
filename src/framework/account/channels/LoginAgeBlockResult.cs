namespace QOR;

/// <summary>The outcome of a channel's age check.</summary>
public enum LoginAgeBlockResult
{
    NotImpl = -1,
    VerifiedAndAgePass,
    VerifiedAndAgeBlock,
    FailedAndResume,
    FailedAndStop,
}
