/*
 * Tests swapping a character's model and what its hands hold. Models come from the catalog by
 * name, either through SetSkin or from the stored choice at spawn. A swap must carry the stance
 * over and leave one animation driver behind, while an unknown name changes nothing. The last test
 * follows a weapon change from the shooter into the model's right hand.
 */
using Kettlewick.Tests.Core.Helpers;
using Kettlewick.Core.Animation;
using Kettlewick.Core.Catalog;
using Kettlewick.Core.Weapons;
using Kettlewick.Engine.Storage;

namespace Kettlewick.Tests.Core.Combatant;

public class SkinTests : MatchTest
{
    [Fact]
    public void Wearing_a_catalog_model_replaces_the_current_one_and_keeps_a_prone_character_prone()
    {
        var player = World.Spawn("Wearer", new Vector3(50, 0, 50), bot: true);
        Settle();
        // The stance is requested and applied by a frame before the swap, so the new model has a
        // prone state to take over.
        player.needProne = true;
        Frames(1);
        player.SetSkin("Ninja");

        Assert.Equal("Ninja", player.GetComponentInChildren<Character>()!.CharacterName);
        Assert.Single(player.GetComponentsInChildren<SupercyanLogic>());
        Assert.Equal(SupercyanLogic.StanceState.Prone, player.Supercyan!.CurrentStance);
    }

    [Fact]
    public void An_unknown_model_name_keeps_the_model_and_the_stored_choice_is_worn_before_the_first_frame()
    {
        // Stored before spawning, because the choice is read while the player is set up.
        PlayerPrefs.SetString("CurrentCharacter", "Pirate");
        var human = World.Spawn("Human", new Vector3(50, 0, 50), user: true);
        Settle();
        Assert.Equal("Pirate", human.GetComponentInChildren<Character>()!.CharacterName);
        Assert.Same(human.gameObject, World.Sound.User);

        var model = human.Supercyan;
        human.SetSkin("Nobody");
        Assert.Same(model, human.Supercyan);
    }

    [Fact]
    public void A_new_weapon_is_put_into_the_models_hand()
    {
        var player = World.Spawn("Holder", new Vector3(50, 0, 50), bot: true);
        Settle();
        var item = player.Supercyan!.m_itemInHandR;
        Assert.NotNull(item);
        Assert.Equal("PISTOL", item!.name);
        Assert.Equal("HandR", item.transform.parent!.name);

        player.shooter!.SetWeapon("AK", 30);
        Frames(1);
        Assert.Equal("AK", player.Supercyan.m_itemInHandR!.name);
        Assert.Null(player.Supercyan.m_itemInHandL);
        Assert.Equal((int)ItemLogic.ItemType.AssaultRifle, player.Supercyan.m_gun_type);
        // The old model is switched off and detached from the hand but not destroyed, so the
        // reference can still be read here.
        Assert.False(item.gameObject.activeSelf, "the dropped model stays on show");
        Assert.Null(item.transform.parent);
    }
}
