namespace Kettlewick.Engine.Rendering;

/// <summary>Something kept in a <see cref="RenderList{T}"/>, which stores its slot there.</summary>
internal interface IRenderListItem
{
    int renderListIndex { get; set; }
}
