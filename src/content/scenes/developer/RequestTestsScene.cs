/*
 * Makes sure that a DBClient exists, then builds a screen with three input fields, a picture and
 * the RequestTestsPanel that drives them. The client has to come first, because the panel searches
 * for it in OnCreate and gives it the fields there. Positions and names come from the panel's
 * constants, which keeps the widgets under the captions it draws.
 */
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The account client's request tests, with the three inputs that some of them read.</summary>
internal static class RequestTestsScene
{
    public const string Name = "RequestTests";

    [DeveloperScene(Name, "Tries each account-server request by hand and shows its answer.")]
    private static void Build()
    {
        // The client survives scene changes, so opening this scene again finds the earlier one and
        // adds no second.
        if (Scenes.Find<DBClient>() == null)
            new SceneObject(nameof(DBClient)) { SurvivesSceneChange = true }.Add<DBClient>();
        Tree().Build();
    }

    /// <summary>
    /// FieldTop counts downwards from the top edge, as the overlay does, while node offsets go down
    /// with negative values, hence the minus signs: row 1 is at 234 for the caption and -234 here.
    /// The tag on the picture is the client's own constant.
    /// </summary>
    private static Node Tree() =>
        ScreenRoot(
                Name,
                Wash("Back", Palette.Night),
                Field(RequestTestsPanel.AccountField)
                    .Size(RequestTestsPanel.FieldWidth, RequestTestsPanel.FieldHeight)
                    .At(Alignment.TopLeft, RequestTestsPanel.Margin, -RequestTestsPanel.FieldTop(0)),
                Field(RequestTestsPanel.PasswordField)
                    .Size(RequestTestsPanel.FieldWidth, RequestTestsPanel.FieldHeight)
                    .At(Alignment.TopLeft, RequestTestsPanel.Margin, -RequestTestsPanel.FieldTop(1))
                    .With<InputField>(field => field.IsPassword = true),
                Field(RequestTestsPanel.FriendField)
                    .Size(RequestTestsPanel.FieldWidth, RequestTestsPanel.FieldHeight)
                    .At(Alignment.TopLeft, RequestTestsPanel.Margin, -RequestTestsPanel.FieldTop(2)),
                Picture(RequestTestsPanel.PictureName)
                    .Size(192, 108)
                    .At(Alignment.TopLeft, RequestTestsPanel.Margin, -RequestTestsPanel.FieldTop(3))
                    .Tagged(DBClient.FirstPageTestTag)
            )
            .With<RequestTestsPanel>();
}
