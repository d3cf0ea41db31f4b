namespace QOR;

/// <summary>The tooling does not show this descriptor field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class QORSDKFieldHideAttribute : QORAttribute;
