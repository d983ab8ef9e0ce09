/*
 * Holds a three-way setting whose default(enum) value is False, not Unspecified.
 */
namespace Kettlewick.Engine.Ads;

public enum TagForChildDirectedTreatment
{
    Unspecified = -1,
    False = 0,
    True = 1,
}
