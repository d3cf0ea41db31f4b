using System.Xml.Linq;

namespace Plucky.Game;

/// <summary>One player skill of the skill book.</summary>
public class SkillInfo
{
    public int ID;

    /// <summary>The cooldown in seconds, counted from the start of the effect.</summary>
    public float CD;

    /// <summary>The casting time in seconds.</summary>
    public float SC;

    /// <summary>The effect's duration in seconds.</summary>
    public float DUR;

    /// <summary>The side: 0 the hunter, 1 the chickens.</summary>
    public int charType;
    public string Des = "";
    public int inTreeID = -1;

    public static SkillInfo ConvertByXmlElement(XElement element)
    {
        var skill = element.Text(nameof(ID)) switch
        {
            "15" or "16" or "17" => new SkillReperGE(),
            "6" or "7" or "8" or "12" or "13" or "14" => new SkillCKSpdUp(),
            _ => new SkillInfo(),
        };
        skill.CopyFromXmlElement(element, null);
        return skill;
    }

    /// <summary>Sets each field that has an attribute of its name; the others keep their values.</summary>
    public virtual void CopyFromXmlElement(XElement element, object? unused)
    {
        ID = element.NumberOr(nameof(ID), ID);
        CD = element.NumberOr(nameof(CD), CD);
        SC = element.NumberOr(nameof(SC), SC);
        DUR = element.NumberOr(nameof(DUR), DUR);
        charType = element.NumberOr(nameof(charType), charType);
        Des = element.Attribute(nameof(Des))?.Value ?? Des;
        inTreeID = element.NumberOr(nameof(inTreeID), inTreeID);
    }
}
