namespace Plucky.Game;

/// <summary>The outcome of a daily-box operation. The account text is the caller's own, handed back.</summary>
public delegate void UserDailiBoxCallBack(string account, UserDailyBox record, string result);
