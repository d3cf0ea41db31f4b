namespace Plucky.Game;

// What floats over a character: power clips taking effect, plain name plates and the hint to shake the dog off.
public sealed partial class UIEvent
{
    private const float PowerClipSeconds = 1.5f;
    private const float PowerClipOverChicken = 3;
    private const float PowerClipOverHunter = 7;
    private const float NameBeyondChicken = 2;
    private const float NameBeyondHunter = 4;
    private const float NearestLevelIcon = 50;
    private const float FarthestLevelIcon = 100;
    private const float LevelIconStepPerLetter = 5;

    /// <summary>A chicken put over the fire can show its label beside the hunter's.</summary>
    private const int SparePowerClips = 2;

    private static readonly Vector3 StruggleHintOffset = new(0, 0, 2);

    private readonly List<PowerClipInfo> list_powerClip = [];
    private readonly List<PNameInfo> list_pName = [];

    /// <summary>
    /// Hidden power clip labels, to be shown again: copying one, even the first, took its frame about 13 kB in the middle
    /// of a match, so two are copied with the HUD and each is kept once it has gone.
    /// </summary>
    private readonly Stack<UiRect> spare_powerClip = [];

    /// <summary>
    /// Floats a power clip's name over the character for a moment. Only the eye reads it, and the refresh that would
    /// take it down again stands still in a match that nobody watches, so there it is not made at all.
    /// </summary>
    public void ShowPowerClipOne(CharacterCtrl ctrl, int index)
    {
        if (!App.IsWatched)
            return;
        var item = DataItem.Instance.GetPowerClipById(index).item;
        var rect = spare_powerClip.TryPop(out var spare) ? spare : UILevel.CreateToChildZero(obj_powerClip);
        var label = rect.Object;
        label.SetActive(true);
        label.Child<Label>("Title").Text = DataLang.Instance.GetLangOne(LangGroup.charT, item.name);
        label.Child<Image>("Icon/Image").Sprite = item.icon;
        label.GetInChildren<ClipPlayer>(includeInactive: true)?.Play();

        var up = ctrl.IsChicken ? PowerClipOverChicken : PowerClipOverHunter;
        list_powerClip.Add(new PowerClipInfo(ctrl.Object, up, rect, PowerClipSeconds));
    }

    public void InitPNameOne(SceneObject tf, CharGroupType gType, string pName, int cLevel)
    {
        var rect = UILevel.CreateToChildZero(obj_pName);
        rect.Object.SetActive(true);
        rect.Object.Child<Label>("Name").Text = pName;
        list_pName.Add(new PNameInfo(tf, rect, gType == CharGroupType.ck ? NameBeyondChicken : NameBeyondHunter));

        var icon = rect.Object.Child<Image>("Icon");
        icon.Object.SetActive(cLevel > 0);
        if (cLevel <= 0)
            return;
        icon.Sprite = DataUI.Instance.GetCharLevelIcon(gType, cLevel);
        var away = Math.Min(NearestLevelIcon + LevelIconStepPerLetter * pName.Length, FarthestLevelIcon);
        icon.Rect.AnchoredPosition = new Vector2(-away, 0);
    }

    private void RefreshPowerClips()
    {
        for (var i = list_powerClip.Count - 1; i >= 0; i--)
        {
            var label = list_powerClip[i] = list_powerClip[i] with { time = list_powerClip[i].time - Time.Delta };
            uiLevel.Place(label.rect, label.obj.Position + Vector3.Up * label.up);
            if (label.time > 0)
                continue;
            label.rect.Object.SetActive(false);
            spare_powerClip.Push(label.rect);
            list_powerClip.RemoveAt(i);
        }
    }

    private void RefreshNamePlates()
    {
        foreach (var (character, rect, up) in list_pName)
            uiLevel.Place(rect, character.Position + Vector3.Forward * up);
    }

    private void RefreshStruggleHint()
    {
        if (uiLevel.RelateMC is { } me)
            ShowAt(obj_dirShark.Require<UiRect>(), me.beHitByDog, me.Object.Position + StruggleHintOffset);
    }

    private readonly record struct PowerClipInfo(SceneObject obj, float up, UiRect rect, float time);

    private readonly record struct PNameInfo(SceneObject tf_char, UiRect rect, float up);
}
