/*
 * Checks that DrawnLooks gives catalog entries something visible and that the resulting character
 * rigs are cheap to draw. Catalog data goes through CatalogTemplates or DressCharacter to produce
 * templates, whose child objects, meshes and components are then inspected. One test also installs
 * DrawnLooks as the current ContentLooks while a combatant template is made, which is shared
 * static state and has to be cleared again.
 */
using Kettlewick.Content.CatalogFile;
using Kettlewick.Tests.Core;
using Kettlewick.Content;
using Kettlewick.Content.Characters;
using Kettlewick.Content.Effects;
using Kettlewick.Core.Animation;
using Kettlewick.Core.Damage;
using Kettlewick.Core.Weapons;
using Kettlewick.Engine.Animation;
using Kettlewick.Engine.Animation.Rig;

namespace Kettlewick.Tests.Content;

public class DrawnLooksTests : GameTest
{
    /// <summary>
    /// Calls the loader on every access, so a test that needs one consistent set of data should
    /// keep the result in a local.
    /// </summary>
    static CatalogData Catalog => CatalogLoader.LoadDefault();

    [Fact]
    public void Every_look_the_shipped_catalog_names_is_drawn()
    {
        var templates = CatalogTemplates.Build(Catalog, new DrawnLooks());
        // The log is checked first because a look that could not be drawn may show up there as an
        // error, which says more than a missing mesh.
        Assert.DoesNotContain(Engine.Log.Entries, e => e.Level == LogLevel.Error);
        // The drawn model is expected as the first child of a weapon's template, with the mesh on
        // that child itself.
        Assert.All(templates.Weapons.Concat(templates.FunWeapons), w => Assert.NotNull(w.transform.GetChild(0).GetComponent<MeshFilter>()));
        Assert.All(templates.Projectiles, p => Assert.NotNull(p.bombPrefab!.GetComponentInChildren<MeshRenderer>(true)));
        Assert.All(templates.Characters, c => Assert.True(c.GetComponent<HumanoidRig>()!.isBuilt));
        // CreateTemplate is not passed the looks, so they are set here beforehand. The finally
        // block clears them even when an assertion fails; otherwise later tests would run with
        // them still in place.
        ContentLooks.Current = new DrawnLooks();
        try
        {
            var combatant = CombatantFactory.CreateTemplate(templates.CreateSettings());
            Assert.NotNull(combatant.GetComponent<Shooter>()!.aim_line);
            Assert.Equal(DamageNumber.Lifetime, combatant.GetComponent<Health>()!.FadeTime);
            Assert.NotNull(combatant.GetComponent<Health>()!.PopUpPrefab!.GetComponent<DamageNumber>());
        }
        finally
        {
            ContentLooks.Current = null;
        }
    }

    [Fact]
    public void A_character_is_a_rig_of_its_look_with_both_hands_marked()
    {
        var data = Catalog.Characters.First(c => c.look == "hunter");
        var model = GameObject.CreateTemplate("Hunter");
        new DrawnLooks().DressCharacter(model, data);
        var rig = model.GetComponent<HumanoidRig>()!;
        var look = CharacterLooks.Get("hunter");
        Assert.Equal(look.Height, rig.height, 3);
        // The beanie is written out rather than read from the look, so changing the hunter's
        // headwear in the data file means changing this line too.
        Assert.Equal(Headwear.Beanie, rig.style.headwear);
        Assert.NotNull(model.GetComponent<Animator>()!.runtimeAnimatorController);
        var hands = model.GetComponentsInChildren<Hand>(true);
        // Sorting the sides makes the check independent of where the hands sit in the hierarchy,
        // and comparing whole sequences also rules out a third hand.
        Assert.Equal(new[] { Hand.HandSide.Left, Hand.HandSide.Right }, hands.Select(h => h.m_side).Order());
        // The marker must sit on the rig's own hand bone, not on a separate object near it, or it
        // would not move with the arm.
        Assert.Same(rig.leftHand, hands.First(h => h.m_side == Hand.HandSide.Left).transform);
        Assert.NotNull(rig.GetBone(HumanoidBone.Spine)!.Find("Backpack")!.GetComponent<MeshFilter>()!.sharedMesh);
    }

    // A crowd is cheap when same-coloured parts share one material (they draw instanced) and round parts are coarse.
    [Fact]
    public void Rigs_share_a_material_per_colour_and_draw_their_round_parts_coarsely()
    {
        var first = CharacterModels.Dress(new GameObject("A"), "ranger");
        var second = CharacterModels.Dress(new GameObject("B"), "ranger");
        var other = CharacterModels.Dress(new GameObject("C"), "scout");
        static Material Torso(HumanoidRig rig) => rig.GetBone(HumanoidBone.Spine)!.Find("Torso")!.GetComponent<MeshRenderer>()!.sharedMaterial;
        // Same compares references: two materials of equal colour would fail, because parts share
        // a draw batch only through one material object. The scout's different shirt shows that
        // sharing goes by colour and is not one material for everything.
        Assert.Same(Torso(first), Torso(second));
        Assert.NotSame(Torso(first), Torso(other));
        Assert.Equal(CharacterModels.StyleOf(CharacterLooks.Get("ranger")).shirtColor, Torso(first).color);
        // The engine's standard capsule mesh is the yardstick, so the limit follows it if its
        // vertex count changes. Parts of other shapes are passed over.
        foreach (var part in first.GetComponentsInChildren<RigPart>())
            if (part.shape == RigPartShape.Capsule)
                Assert.True(part.GetComponent<MeshFilter>()!.sharedMesh!.vertexCount < MeshFactory.Get(PrimitiveType.Capsule).vertexCount);
    }
}
