namespace Kettlewick.Engine.Rendering;

/// <summary>One ring of a surface of revolution: radius, height and the normal's radial and vertical parts.</summary>
internal readonly record struct ProfileRow(float radius, float y, float normalRadial, float normalY);
