namespace QOR;

/// <summary>Who referred this player, from which app and with which code.</summary>
public sealed class ReferData
{
    public string user = "";
    public string app = "";
    public string code = "";
}
