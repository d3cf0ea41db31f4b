using System.Xml.Linq;

namespace Plucky.Game;

/// <summary>A burst of speed, for either side.</summary>
public sealed class SkillCKSpdUp : SkillInfo
{
    /// <summary>The speed added while the effect lasts.</summary>
    public float spdScale;

    public override void CopyFromXmlElement(XElement element, object? unused)
    {
        base.CopyFromXmlElement(element, unused);
        spdScale = element.NumberOr(nameof(spdScale), spdScale);
    }
}
