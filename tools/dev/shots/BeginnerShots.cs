namespace Plucky.Dev;

/// <summary>Every step of the three lessons and of the lobby's guides.</summary>
internal static class BeginnerShots
{
    private const float SettleSeconds = 0.4f;

    /// <summary>Each of them brings a level, and the last guide comes at the fourth.</summary>
    private const int MatchesToLastGuide = 4;

    [Shot]
    public static void Lessons(Studio studio)
    {
        var (box, count) = (studio.Box, 0);
        box.EnterTutorial();
        var pupil = new Pupil(box)
        {
            OnStep = step =>
            {
                box.RunFor(SettleSeconds);
                studio.Save($"{count++:00}-step{step}");
            },
        };
        while (Scenes.Current == SceneNames.Tutorial)
            pupil.PlayLesson();
    }

    [Shot]
    public static void Guides(Studio studio)
    {
        var (box, count) = (studio.Box, 0);
        box.StartServers().AddPlayer("zq" + App.DeviceId, "Nugget");
        box.WalkToLobby();
        box.FollowGuides(Save);
        for (var match = 0; match < MatchesToLastGuide; match++)
        {
            if (match == 0)
                box.PlayMatchOut();
            else
                box.PlayAnotherMatch();
            box.FollowGuides(Save);
        }

        void Save(GuideItem guide) => studio.Save($"{count++:00}-{guide.mMode}{guide.index}");
    }

    [Shot]
    public static void Carrying(Studio studio)
    {
        studio.Box.StartServers().AddSelfTaught(App.DeviceId);
        studio.Box.WalkToLobby();
        studio.Box.FollowGuides(guide => studio.Save($"{guide.mMode}{guide.index}"));
    }
}
