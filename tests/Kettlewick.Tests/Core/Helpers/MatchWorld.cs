using Kettlewick.Content;
using Kettlewick.Core.Catalog;
using Kettlewick.Core.Combatant;
using Kettlewick.Core.Match;
using Kettlewick.Content.CatalogFile;
using Kettlewick.Core.Control;
using Kettlewick.Core.Seams;
using Kettlewick.Zones.SafeZone;

namespace Kettlewick.Tests.Core.Helpers;

/// <summary>
/// A headless match: the tests' own catalog (<see cref="TestCatalog"/>), a registry with the projectile sets and a result screen, a kill
/// feed and a sound player that record what they are given, and combatants copied from the game's template.
/// The catalog's records are shared by every test running at the same time: a test that changes one takes
/// its own copy with <see cref="OwnWeapon"/>.
/// </summary>
public sealed class MatchWorld : IDisposable
{
    private static readonly Lazy<CatalogTemplates> SharedTemplates = new(() => CatalogTemplates.Build(TestCatalog.Data, null));

    public readonly Settings Settings;
    public readonly GlobalVariables Registry;
    public readonly GameObject CombatantTemplate;
    public readonly RecordingFeed Feed = new();
    public readonly RecordingSound Sound = new();
    public readonly RecordingResultScreen Results = new();

    public MatchWorld()
    {
        Settings = SharedTemplates.Value.CreateSettings();
        var actor = SharedTemplates.Value.CreateProjectileActor();
        var holder = new GameObject("GlobalVariables");
        holder.SetActive(false);
        Registry = holder.AddComponent<GlobalVariables>();
        Registry.settings = Settings;
        Registry.projectileActor = actor;
        Registry.hud = Results;
        holder.SetActive(true);
        CombatantTemplate = CombatantFactory.CreateTemplate(Settings);
        KillFeed.Instance = Feed;
        Sfx.Instance = Sound;
    }

    /// <summary>
    /// Puts a copy of the catalog weapon at <paramref name="index"/> in this world's catalog and answers it, so
    /// the test may change it without touching the record the other tests read. The copy lies under a switched
    /// off holder and never wakes.
    /// </summary>
    public WeaponInfo OwnWeapon(int index)
    {
        var holder = new GameObject("Own records");
        holder.SetActive(false);
        var copy = EngineObject.Instantiate(Settings.Weapons[index], holder.transform);
        Settings.Weapons[index] = copy;
        return copy;
    }

    public Player Spawn(string name, Vector3 position, bool user = false, bool bot = false)
    {
        var go = EngineObject.Instantiate(CombatantTemplate, position, Quaternion.Identity);
        go.name = name;
        if (user) go.AddComponent<UserControl>();
        if (bot) go.AddComponent<FakeBrain>();
        return go.GetComponent<Player>()!;
    }

    public void Dispose()
    {
        KillFeed.Instance = null;
        Sfx.Instance = null;
        ZoneLogic.zone = null;
        ZoneCircles.Instance = null;
    }
}
