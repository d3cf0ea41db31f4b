namespace QOR;

/// <summary>Marks an SDK descriptor of any kind.</summary>
public interface ISDKInfo;
