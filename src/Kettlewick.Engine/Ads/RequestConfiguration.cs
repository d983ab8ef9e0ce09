/*
 * Carries ad settings that the nested Builder gathers through chained setters and hands to the
 * private constructor in build(). HouseAds starts from Default and replaces the whole instance on
 * a change.
 */
namespace Kettlewick.Engine.Ads;

/// <summary>Settings applied to every ad request; made with <see cref="Builder"/>.</summary>
public sealed class RequestConfiguration
{
    RequestConfiguration(TagForChildDirectedTreatment tag, IReadOnlyList<string> testDeviceIds)
    {
        TagForChildDirectedTreatment = tag;
        TestDeviceIds = testDeviceIds;
    }

    public TagForChildDirectedTreatment TagForChildDirectedTreatment { get; }

    public IReadOnlyList<string> TestDeviceIds { get; }

    internal static RequestConfiguration Default { get; } = new Builder().build();

    public sealed class Builder
    {
        TagForChildDirectedTreatment tag = TagForChildDirectedTreatment.Unspecified;
        string[] testDeviceIds = [];

        public Builder SetTagForChildDirectedTreatment(TagForChildDirectedTreatment tagForChildDirectedTreatment)
        {
            tag = tagForChildDirectedTreatment;
            return this;
        }

        public Builder SetTestDeviceIds(IEnumerable<string>? testDeviceIds)
        {
            // Copies the ids, without nulls, into a new array, so neither the caller's sequence
            // nor a later call here alters a configuration already built. Null empties the list.
            this.testDeviceIds = testDeviceIds?.Where(id => id != null).ToArray() ?? [];
            return this;
        }

        public RequestConfiguration build() => new(tag, testDeviceIds);
    }
}
