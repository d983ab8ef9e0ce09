using Kettlewick.Content;
using Kettlewick.Content.Island;
using Kettlewick.Core.Catalog;
using Kettlewick.View;
using Kettlewick.Ads;
using Kettlewick.Audio;
using Kettlewick.Core.Combatant;
using Kettlewick.Core.Control;
using Kettlewick.Core.Damage;
using Kettlewick.Core.Effects;
using Kettlewick.Core.Match;
using Kettlewick.Core.Weapons;
using Kettlewick.Engine.Pathfinding;
using Kettlewick.Engine.Tweening;
using Kettlewick.HeadsUp;
using Kettlewick.Loot;
using Kettlewick.Loot.Looks;
using Kettlewick.Minimap;
using Kettlewick.Results;
using Kettlewick.SceneLoading;
using Kettlewick.Spawning;
using Kettlewick.Spectating;
using Kettlewick.Zones.Building;

namespace Kettlewick.Scenes;

/// <summary>
/// The match scene, "ZombieTown_03(Island)": the island from <c>data/island.json</c> with its navigation, the sun
/// and fog, the match registry with the catalog and projectile sets, the human player's character, the top-down
/// camera on the player, the HUD with the minimap, the view volume that tells characters when they come into view, the safe zone, and the
/// area spawner that places the player and brings the bots, the loot and the zombies. The practice scene has
/// the same island with a few practice dummies (combatants without a controller) in front of the player instead.
/// </summary>
public static class MatchScene
{
    public const int BuildIndex = 2;
    public const string Name = "ZombieTown_03(Island)";
    public const int PracticeBuildIndex = 3;
    public const string PracticeName = "Practice";
    public const int CrowdBuildIndex = 6;
    public const string CrowdName = "Crowd";
    public const int Dummies = 5;
    public const float DummyHitPoints = 600f;
    /// <summary>Copies of each projectile made as the match is built: more than a crowded on-screen fight keeps in flight.</summary>
    public const int ProjectilesStocked = 24;
    /// <summary>Spare copies of each weapon's in-hand model made as the match is built; a model dropped at a swap is kept for the next.</summary>
    public const int HeldModelsStocked = 4;
    /// <summary>Copies of each muzzle flash and impact made as the match is built.</summary>
    public const int EffectsStocked = 8;
    /// <summary>
    /// Shelved copies of a loot template made as the match is built: bodies drop more than a few of a kind before any
    /// is taken, and weapons left at swaps and ammunition packs pile up most.
    /// </summary>
    public static int LootStocked(LootObject template) => template switch
    {
        WeaponLoot => 32,
        AmmoLoot => 16,
        _ => 8,
    };
    /// <summary>Damage numbers made as the match is built: about as many as a crowded fight on screen shows at once.</summary>
    public const int DamageNumbersStocked = 16;

    /// <summary>The view volume's first size; it fits itself to what the camera shows every physics step.</summary>
    public static readonly Vector3 ViewSize = new(46f, 8f, 34f);

    static readonly Color Sky = new(0.55f, 0.72f, 0.82f);
    /// <summary>38 units from the player, looking down at 50 degrees: a standing character is over 48 pixels tall at 720 lines.
    /// It looks along world -X, so the screen is turned as the minimap is (right = world +Z, up = world -X).</summary>
    public static readonly Vector3 CameraOffset = new(24.4f, 29.1f, 0f);
    /// <summary>Up the screen and to its right, on the ground.</summary>
    public static readonly Vector3 ViewForward = Vector3.Normalize(new Vector3(-CameraOffset.X, 0f, -CameraOffset.Z));
    public static readonly Vector3 ViewRight = new(ViewForward.Z, 0f, -ViewForward.X);
    public const float CameraFieldOfView = 23f;

    public static void Build(Scene scene) => StagedSceneBuild.Run(BuildSteps(practice: false));

    /// <summary>The match with everyone gathered round the player once they are all in: for measuring a full screen.</summary>
    public static void BuildCrowd(Scene scene)
    {
        Build(scene);
        new GameObject("Crowd Gathering").AddComponent<CrowdGathering>();
    }

