namespace QOR.API;

/// <summary>Marks a class whose <see cref="APIMethodAttribute"/> methods the Java side may call.</summary>
public interface IAPIReceiver;
