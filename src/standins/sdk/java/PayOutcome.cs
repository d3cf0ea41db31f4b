namespace Plucky.StandIns;

/// <summary>What a payment stand-in's user does with the next payment sheets.</summary>
public enum PayOutcome
{
    Pay,
    Fail,
    Cancel,
}
