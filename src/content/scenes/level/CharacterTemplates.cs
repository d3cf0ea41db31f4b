namespace Plucky.Content;

/// <summary>A character before it knows its type. Setting it up gives it its model, size and effects.</summary>
public static class CharacterTemplates
{
    /// <summary>The owner, and the other players of an online match.</summary>
    public static Template Player { get; } = new(() => Character("Player", isAI: false));

    public static Template Bot { get; } = new(() => Character("Bot", isAI: true).Add<G_AI_CharactorCtrl>().Object);

    /// <summary>A bot that stands still until the tutorial moves it.</summary>
    public static Template ScriptedBot { get; } = new(() => Character("Bot", isAI: true));

    private static SceneObject Character(string name, bool isAI)
    {
        var character = new SceneObject(name) { Tag = "Player", Layer = MatchLayers.Character };
        character.Add<NavAgent>();
        character.Add(new CapsuleCollider { Center = Vector3.Up });
        character.Add<G_CharacterState>();
        character.Add<CharModel>();
        character.Add<Concealment>();
        character.Add(new CharacterCtrl { IsAI = isAI, egg = HelperTemplates.Egg });
        NamePlate.Add(character);
        return character;
    }
}
