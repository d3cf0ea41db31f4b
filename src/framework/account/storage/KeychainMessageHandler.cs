namespace QOR;

/// <summary>Hears that another app has changed a value in the shared key store.</summary>
public delegate void KeychainMessageHandler(string key, string value);
