using System.Collections;

namespace QOR;

/// <summary>A notice that a channel raises of its own accord.</summary>
public delegate void LoginCallback(LoginSDKInfo sdkinfo, int retcode, Hashtable? data);
