namespace QOR;

/// <summary>The ad service's record of the campaign that brought this device.</summary>
public sealed class ADPlusNode
{
    public string? mid;
    public string? active_id;
    public string? type;
    public string? active_date;
    public string? click_date;
    public string? rp_name;
    public string? m_name;
    public string? chan_name;
}
