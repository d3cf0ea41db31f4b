namespace Plucky.Game;

/// <summary>The game's account with the voice service, read from the resource "VoiceSettings". Never logged.</summary>
internal sealed class VoiceSettings
{
    public string AppKey = "";
    public string AppSecret = "";
    public int Region = 0;

    public static VoiceSettings Load() =>
        Newtonsoft.Json.JsonConvert.DeserializeObject<VoiceSettings>(Resources.LoadText(nameof(VoiceSettings))!)!;
}
