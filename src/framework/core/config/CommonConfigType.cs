namespace QOR;

/// <summary>Whether a common setting is for the build tooling or ships with the app.</summary>
public enum CommonConfigType
{
    EditorConfig,
    RuntimeConfig,
}
