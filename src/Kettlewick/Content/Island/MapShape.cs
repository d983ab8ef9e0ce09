namespace Kettlewick.Content.Island;

/// <summary>The solid a scenery piece is drawn as; its size is the full extent along each local axis.</summary>
public enum MapShape
{
    Box,
    Cylinder,
    Cone,
    Sphere,
    /// <summary>A triangular prism: base size.x wide, apex size.y above the base, running size.z along local z.</summary>
    Prism,
    /// <summary>An irregular faceted lump filling the size: a boulder.</summary>
    Boulder,
}
