using System.Collections;

namespace QOR;

/// <summary>A channel's free-form message to the game, with a way to answer it.</summary>
public delegate void LoginSDKCallback(LoginSDKEnum sdk, string method, Hashtable? data, Action<Hashtable?>? func);
