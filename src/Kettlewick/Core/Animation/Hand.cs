namespace Kettlewick.Core.Animation;

/// <summary>Marks a hand bone of a character model.</summary>
public class Hand : Behaviour
{
    public enum HandSide
    {
        Left = 0,
        Right = 1,
    }

    public HandSide m_side;

    public HandSide GetHandSide() => m_side;
}
