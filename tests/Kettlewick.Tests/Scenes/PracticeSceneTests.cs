/*
 * Plays the practice scene as a user would, with keys and mouse, and checks walking, aiming,
 * shooting and the roofs of houses. The constructor loads the scene and runs one frame, so each
 * test starts with the player and dummies present. From then on time passes only through Frame,
 * which sets input and ticks the engine. Human and Dummies search the scene at each use, telling
 * the two apart by UserControl.
 */
using Kettlewick.Core.Combatant;
using Kettlewick.Tests.Core;
using Kettlewick.Content;
using Kettlewick.Content.CatalogFile;
using Kettlewick.Core.Catalog;
using Kettlewick.Core.Control;
using Kettlewick.Core.Weapons;
using Kettlewick.Engine.Animation.Rig;
using Kettlewick.Engine.Pathfinding;
using Kettlewick.Loot;
using Kettlewick.Scenes;
using Kettlewick.View;

namespace Kettlewick.Tests.Scenes;

public class PracticeSceneTests : GameTest
{
    public PracticeSceneTests()
    {
        ContentLooks.Current = new DrawnLooks();
        // Content, screen size and the scene list come before LoadScene, which needs them to find
        // and build the scene.
        GameContent.Use(CatalogLoader.LoadDefault());
        Engine.Input.screenSize = new Vector2(1280, 720);
        GameScenes.Register();
        SceneManager.LoadScene(GameScenes.Resolve("practice")!.Value);
        Frame();
    }

    public override void Dispose()
    {
        ContentLooks.Current = null;
        // Puts a newly loaded catalog in place of the one the test used, before the base cleans
        // up.
        GameContent.Use(CatalogLoader.LoadDefault());
        base.Dispose();
    }

    /// <summary>
    /// Runs one step of 0.02 seconds. BeginFrame comes first, then the caller's input, then the
    /// tick, so that the tick sees this frame's input.
    /// </summary>
    void Frame(Action<InputState>? input = null)
    {
        Engine.Input.BeginFrame();
        input?.Invoke(Engine.Input);
        Engine.Tick(0.02f);
    }

    static Player Human => FindObjectOfType<UserControl>()!.GetComponent<Player>()!;

    /// <summary>
    /// Builds a new list on each call, so a loop over it is not disturbed when players die.
    /// </summary>
    static List<Player> Dummies => FindObjectsOfType<Player>().Where(p => p.GetComponent<UserControl>() == null).ToList();

    [Fact]
    public void The_player_starts_on_the_island_armed_in_view_of_the_dummies_under_the_following_camera()
    {
        // Ten frames let the player be armed and the camera show the scene before anything is
        // checked.
        for (int i = 0; i < 10; i++) Frame();
        var player = Human;
        Assert.Equal(MatchScene.PracticeName, SceneManager.GetActiveScene().name);
        Assert.True(Navigation.IsWalkable(player.transform.position));
        Assert.Equal("PISTOL", player.shooter!.currentWeapon!.weaponName);
        Assert.NotNull(player.GetComponentInChildren<HumanoidRig>());
        Assert.Equal(MatchScene.Dummies, Dummies.Count);
        Assert.All(Dummies.Append(player), p =>
        {
            Assert.True(p.isOnScreen, $"{p.name} is not on screen");
            Assert.True(p.GetComponentInChildren<SkinnedMeshRenderer>()!.enabled, $"{p.name} is hidden");
        });
        // The dummies must not all wear the same character.
        Assert.True(Dummies.Select(d => d.GetComponentInChildren<Character>()!.CharacterName).Distinct().Count() > 1);

        var camera = Camera.main!;
        var offset = camera.transform.position - player.transform.position;
        var from = player.transform.position;
        for (int i = 0; i < 30; i++) Frame(s => s.SetKey(KeyCode.A, true));
        // The dot product measures the way along the view's right side, so below -2 means more
        // than 2 units to the left.
        Assert.True(Vector3.Dot(player.transform.position - from, MatchScene.ViewRight) < -2f, $"walked to {player.transform.position}");
        // With the key released, 90 frames (1.8 seconds) let the camera catch up; it must then
        // stand at nearly its old offset from the player.
        for (int i = 0; i < 90; i++) Frame(s => s.SetKey(KeyCode.A, false));
        Assert.True(Vector3.Distance(camera.transform.position - player.transform.position, offset) < 0.2f, $"camera offset {camera.transform.position - player.transform.position}, was {offset}");
    }

