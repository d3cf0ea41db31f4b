/*
 * Fetches the player's record at start and picks the next scene by it: progress above 1 leads to
 * EnteringLobby, while 1 or less, or no record, leads to LocalTutorial.
 */
namespace Plucky.Game;

/// <summary>The start page for play without the account server.</summary>
public sealed class LocalLoading : Component
{
    private const int LastStepOfTutorial = 1;

    protected override void OnStart()
    {
        VoiceTalkTool.Instance.GetMicrophoneLimits();
        PlayerData.Manager.Instance.Net_GetPlayerData(
            (record, _) =>
                Scenes.Load(
                    record?.TutorialProgress > LastStepOfTutorial ? SceneNames.EnteringLobby : SceneNames.LocalTutorial
                )
        );
    }
}
