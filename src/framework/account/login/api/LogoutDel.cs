namespace QOR;

/// <summary>Hears of a log-out while the old account is still the current one.</summary>
public delegate void LogoutDel();
