namespace Plucky.Content;

/// <summary>The pairs of eyes that every face has, of which one shows at a time.</summary>
internal enum Mood
{
    Calm,
    Happy,
    Wince,
    Shock,
    Dizzy,
}
