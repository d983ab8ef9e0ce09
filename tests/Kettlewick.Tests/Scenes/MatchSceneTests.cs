/*
 * Loads the full match scene headless and checks what has been built after a few ticks: obstacles,
 * stocked pools, players, loot and camera. The constructor prepares looks, content, screen size
 * and scene list, which must be in place before LoadScene. Each test then loads the match itself,
 * ticks it and inspects it through GlobalVariables, the pools and searches of the scene.
 */
using Kettlewick.Tests.Core;
using Kettlewick.Content;
using Kettlewick.Content.CatalogFile;
using Kettlewick.Content.Effects;
using Kettlewick.Core.Control;
using Kettlewick.Core.Match;
using Kettlewick.Core.Weapons;
using Kettlewick.Engine.Pathfinding;
using Kettlewick.Loot;
using Kettlewick.Loot.Looks;
using Kettlewick.Scenes;

namespace Kettlewick.Tests.Scenes;

public class MatchSceneTests : GameTest
{
    public MatchSceneTests()
    {
        ContentLooks.Current = new DrawnLooks();
        GameContent.Use(CatalogLoader.LoadDefault());
        Engine.Input.screenSize = new Vector2(1280, 720);
        GameScenes.Register();
    }

    public override void Dispose()
    {
        // Clears the looks set in the constructor, so they do not stay current after the test.
        ContentLooks.Current = null;
        base.Dispose();
    }

    [Fact]
    public void Island_obstacles_hide_labels_behind_them_and_the_sensing_spheres_do_not_meet_them()
    {
        SceneManager.LoadScene(GameScenes.Resolve("match")!.Value);
        for (int i = 0; i < 5; i++) Engine.Tick(0.02f);

        var obstacles = GameObject.Find("Colliders")!.GetComponentsInChildren<Collider>();
        Assert.NotEmpty(obstacles);
        Assert.All(obstacles.Take(20), o =>
        {
            // The line runs 12 units to either side of the obstacle's centre along Z, so the
            // obstacle lies between the two ends. The first 20 obstacles are enough for this.
            var c = o.bounds.center;
            Assert.True(RenderWorld.Current.IsLabelHidden(c + new Vector3(0f, 0f, -12f), c + new Vector3(0f, 0f, 12f)), $"{o.name} at {c}");
        });
        var bot = GlobalVariables.Instance!.GetPlayers().First(p => p.itBot);
        // excludeLayers is a bit mask. Shifting 1 by an obstacle's layer gives that layer's bit,
        // which must be set for the sphere to ignore it.
        int excluded = bot.GetComponent<SphereCollider>()!.excludeLayers;
        Assert.All(obstacles, o => Assert.NotEqual(0, excluded & (1 << o.gameObject.layer)));
    }

    [Fact]
    public void Each_match_is_built_with_stocked_projectiles_held_models_damage_numbers_and_loot_also_after_a_scene_change()
    {
        // The second pass loads the match over the first, so pools that kept objects of the old
        // scene, or were not filled again, would fail.
        for (int match = 0; match < 2; match++)
        {
            SceneManager.LoadScene(GameScenes.Resolve("match")!.Value);
            for (int i = 0; i < 5; i++) Engine.Tick(0.02f);
            Assert.All(GlobalVariables.Instance!.weaponFxes, fx =>
            {
                var copies = ProjectilePool.Current.CopiesOf(fx.bombPrefab!.gameObject);
                // The count takes only copies that are not null and must match exactly; the check
                // after it makes sure that no dead copy is left in the list.
                Assert.Equal(MatchScene.ProjectilesStocked, copies.Count(c => c != null));
                Assert.All(copies, c => Assert.True(c));
            });
            Assert.True(FindObjectsOfType<DamageNumber>(includeInactive: true).Length >= MatchScene.DamageNumbersStocked);
            var models = FindObjectsOfType<ItemLogic>(includeInactive: true);
            // Held models are counted by name, and inactive ones are included because stock waits
            // switched off. It asks for at least the stocked number, so further copies in the
            // scene do no harm.
            Assert.All(GlobalVariables.GetSettings()!.Weapons.Where(w => w.weaponPrefab != null), w =>
                Assert.True(models.Count(m => m.name == w.weaponPrefab!.name) >= MatchScene.HeldModelsStocked, w.name));
            // Stocked from the dressed templates: a shelved copy has their shape and is placed instead of a new copy.
            Assert.All(LootPool.TemplatesOf(GlobalVariables.GetSettings()!), template =>
            {
                int stocked = MatchScene.LootStocked(template!);
                Assert.Equal(stocked, LootPool.Current.Shelved(template!));
                // Taking one copy must lower the shelf by exactly one. If it stayed the same, the
                // pool would have made a new copy instead.
                LootPool.Current.Take(template!, Vector3.Zero, Quaternion.Identity);
                Assert.Equal(stocked - 1, LootPool.Current.Shelved(template!));
            });
        }
    }

    [Fact]
    public void A_default_match_lists_the_player_and_31_bots_with_loot_and_zombies_on_the_island()
    {
        SceneManager.LoadScene(GameScenes.Resolve("match")!.Value);
        for (int i = 0; i < 5; i++) Engine.Tick(0.02f);

        Assert.Equal(MatchScene.Name, SceneManager.GetActiveScene().name);
        var registry = GlobalVariables.Instance!;
        var players = registry.GetPlayers();
        Assert.Equal(32, players.Count);
        // UserControl marks the human; the other 31 of the 32 players must be bots.
        Assert.Single(players, p => p.GetComponent<UserControl>() != null);
        Assert.Equal(31, players.Count(p => p.itBot));
        Assert.All(players, p => Assert.True(Navigation.IsWalkable(p.transform.position), $"{p.name} stands at {p.transform.position}"));
        Assert.NotEmpty(registry.alive_zombies);
        Assert.True(registry.Loots.Count > 50, $"{registry.Loots.Count} loot listed");
        Assert.All(registry.Loots, loot =>
        {
            // Child 0 of a loot object has to be its icon, so the order of the children matters.
            // Weapons and ammo also need a text that is not empty.
            Assert.Contains(loot.transform.GetChild(0).name, new[] { LootLook.IconName, LootLook.WeaponIconName });
            if (loot is WeaponLoot or AmmoLoot) Assert.NotEmpty(loot.GetComponentInChildren<TextMesh>()!.text);
        });

        var human = players.Single(p => p.GetComponent<UserControl>() != null).transform;
        // Sixty ticks of 0.02 are 1.2 seconds, time for the camera to reach the player.
        for (int i = 0; i < 60; i++) Engine.Tick(0.02f);
        var onScreen = Camera.main!.WorldToScreenPoint(human.position);
        // The middle of the 1280 x 720 screen is (640, 360). The player may be off by an eighth of
        // the width and a sixth of the height.
        Assert.True(MathF.Abs(onScreen.X - 640f) < 160f && MathF.Abs(onScreen.Y - 360f) < 120f,
            $"the camera caught up with the player at the start point: seen at {onScreen}");
    }
}
