namespace QOR;

/// <summary>The button that closed a message box.</summary>
public enum DialogResult
{
    Yes = 0,
    No = 1,
    OK = 2,
    Cancel = 3,
    Abort = 4,
    Retry = 5,
    Ignore = 6,
}
