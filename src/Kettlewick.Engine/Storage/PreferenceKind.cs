namespace Kettlewick.Engine.Storage;

/// <summary>The type a preference was written with.</summary>
internal enum PreferenceKind
{
    Int,
    Float,
    String,
}
