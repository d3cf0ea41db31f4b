namespace Plucky.Game;

/// <summary>The place for skills that all chickens share. The controller runs those itself, so it does nothing.</summary>
public sealed class Char_CKGroup : Component
{
    public void Group_Char_Init() { }

    public void Group_Skill0_Init<T>(T arg) { }

    public void Group_Skill0_Start() { }

    public void Group_Skill0_Update() { }

    public void Group_Skill0_Break() { }

    public void Group_Skill0_End() { }

    public void Group_Skill2_Init() { }

    public void Group_Skill2_Start() { }

    public void Group_Skill2_Update() { }

    public void Group_Skill2_Break() { }

    public void Group_Skill2_End() { }
}
