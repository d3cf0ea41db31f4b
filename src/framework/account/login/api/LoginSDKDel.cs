using System.Collections;

namespace QOR;

/// <summary>The outcome of an account flow: 0, or a result code with its message.</summary>
public delegate void LoginSDKDel(int code, string? info, Hashtable? data);
