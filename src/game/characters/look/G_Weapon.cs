namespace Plucky.Game;

/// <summary>Shows the piece of a weapon skin that is shaped for the hand holding it.</summary>
public sealed class G_Weapon : Component
{
    public enum Hand
    {
        left,
        right,
    }

    public void SetHand(Hand hand)
    {
        Object.Find("Left")?.SetActive(hand == Hand.left);
        Object.Find("Right")?.SetActive(hand == Hand.right);
    }
}
