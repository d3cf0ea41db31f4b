using static QOR.QORFrameworkConstants;

namespace QOR;

/// <summary>Attaches the player's referrer to every later analytics event.</summary>
public static class Referral
{
    public static void setReferralInfo(ReferData? referdata)
    {
        if (string.IsNullOrEmpty(referdata?.user))
        {
            Delegater.ClearSuperProperty([KEY_REFER_APP, KEY_REFER_CODE, KEY_REFER_USER]);
            return;
        }
        Delegater.RegisterSuperProperty(
            new()
            {
                [KEY_REFER_USER] = referdata.user,
                [KEY_REFER_CODE] = referdata.code,
                [KEY_REFER_APP] = referdata.app,
            }
        );
    }
}
