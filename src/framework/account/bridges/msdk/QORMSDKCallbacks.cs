using System.Collections;

namespace QOR;

/// <summary>A login through the module ended. The token is a secret.</summary>
public delegate void QORMSDKLoginResult(bool success, string? openid, string? token, string platform, string? errormsg);

public delegate void QORMSDKDiffAccountHandler(QORMSDKDiffAccountEvent diffAccountEvent, Hashtable? autoLoginTokens);

public delegate void QORMSDKQueryUserInfoHandler(bool suc, string? desc, MSDKUserInfo userInfo);

public delegate void MSDKWebviewNotify(QORMSDKWebViewState evt, string? extra);
