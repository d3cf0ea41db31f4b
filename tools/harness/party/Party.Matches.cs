namespace Plucky.Harness;

// From the lobby into a match together, and back.
public sealed partial class Party
{
    public G_LevelControl Level => G_LevelControl.Instance!;

    public FNetworkCtrl Link => Scenes.Find<FNetworkCtrl>()!;

    /// <summary>The characters of the running match, by seat.</summary>
    public CharacterCtrl[] Cast => [.. Level.otherCtrl.Append(Level.ownerCtrl).OrderBy(character => character.pName)];

    /// <summary>Searches, accepts, chooses and loads. Returns once every device is in the match.</summary>
    /// <param name="cast">By seat.</param>
    public void StartMatch(params CharType[] cast)
    {
        Preferences.SetInt("CK_NEWPLAY", 1);
        Preferences.SetInt("LM_NEWPLAY", 1);
        // The lobby first asks after the last match, and allows no search meanwhile.
        Until(() => ConnectionInfo.LastGameRoomID < 1);

        Box.SearchAs(CharGroup.Cheak(cast[Seat]));
        Box.AcceptMatch();
        UIMatch.Instance!.Tg_CType(cast[Seat], isTestChar: false);
        Box.StartMatch();
        AwaitMatch();
    }

    public void AwaitMatch() =>
        Until(() => G_LevelControl.Instance is { IsInit: true } && Link.State == LinkState.InGame, withinSeconds: 20);

    /// <summary>From the settlement to the first frame of the lobby.</summary>
    public void LeaveMatch()
    {
        Until(() => Level.gameState == G_LevelControl.GameState.over);
        Box.LeaveEndPanel();
    }
}
