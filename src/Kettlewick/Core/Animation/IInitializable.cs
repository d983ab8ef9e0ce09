namespace Kettlewick.Core.Animation;

/// <summary>A part of a character model that sets itself up from the model's root object.</summary>
public interface IInitializable
{
    void Initialize(GameObject character);
}
