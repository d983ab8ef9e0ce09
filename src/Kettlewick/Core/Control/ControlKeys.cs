namespace Kettlewick.Core.Control;

/// <summary>W A S D in place of the movement stick: S wins over W, D over A; a key held gives full deflection.</summary>
public static class ControlKeys
{
    public static Vector2 Movement(Vector2 stick)
    {
        float vertical = Input.GetKey(KeyCode.S) ? -1f : Input.GetKey(KeyCode.W) ? 1f : stick.Y;
        float horizontal = Input.GetKey(KeyCode.D) ? 1f : Input.GetKey(KeyCode.A) ? -1f : stick.X;
        return new Vector2(horizontal, vertical);
    }
}
