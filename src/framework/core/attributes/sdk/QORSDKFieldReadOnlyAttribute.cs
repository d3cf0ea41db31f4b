namespace QOR;

/// <summary>The tooling shows this descriptor field but does not edit it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class QORSDKFieldReadOnlyAttribute : QORAttribute;
