namespace Plucky.StandIns;

/// <summary>The names of the system services.</summary>
internal sealed class ContextClass : JavaObject
{
    public const string Telephony = "phone";

    public string TELEPHONY_SERVICE => Telephony;
}
