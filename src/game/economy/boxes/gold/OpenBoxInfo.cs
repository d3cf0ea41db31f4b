namespace Plucky.Game;

/// <summary>The answer of a gold-box opening rule. A refusal fills only <see cref="error"/>.</summary>
public struct OpenBoxInfo
{
    public byte openBoxType;

    /// <summary>The tokens charged.</summary>
    public int token;
    public GoldBoxInfo? boxInfo;
    public string error;

    /// <summary>The id under which the opened box is rolled and shown.</summary>
    public int skinBoxType;
}
