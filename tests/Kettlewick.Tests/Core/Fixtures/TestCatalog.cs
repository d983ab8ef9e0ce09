using Kettlewick.Content.CatalogFile;

namespace Kettlewick.Tests.Core.Fixtures;

/// <summary>The tests' own item catalog (test-catalog.json beside this file), read as the game reads its catalog.</summary>
public static class TestCatalog
{
    public const string FileName = "test-catalog.json";

    /// <summary>A fresh copy of the catalog.</summary>
    public static CatalogData Data
    {
        get
        {
            using var stream = typeof(TestCatalog).Assembly.GetManifestResourceStream(FileName)!;
            using var reader = new StreamReader(stream);
            return CatalogLoader.Parse(reader.ReadToEnd(), FileName);
        }
    }
}
