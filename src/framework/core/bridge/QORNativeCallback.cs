namespace QOR.API;

/// <summary>Marks a method that the Java side calls by name on a scene object, so it must keep its name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class QORNativeCallback : Attribute;
