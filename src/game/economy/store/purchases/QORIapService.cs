namespace Plucky.Game;

/// <summary>The purchase service that sells through the framework's payment channels.</summary>
// PENDING: every override; until then it behaves as the null service.
public sealed class QORIapService : IAPService;