    public static void BuildPractice(Scene scene) => StagedSceneBuild.Run(BuildSteps(practice: true));

    // The island comes first, in steps; then the registry and the minimap picture, in bands; then the human
    // player with the camera and the HUD's widgets in one step (the HUD hands the sticks to the player's control
    // as it starts); the HUD's buttons and popups; the zone with the views around it; the loot looks, a kind a
    // step; then the spawner, whose start brings everyone else. Each heavy piece has a step of its own, so no
    // frame of the loading screen carries two.
    static IEnumerable<float> BuildSteps(bool practice)
    {
        MatchSeeds.StartMatch();
        PlayMessages.Prepare();
        // The tweens (with their stocked states) are made now, not in the frame the result screen first tweens.
        _ = TweenSystem.Current;
        var map = IslandGenerator.Generate(GameContent.Island);
        yield return 0.1f;
        foreach (float done in IslandScenery.BuildSteps(map, new GameObject("Island"))) yield return 0.1f + 0.45f * done;
        IslandNavigation.Bake(map);
        yield return 0.6f;
        AddLight();
        SceneMusic.Add(SceneMusic.Match);
        AdsSetup.Ensure();
        var templates = GameContent.Templates;
        var settings = Settings.Inst != null ? Settings.Inst : templates.CreateSettings();
        AddRegistry(settings, templates);
        var combatant = CombatantFactory.CreateTemplate(settings);
        EffectPool.Current.Stock(combatant.GetComponent<Health>()?.PopUpPrefab, DamageNumbersStocked);
        var minimap = MinimapPicture.Blank();
        foreach (float done in MinimapPicture.PaintSteps(map, minimap)) yield return 0.6f + 0.15f * done;
        var start = Navigation.GetNearest(map.town.bounds.Center());
        var player = AddPlayer(start, combatant);
        var hud = HudBuilder.BuildWidgets(player.GetComponent<Player>(), minimap);
        yield return 0.82f;
        HudBuilder.AddButtonsAndPopups(hud);
        yield return 0.86f;
        AddMatchViews(player, hud, start);
        yield return 0.9f;
        if (practice) AddDummies(settings, player.transform.position);
        else
        {
            // What the spawning would otherwise do in its own step.
            foreach (float done in LootContent.PrepareSteps(settings)) yield return 0.9f + 0.08f * done;
            MatchSpawning.Build(settings, map.lootSpots);
        }
        // After the templates are dressed: a shelved copy must have its template's shape.
        LootPool.Current.Stock(LootPool.TemplatesOf(settings), LootStocked);
        yield return 1f;
    }

    // The camera is made before the spawner so that it measures its offset from the player's first place.
    static GameObject AddPlayer(Vector3 start, GameObject combatant)
    {
        var player = Spawn(combatant, "Player", start, CombatantTuning.Shipped.hitPoints);
        var control = player.AddComponent<UserControl>();
        player.AddComponent<PlayerMarker>();
        player.AddComponent<HitMark>();
        player.AddComponent<PracticeAmmo>();
        control.cameraTransform = AddCamera(player.transform);
        return player;
    }

    // The zone with its way arrow, the view volume at the player's first place, the result screen and the spectator.
    static void AddMatchViews(GameObject player, HudLayout hud, Vector3 start)
    {
        var control = player.GetComponent<UserControl>()!;
        control.wayToZone = ZoneFactory.Create(noticeParent: hud.zoneNotices).wayToZone;
        AddViewVolume(start);
        var result = GameOverViewBuilder.Create();
        hud.hud.gameOverPopup = result;
        SpectatorBuilder.Build(result, hud, control.cameraTransform!.GetComponent<TopDownCamera>()!, player.GetComponent<Player>()!);
        GlobalVariables.Instance!.gameObject.AddComponent<MatchEndKeys>();
    }

