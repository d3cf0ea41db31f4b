namespace QOR;

/// <summary>Hears that another app has joined the shared key store, and with which values.</summary>
public delegate void KeychainIdentifierChangeHandler(string identifier, Dictionary<string, string> message);
