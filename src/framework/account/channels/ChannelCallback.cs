using System.Collections;

namespace QOR;

/// <summary>A login channel's answer to being started, or asked to log in.</summary>
public delegate void ChannelCallback(LoginSDKInfo channel, ResultEnum result, Hashtable? data);
