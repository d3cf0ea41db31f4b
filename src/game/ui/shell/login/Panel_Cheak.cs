namespace Plucky.Game;

/// <summary>Tells why the player cannot get past the login screen.</summary>
public sealed class Panel_Cheak : UIPanel
{
    private static readonly Dictionary<CheakState, int> PublicTexts = new()
    {
        [CheakState.error] = 26,
        [CheakState.regclose] = 27,
        [CheakState.serverClose] = 28,
        [CheakState.already] = 29,
        [CheakState.login] = 47,
    };

    public enum CheakState
    {
        ok,
        error,
        regclose,
        serverClose,
        already,
        login,
    }

    /// <param name="state">A <see cref="CheakState"/>. One without a text leaves the last text standing.</param>
    public void SetCheakState(int state)
    {
        if (PublicTexts.TryGetValue((CheakState)state, out var index))
            Show.Child<Label>("Text").Text = string.Format(
                DataLang.Instance.GetLangOne(LangGroup.publicT, index),
                "\n"
            );
        PanelOpen(true);
    }

    public override void OnOpen() => Object.MoveToFront();
}