    static void AddLight()
    {
        var sun = new GameObject("Sun");
        sun.transform.rotation = Rotation.Euler(55f, -35f, 0f);
        sun.AddComponent<Light>().intensity = 0.72f;
        RenderSettings.ambientLight = new Color(0.42f, 0.43f, 0.48f);
        RenderSettings.fog = true;
        RenderSettings.fogColor = Sky;
        RenderSettings.fogStartDistance = 65f;
        RenderSettings.fogEndDistance = 125f;
        RenderWorld.Current.labelSceneryLayers = (1 << 0) | (1 << IslandColliders.ObstacleLayer);
    }

    // Made inactive and switched on once its references are set, so it lists the projectile sets when it wakes.
    static void AddRegistry(Settings settings, CatalogTemplates templates)
    {
        var holder = new GameObject("GlobalVariables");
        holder.SetActive(false);
        var registry = holder.AddComponent<GlobalVariables>();
        registry.settings = settings;
        registry.projectileActor = templates.CreateProjectileActor();
        holder.SetActive(true);
        ProjectilePool.Current.Stock(registry.weaponFxes, ProjectilesStocked);
        HeldModelPool.Current.Stock(settings.Weapons, HeldModelsStocked);
        foreach (var fx in registry.weaponFxes)
        {
            EffectPool.Current.Stock(fx.muzzleflare, EffectsStocked);
            EffectPool.Current.Stock(fx.bombPrefab?.GetComponent<ExplodingProjectile>()?.impactPrefab, EffectsStocked);
        }
    }

    static GameObject Spawn(GameObject combatant, string name, Vector3 position, float hitPoints)
    {
        var go = EngineObject.Instantiate(combatant, position, Quaternion.Identity);
        go.name = name;
        var health = go.GetComponent<Health>()!;
        health.MaxHitPoint = hitPoints;
        health.CurrentHitPoint = hitPoints;
        return go;
    }

    // A half ring in front of the player, each in a different character the bots may wear.
    static void AddDummies(Settings settings, Vector3 start)
    {
        var combatant = CombatantFactory.CreateTemplate(settings);
        int looks = Math.Max(1, settings.Characters.Count - 8);
        for (int i = 0; i < Dummies; i++)
        {
            float angle = MathF.PI * (i + 0.5f) / Dummies;
            var at = Navigation.GetNearest(start + (ViewRight * MathF.Cos(angle) + ViewForward * MathF.Sin(angle)) * 8f);
            var dummy = Spawn(combatant, $"Dummy {i + 1}", at, DummyHitPoints);
            dummy.transform.rotation = Rotation.LookRotation(start - at);
            if (settings.Characters.Count > 0) dummy.GetComponent<Player>()!.NeedCharacterByName = settings.Characters[(i + 1) % looks].CharacterName;
        }
    }

    /// <summary>The view volume: a kinematic trigger that sees loot's triggers, fitted to the camera's view as it goes.</summary>
    public static CamVisibleManager AddViewVolume(Vector3 at)
    {
        var go = new GameObject("View Volume");
        go.transform.position = at;
        var volume = go.AddComponent<BoxCollider>();
        volume.isTrigger = true;
        volume.size = ViewSize;
        volume.center = new Vector3(0f, ViewSize.Y * 0.5f - 1f, 0f);
        volume.seesTriggers = true;
        go.AddComponent<Rigidbody>().isKinematic = true;
        return go.AddComponent<CamVisibleManager>();
    }

    static Transform AddCamera(Transform target)
    {
        var go = new GameObject("Main Camera") { tag = Tags.MainCamera };
        go.transform.position = target.position + CameraOffset;
        go.transform.LookAt(target.position);
        var camera = go.AddComponent<Camera>();
        camera.backgroundColor = Sky;
        camera.fieldOfView = CameraFieldOfView;
        camera.farClipPlane = 200f;
        go.AddComponent<TopDownCamera>().Target = target;
        go.AddComponent<MatchViewFit>();
        go.AddComponent<SceneryFader>();
        return go.transform;
    }
}
