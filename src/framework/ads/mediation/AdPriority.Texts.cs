namespace QOR;

// What the table logs, per ad kind, and where an order keeps each kind.
public sealed partial class AdPriority
{
    private static readonly KindTexts VideoTexts = new(
        "Video",
        "reorder warning:video data null!",
        "can't parse video orderType:",
        "Priority video Group error, try to get default one",
        "default video candidates:"
    );

    private static readonly KindTexts InterstitialTexts = new(
        "Interstitial",
        "reorder warning:interstitial data null!",
        "can't parse interstitial orderType:",
        "Priority interstitial Group error, try to get default one",
        null
    );

    private static readonly KindTexts WallTexts = new(
        "Wall",
        "reorder warning:wall data null!",
        "can't parse wall orderType:",
        "Priority wall Group error, try to get default one",
        null
    );

    /// <param name="Candidates">The head of the line that lists a fallback's candidates; null writes none.</param>
    private sealed record KindTexts(
        string OrderKey,
        string DataMissing,
        string Unparsed,
        string GroupError,
        string? Candidates
    );
}
