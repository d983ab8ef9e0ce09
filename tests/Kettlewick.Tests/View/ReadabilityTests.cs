/*
 * Loads the real match scene with drawn looks and checks that characters can be made out: how tall
 * they appear on screen, and which draw layers the player's marker ring uses. The looks, catalog
 * and scene list must be in place before the scene loads, since its objects are built from them.
 * The looks are held in a static property, so Dispose clears it to keep later tests unaffected.
 */
using Kettlewick.Core.Combatant;
using Kettlewick.Tests.Core;
using Kettlewick.Content;
using Kettlewick.Content.CatalogFile;
using Kettlewick.Core.Control;
using Kettlewick.Core.Match;
using Kettlewick.Engine.Animation.Rig;
using Kettlewick.Scenes;
using Kettlewick.View;

namespace Kettlewick.Tests.View;

public class ReadabilityTests : GameTest
{
    public ReadabilityTests()
    {
        ContentLooks.Current = new DrawnLooks();
        GameContent.Use(CatalogLoader.LoadDefault());
        Engine.Input.screenSize = new Vector2(1280, 720);
        GameScenes.Register();
        SceneManager.LoadScene(MatchScene.BuildIndex);
        Frames(3);
    }

    public override void Dispose()
    {
        ContentLooks.Current = null;
        base.Dispose();
    }

    /// <summary>
    /// Looked up anew on each use and recognised by its UserControl, which tells the human player
    /// from the bots.
    /// </summary>
    static Player Human => FindObjectOfType<UserControl>()!.GetComponent<Player>()!;

    [Fact]
    public void A_standing_character_is_at_least_48_pixels_tall_anywhere_on_a_1280_by_720_screen()
    {
        var human = Human;
        human.MyOnBecameVisible();
        // The highest point of all the meshes above the character's own position, which is at its
        // feet.
        float height = human.GetComponentsInChildren<MeshRenderer>().Max(r => r.bounds.max.Y) - human.transform.position.Y;
        Assert.InRange(height, 1.5f, 2.5f);
        var camera = Camera.main!;
        camera.transform.position = human.transform.position + FindObjectOfType<TopDownCamera>()!._offset;

        float shortest = float.MaxValue;
        // Samples a grid of screen points, because perspective makes a character near the top of
        // the screen smaller than one near the bottom.
        for (float y = 0.1f; y <= 1f; y += 0.1f)
        for (float x = 0f; x <= 1f; x += 0.25f)
        {
            var feet = camera.ScreenToWorldPointOnGround(new Vector2(x * 1280f, y * 720f));
            // Screen y grows downwards, so the feet have the larger value and the difference is a
            // positive height.
            float pixels = camera.WorldToScreenPoint(feet).Y - camera.WorldToScreenPoint(feet + new Vector3(0f, height, 0f)).Y;
            shortest = MathF.Min(shortest, pixels);
        }
        Assert.True(shortest >= 48f, $"the smallest standing character is {shortest:0.0} pixels tall");
    }

    [Fact]
    public void Only_the_human_player_wears_the_marker_ring_and_a_copy_of_it_draws_over_everything()
    {
        var layers = Human.GetComponentsInChildren<MeshRenderer>()
            .Where(r => r.name.StartsWith("Player Marker", StringComparison.Ordinal)).Select(r => r.drawLayer).Order();

        // Two renderers, no more and no fewer: the ring on the ground, and the copy that stays
        // visible when something covers the player. The character's own parts remain in the layer
        // for actors.
        Assert.Equal([DrawLayer.Ground, DrawLayer.Overlay], layers);
        Assert.All(GlobalVariables.Instance!.GetPlayers().Where(p => p.itBot), bot => Assert.Null(bot.GetComponent<PlayerMarker>()));
        Assert.All(Human.GetComponentsInChildren<RigPart>(), part => Assert.Equal(DrawLayer.Actors, part.GetComponent<MeshRenderer>()!.drawLayer));
    }
}
