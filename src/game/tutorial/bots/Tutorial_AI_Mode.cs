namespace Plucky.Game;

/// <summary>What a scripted bot is doing. A bot just stands in a mode that its script does not know.</summary>
public enum Tutorial_AI_Mode
{
    加血, // heal
    逃跑, // flee
    巡逻, // patrol
    攻击, // attack once
    跟随, // follow the player
    被挂起, // hang over the fire
    待机, // stand by
    追踪, // track the player
    隐藏, // go to the hiding place
    显示, // show itself
    开机关, // open the gear
    接近, // approach
    移动, // walk to a point
    追击, // pursue and hit the player
}
