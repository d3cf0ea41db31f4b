namespace QOR;

/// <summary>Marks a setting that holds for all SDKs of a manager.</summary>
public sealed class BaseManagerGlobalConfig : QORAttribute;
