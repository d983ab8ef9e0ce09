
namespace Kettlewick.Engine.Raylib;

/// <summary>The frame's light, ambient and fog as the lit shader takes them (GL space).</summary>
internal struct SceneLighting
{
    public Vector3 lightDirection;
    public Vector3 lightColor;
    public Vector3 ambient;
    public Vector3 fogColor;
    public Vector2 fogRange;
    public Vector3 viewPosition;
}