    [Fact]
    public void Aiming_at_the_dummies_with_the_mouse_fires_and_reloads_until_they_all_die_and_drop_their_loot()
    {
        for (int i = 0; i < 10; i++) Frame();
        var player = Human;
        var camera = Camera.main!;
        bool reloaded = false;
        foreach (var dummy in Dummies)
        {
            // Counted anew for each dummy, since loot dropped by earlier ones may still be lying
            // there.
            int lootBefore = FindObjectsOfType<LootObject>().Length;
            // The limit of 1500 frames, 30 seconds, ends the loop if a dummy cannot be killed, and
            // the check after it then reports the hit points left.
            for (int i = 0; i < 1500 && dummy.Alive(); i++)
            {
                // The crosshair on the dummy's body where the shot meets it, at the muzzle's height.
                var body = dummy.transform.position with { Y = player.shooter!.BulletPoint!.position.Y };
                // Worked out again each frame, because the muzzle's height and the camera can
                // change while the player turns and shoots.
                var aim = camera.WorldToScreenPoint(body);
                Frame(s =>
                {
                    s.mousePosition = new Vector2(aim.X, aim.Y);
                    s.SetMouseButton(0, true);
                });
                // A reload is seen only while it lasts, so one sighting in any frame is
                // remembered.
                reloaded |= player.shooter!.isReloading();
            }
            Assert.False(dummy.Alive(), $"{dummy.name} still has {dummy.health!.CurrentHitPoint} hit points");
            Assert.True(FindObjectsOfType<LootObject>().Length > lootBefore, $"{dummy.name} dropped nothing");
        }
        Assert.True(reloaded, "the pistol never reloaded");
        Assert.True(player.Alive());
    }

    /// <summary>
    /// The points lie on different sides of the screen centre (640, 360), so an aim that is right
    /// in just one direction fails.
    /// </summary>
    [Theory]
    [InlineData(900f, 250f)]
    [InlineData(300f, 600f)]
    [InlineData(700f, 150f)]
    public void A_shot_flies_through_the_crosshair_wherever_the_mouse_is(float x, float y)
    {
        for (int i = 0; i < 10; i++) Frame();
        var camera = Camera.main!;
        var crosshair = new Vector2(x, y);
        void Hold() => Frame(s =>
        {
            s.mousePosition = crosshair;
            s.SetMouseButton(0, true);
        });
        // Once the character has turned to the crosshair, the next shot that leaves.
        for (int i = 0; i < 40; i++) Hold();
        // Remembers the projectiles already in flight, so that none of them is taken for the new
        // shot. Inactive ones are left out of the set, because a pooled copy at rest may be the
        // very one fired next.
        var before = FindObjectsOfType<ExplodingProjectile>().Where(p => p.gameObject.activeSelf).ToHashSet();
        ExplodingProjectile? shot = null;
        for (int i = 0; i < 60 && shot == null; i++)
        {
            Hold();
            shot = FindObjectsOfType<ExplodingProjectile>().FirstOrDefault(p => p.sender == Human.gameObject && !before.Contains(p));
        }
        Assert.NotNull(shot);
        var from = shot!.transform.position;
        var along = Vector3.Normalize(shot.speed);
        // Follows the shot's line in 400 steps of 0.1, almost 40 units, projects each point to the
        // screen and keeps the smallest distance to the crosshair in pixels.
        float nearest = Enumerable.Range(0, 400).Select(step =>
        {
            var p = camera.WorldToScreenPoint(from + along * (step * 0.1f));
            return Vector2.Distance(new Vector2(p.X, p.Y), crosshair);
        }).Min();
        Assert.True(nearest < 6f, $"the shot passes {nearest:F1} px from the crosshair");
    }

    [Fact]
    public void A_roof_hides_while_the_player_is_inside_its_house_and_never_for_a_dummy()
    {
        Frame();
        var player = Human;
        var dummy = Dummies[0];
        // Takes the house nearest to the player; its roof's position serves as a point inside it.
        var roof = FindObjectsOfType<RoofController>().OrderBy(r => Vector3.Distance(r.transform.position, player.transform.position)).First();
        var drawn = roof.GetComponentInChildren<MeshRenderer>()!;
        var house = roof.transform.position;

        dummy.transform.position = house;
        for (int i = 0; i < 5; i++) Frame();
        Assert.True(drawn.enabled);

        player.transform.position = house;
        for (int i = 0; i < 5; i++) Frame();
        Assert.False(drawn.enabled);
        // The dummy stands in the house too, yet the count is 1, so only the player is counted.
        Assert.Equal(1, roof.numEntries);

        // The dummy leaves first: its exit must not lower the count, or the roof would come back
        // over the player.
        dummy.transform.position += new Vector3(40f, 0f, 0f);
        for (int i = 0; i < 5; i++) Frame();
        Assert.False(drawn.enabled);
        // Moving the player 40 units away ends the stay, which brings the count to 0 and the roof
        // back.
        player.transform.position += new Vector3(0f, 0f, 40f);
        for (int i = 0; i < 5; i++) Frame();
        Assert.True(drawn.enabled);
        Assert.Equal(0, roof.numEntries);
    }
}
