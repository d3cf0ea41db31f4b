namespace Plucky.Content;

/// <summary>The paths of the skeleton that chickens and hunters share. A chicken's arms are its wings.</summary>
internal static class Bones
{
    public const string Shadow = "Shadow";

    /// <summary>Undoes the scale that the game gives a type, so that every figure is drawn up in a match's units.</summary>
    public const string Rig = "Rig";

    /// <summary>The whole figure, from between its feet.</summary>
    public const string Whole = Rig + "/Whole";

    public const string LegLeft = Whole + "/LegL";
    public const string LegRight = Whole + "/LegR";
    public const string Body = Whole + "/Body";
    public const string Tail = Body + "/Tail";
    public const string Rope = Body + "/Rope";
    public const string ArmLeft = Body + "/ArmL";
    public const string ArmRight = Body + "/ArmR";
    public const string ForearmLeft = ArmLeft + "/Forearm";
    public const string ForearmRight = ArmRight + "/Forearm";
    public const string Grip = ForearmRight + "/Grip";
    public const string Weapon = Grip + "/Weapon";
    public const string Hook = Grip + "/Hook";
    public const string Head = Body + "/Head";

    /// <summary>Within it every head is a ball of radius 1, so that any hat fits anyone.</summary>
    public const string Skull = Head + "/Skull";

    public const string Hat = Skull + "/Hat";
    public const string Stars = Skull + "/Stars";
    public const string BrowLeft = Skull + "/BrowL";
    public const string BrowRight = Skull + "/BrowR";
    public const string Jaw = Skull + "/Jaw";
    public const string Mouth = Skull + "/Mouth";

    public static string EyesOf(Mood mood) => $"{Skull}/Eyes{mood}";
}
