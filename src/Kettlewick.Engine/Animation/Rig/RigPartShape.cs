namespace Kettlewick.Engine.Animation.Rig;

/// <summary>The solid a rig part is drawn as.</summary>
public enum RigPartShape
{
    Box,
    Capsule,
    Sphere,
}
