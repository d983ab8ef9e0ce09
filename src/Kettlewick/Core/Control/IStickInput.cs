namespace Kettlewick.Core.Control;

/// <summary>Something other than a gamepad or mouse that deflects the two sticks (horizontal, vertical), each within [-1, 1].</summary>
public interface IStickInput
{
    Vector2 MoveStick { get; }

    Vector2 AttackStick { get; }
}
