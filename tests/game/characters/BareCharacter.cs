/*
 * Builds a character from its bare components and works out its speed on demand. A test takes the
 * disabled controller from Create, sets the state it wants and calls NextSpeed for the outcome of
 * one frame.
 */
namespace Plucky.Game.Tests;

/// <summary>A character outside any level, whose rules a test steps by hand.</summary>
internal static class BareCharacter
{
    public static CharacterCtrl Create(CharType type)
    {
        var holder = SceneObject.Build(() =>
        {
            var root = new SceneObject(type.ToString()) { Layer = MatchLayers.Character };
            root.Add<NavAgent>();
            root.Add<CapsuleCollider>();
            root.Add<G_CharacterState>();
            root.Add<CharModel>();
            // Type and group are set in the initialiser, so the controller has both before Add
            // receives it.
            root.Add(
                new CharacterCtrl
                {
                    Enabled = false,
                    charType = type,
                    charGroup = CharGroup.Cheak(type),
                }
            );
            return root;
        });
        return holder.Require<CharacterCtrl>();
    }

    /// <summary>Runs one frame's speed rules.</summary>
    public static float NextSpeed(this CharacterCtrl character)
    {
        // The order matters: the reset, then the rule of the character's own side, then the
        // reading.
        character.ResetSpeed();
        if (character.IsChicken)
            character.CkEndSpeed();
        else
            character.LmEndSpeed();
        return character.GetSpeed();
    }
}
