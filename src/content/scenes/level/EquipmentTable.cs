namespace Plucky.Content;

/// <summary>The item mode's equipment. No level plays that mode, so there are icons but no weapons.</summary>
internal static class EquipmentTable
{
    /// <summary>Armour, bandage, dust, three kinds of ammunition, grenade and wall.</summary>
    private static readonly string[] Icons = ["shield", "heart", "eye", "bolt", "star", "send", "egg", "lock"];

    [LoadHook(LoadMoment.RegisterContent)]
    private static void Register() =>
        Resources.Register(
            EquipmentData.ResourcePath,
            () => new EquipmentData { EquipIcon = [.. Icons.Select(name => Sprite.Load($"icons/{name}"))] }
        );
}
