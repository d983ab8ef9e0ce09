using Kettlewick.Content;
using Kettlewick.Core.Catalog;
using Kettlewick.Tests.Core.Helpers;
using Kettlewick.Content.CatalogFile;
using Kettlewick.Loot.Looks;

namespace Kettlewick.Tests.Loot;

/// <summary>
/// A catalog of its own with the loot looks prepared (icons, holders, labels, taken effects), so that the
/// shared templates of <see cref="MatchWorld"/> stay undressed. <see cref="Use"/> makes it the match's catalog.
/// The templates are dressed once, while they are made: tests running at the same time only ever read them.
/// </summary>
public static class PreparedCatalog
{
    private static readonly Lazy<CatalogTemplates> Templates = new(Prepared);

    public static Settings Use(MatchWorld world)
    {
        var settings = Templates.Value.CreateSettings(activate: false, name: "Prepared catalog");
        world.Registry.settings = settings;
        return settings;
    }

    private static CatalogTemplates Prepared()
    {
        var templates = CatalogTemplates.Build(TestCatalog.Data, null);
        var lister = templates.CreateSettings(activate: false, name: "Preparing");
        LootContent.Prepare(lister);
        EngineObject.DestroyImmediate(lister.gameObject);
        return templates;
    }
}
