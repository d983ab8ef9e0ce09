namespace Kettlewick.Content.Models;

/// <summary>The faces of a unit box, by the local axis each faces along (in the order the box mesh holds them).</summary>
[Flags]
public enum BoxFaces
{
    None = 0,
    Right = 1,
    Left = 2,
    Top = 4,
    Bottom = 8,
    Front = 16,
    Back = 32,
    All = 63,
    /// <summary>What a camera that always looks down from above can see of a solid on or over the ground.</summary>
    AllButBottom = All & ~Bottom,
}
