namespace QOR;

/// <summary>Marks a framework object that the Java side talks to directly.</summary>
public interface IQORNativeSDK;
