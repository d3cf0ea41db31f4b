namespace QOR;

/// <summary>The buttons a message box offers.</summary>
public enum MessageBoxButtons
{
    OK = 0,
    OKCancel = 1,
    YesNo = 2,
    YesNoCancel = 3,
    RetryCancel = 4,
    AbortRetryIgnore = 5,
}
