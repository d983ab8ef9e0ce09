namespace Kettlewick;

/// <summary>The game's content for one engine: the catalog read at start and the templates built from it.</summary>
public static class GameContent
{
    private static readonly EngineLocal<LoadedContent> loaded = new(static () => new LoadedContent());

    /// <summary>Reads and checks the catalog file; raises <see cref="CatalogException"/> for a bad file.</summary>
    public static void Load() => Use(CatalogLoader.LoadDefault());

    public static void Use(CatalogData data)
    {
        var content = loaded.Required;
        content.catalog = data;
        content.templates = null;
    }

    public static CatalogData Catalog
    {
        get
        {
            var content = loaded.Required;
            return content.catalog ??= CatalogLoader.LoadDefault();
        }
    }

    /// <summary>The templates, built from the catalog with the current looks on first use.</summary>
    public static CatalogTemplates Templates
    {
        get
        {
            var content = loaded.Required;
            return content.templates ??= CatalogTemplates.Build(Catalog, ContentLooks.Current);
        }
    }

    private sealed class LoadedContent
    {
        public CatalogData? catalog;
        public CatalogTemplates? templates;
    }
}
