namespace Kettlewick;

/// <summary>The game's content for the whole process: the catalog read at start and the templates built from it.</summary>
public static class GameContent
{
    private static CatalogData? catalog;
    private static CatalogTemplates? templates;

    /// <summary>Reads and checks the catalog file; raises <see cref="CatalogException"/> for a bad file.</summary>
    public static void Load() => Use(CatalogLoader.LoadDefault());

    public static void Use(CatalogData data)
    {
        catalog = data;
        templates = null;
    }

    public static CatalogData Catalog => catalog ??= CatalogLoader.LoadDefault();

    /// <summary>The templates, built from the catalog with the current looks on first use.</summary>
    public static CatalogTemplates Templates => templates ??= CatalogTemplates.Build(Catalog, ContentLooks.Current);
}
