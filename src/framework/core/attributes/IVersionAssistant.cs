namespace QOR;

/// <summary>One entry of the release history that the module assistant shows.</summary>
public interface IVersionAssistant : IVersion;
