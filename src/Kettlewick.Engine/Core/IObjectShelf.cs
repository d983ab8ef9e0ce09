namespace Kettlewick.Engine.Core;

/// <summary>Receives trees destroyed by <see cref="EngineObject.DestroyToShelf"/>, to place them again later instead of copying anew.</summary>
public interface IObjectShelf
{
    /// <summary>Called as the tree is destroyed at the end of the frame; it compares equal to null until placed again.</summary>
    void Keep(GameObject shelved);
}
