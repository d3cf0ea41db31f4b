using System.Runtime.CompilerServices;

namespace QOR;

/// <summary>Base of the framework's markers. Two markers with equal fields are still two keys in a table.</summary>
public class QORAttribute : Attribute
{
    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}
