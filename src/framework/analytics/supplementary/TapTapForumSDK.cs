namespace QOR;

/// <summary>The TapTap store's forum view, which this platform does not have.</summary>
public static class TapTapForumSDK
{
    // Never empty, so raising them needs no check.
    public static event Action OnForumAppear = () => { };
    public static event Action OnForumDisappear = () => { };

    public static void OpenTapTapForum(bool orientVertical) { }
}
