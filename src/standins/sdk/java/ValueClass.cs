namespace Plucky.StandIns;

/// <summary>A Java class whose objects are plain values here.</summary>
internal sealed class ValueClass(Type type) : JavaObject
{
    public Type Type => type;
}
