namespace Plucky.Game;

// One slot for the hunter and four for the chickens.
public sealed partial class Panel_Match
{
    private const int Nobody = -1;
    private const int ChickenSlots = 4;

    private PlayerInfo lmInfo => field ??= new PlayerInfo(obj_back1.Child("LM"));

    private PlayerInfo[] list_ckInfo =>
        field ??= [.. Enumerable.Range(0, ChickenSlots).Select(i => new PlayerInfo(obj_back1.Child($"List_CK/CK{i}")))];

    private PlayerInfo[] Slots => [lmInfo, .. list_ckInfo];

    public void InitPlayers(List<UIMatch.PlayerInfo> players)
    {
        foreach (var slot in Slots)
        {
            slot.netId = Nobody;
            slot.obj.SetActive(false);
        }

        var chickens = 0;
        foreach (var player in players.Take(1 + ChickenSlots))
        {
            var slot = player.Side switch
            {
                CharGroupType.lm => lmInfo,
                CharGroupType.ck => list_ckInfo.ElementAtOrDefault(chickens++),
                _ => null,
            };
            slot?.Seat(player);
        }
    }

    public void ShowPlayerMatchOk(int netId) => Array.Find(Slots, slot => slot.netId == netId)?.ShowAccepted(true);

    private void ShowUnknownPlayers() => Array.ForEach(Slots, slot => slot.ShowUnknown());

    /// <summary>A slot, and the player in it.</summary>
    private sealed class PlayerInfo(SceneObject obj)
    {
        public readonly SceneObject obj = obj;
        public int netId = Nobody;

        public void ShowUnknown()
        {
            netId = Nobody;
            ShowFace(isKnown: false);
            obj.Child("Back/Shadow").SetActive(false);
        }

        public void Seat(UIMatch.PlayerInfo player)
        {
            netId = player.netId;
            ShowFace(isKnown: true);
            obj.Child<Image>("Back/Back1/Icon").Sprite = DataSkin
                .Instance.GetSkinUIInfo(SkinType.body, Face(player))
                .icon;
            ShowAccepted(player.matchOk);
        }

        /// <summary>
        /// The player's portrait, unless it is a face of the other side: a farmer among the chickens would read as a
        /// second hunter, so such a player shows the face of the character he stands for.
        /// </summary>
        private static int Face(UIMatch.PlayerInfo player) =>
            DataSkin.Instance.IsBodyOfSide(player.avatar, player.Side)
                ? player.avatar
                : DataSkin.Instance.GetSkinDefult(player.Character)[(int)SkinType.body];

        public void ShowAccepted(bool hasAccepted)
        {
            obj.Child("OkBack/Ok").SetActive(hasAccepted);
            obj.Child("Back/Shadow").SetActive(!hasAccepted);
        }

        private void ShowFace(bool isKnown)
        {
            obj.SetActive(true);
            obj.Child("Back/Back1/Icon").SetActive(isKnown);
            obj.Child("Back/Back1/Ask").SetActive(!isKnown);
            obj.Child("OkBack").SetActive(isKnown);
        }
    }
}
