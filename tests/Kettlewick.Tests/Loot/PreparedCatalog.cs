using Kettlewick.Content;
using Kettlewick.Core.Catalog;
using Kettlewick.Tests.Core.Helpers;
using Kettlewick.Content.CatalogFile;
using Kettlewick.Loot.Looks;

namespace Kettlewick.Tests.Loot;

/// <summary>
/// A catalog of its own with the loot looks prepared (icons, holders, labels, taken effects), so that the
/// shared templates of <see cref="MatchWorld"/> stay undressed. <see cref="Use"/> makes it the match's catalog.
/// </summary>
public static class PreparedCatalog
{
    private static readonly Lazy<CatalogTemplates> Templates = new(() => CatalogTemplates.Build(TestCatalog.Data, null));

    public static Settings Use(MatchWorld world)
    {
        var t = Templates.Value;
        var settings = t.CreateSettings(activate: false, name: "Prepared catalog");
        LootContent.Prepare(settings);
        world.Registry.settings = settings;
        return settings;
    }
}
