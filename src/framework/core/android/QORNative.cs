namespace QOR;

/// <summary>The platform-neutral native component. All the work is in <see cref="QORNativeAndroid"/>.</summary>
public sealed class QORNative
{
    public void Start() { }

    public void Update() { }
}
