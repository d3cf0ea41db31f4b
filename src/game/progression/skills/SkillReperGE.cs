using System.Xml.Linq;

namespace Plucky.Game;

/// <summary>The hunter's skill that repairs a gear.</summary>
public sealed class SkillReperGE : SkillInfo
{
    /// <summary>The hit points that the gear regains.</summary>
    public float GeHP;

    public override void CopyFromXmlElement(XElement element, object? unused)
    {
        base.CopyFromXmlElement(element, unused);
        GeHP = element.NumberOr(nameof(GeHP), GeHP);
    }
}
