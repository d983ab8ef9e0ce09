/*
 * Drives the character's animation logic directly and reads the result from its animator, its hand
 * slots and its transform. The constructor builds one character from a template and runs a frame,
 * so a test begins with a driver that has already been through its first update. Requests such as
 * a hit or a shot only set a flag that a later frame serves, which is why those tests step frames
 * between asserts. Movement, aim, death and item calls are mostly checked right after the call,
 * with a frame added where an object has to be destroyed.
 */
using Kettlewick.Core.Animation;
using Kettlewick.Core.Weapons;
using Kettlewick.Engine.Animation;
using Kettlewick.Content;
using Kettlewick.Content.CatalogFile;

namespace Kettlewick.Tests.Core.Animation;

public class AnimationDriverTests : GameTest
{
    private readonly SupercyanLogic driver;
    private readonly Animator animator;

    public AnimationDriverTests()
    {
        var template = CharacterFactory.CreateTemplate(new CharacterData { CharacterName = "Model" }, null);
        driver = Instantiate(template.gameObject).GetComponent<SupercyanLogic>()!;
        animator = driver.m_animator!;
        Frames(1);
    }

    /// <summary>
    /// Makes a bare object with only the item component, so that preferred hand, type and
    /// two-handedness alone decide what the driver does with it.
    /// </summary>
    private static ItemLogic Item(string name, ItemLogic.PreferredHand hand, ItemLogic.ItemType type, bool both = false)
    {
        var item = new GameObject(name).AddComponent<ItemLogic>();
        item.m_PreferredHand = hand;
        item.m_itemTypeId = type;
        item.m_useBothHands = both;
        return item;
    }

    [Fact]
    public void A_hit_and_a_shot_requested_together_are_served_in_two_steps_hit_first()
    {
        driver.Hit();
        driver.Shot();
        // One frame serves one of the two requests: after the first the hit flag is down and the
        // shot still waits, after the second both are done.
        Frames(1);
        Assert.False(driver.m_need_hit);
        Assert.True(driver.m_need_shot);
        Frames(1);
        Assert.False(driver.m_need_shot);
    }

    [Fact]
    public void A_disabled_animator_drops_shot_and_reload_requests_but_keeps_the_hit()
    {
        driver.SetAnimatorEnabled(false);
        driver.Hit();
        driver.Shot();
        driver.Reload();
        // With the animator off, the frame clears shot and reload unserved, while the hit stays
        // pending and is served in the first frame after switching on.
        Frames(1);
        Assert.True(driver.m_need_hit);
        Assert.False(driver.m_need_shot);
        Assert.False(driver.m_need_reload);
        driver.SetAnimatorEnabled(true);
        Frames(1);
        Assert.False(driver.m_need_hit);
    }

    /// <summary>
    /// Paces 0 and 0.1 both give 0.5, so playback does not slow down in proportion to the pace: a
    /// zombie standing still keeps animating at half speed.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 2f)]
    [InlineData(0f, 0.5f)]
    [InlineData(0.1f, 0.5f)]
    public void A_zombies_playback_speed_follows_its_pace(float pace, float expected)
    {
        driver.IsZombie = true;
        driver.SetMovement(new Vector3(pace, 0f, 0f));
        Assert.Equal(expected, animator.speed, 4);
        Assert.True(animator.GetBool("Zombie"));
    }

    [Fact]
    public void Movement_is_given_in_the_models_own_frame()
    {
        // A yaw of 90 degrees makes the model face world X, so a move along world X is straight
        // ahead for it: nothing sideways, 1 forward.
        driver.transform.rotation = Rotation.Euler(0f, 90f, 0f);
        driver.SetMovement(Vector3.UnitX);
        Assert.Equal(0f, animator.GetFloat("MoveHorizontal"), 4);
        Assert.Equal(1f, animator.GetFloat("MoveVertical"), 4);
    }

    [Fact]
    public void A_short_aim_does_not_turn_the_model_but_is_remembered_flattened()
    {
        // Without its height this aim is (0.3, 0, 0.4), of length 0.5, too short to turn the model
        // though it is still stored. The second aim flattens to length 1 and does turn it.
        driver.SetAimDirection(new Vector3(0.3f, 0.2f, 0.4f));
        Assert.Equal(Quaternion.Identity, driver.transform.rotation);
        Assert.Equal(new Vector3(0.3f, 0f, 0.4f), driver.GetLastAim());
        driver.SetAimDirection(new Vector3(1f, 0.5f, 0f));
        Assert.Equal(1f, driver.transform.forward.X, 4);
    }

    [Fact]
    public void A_pistol_preferring_the_right_hand_destroys_the_rifle_held_there()
    {
        var rifle = Item("Rifle", ItemLogic.PreferredHand.Right, ItemLogic.ItemType.AssaultRifle);
        driver.AttachItem(rifle, ItemLogic.PreferredHand.Right);
        var pistol = Item("Pistol", ItemLogic.PreferredHand.Right, ItemLogic.ItemType.Pistol);
        // The left hand is asked for, but the item's own preference for the right wins, and that
        // hand has to be emptied of the rifle first.
        driver.AttachItem(pistol, ItemLogic.PreferredHand.Left);
        Frames(1);

        // The variable still holds a reference, so destruction shows only through the engine's own
        // comparison with null, and only after the frame above has run.
        Assert.True(rifle == null);
        Assert.Same(pistol, driver.m_itemInHandR);
        Assert.Same(driver.m_handBoneR, pistol.transform.parent);
        Assert.Equal(2, animator.GetInteger("GunType"));
        Assert.Equal(1f, animator.GetLayerWeight(animator.GetLayerIndex("AimOverride")));
    }

    [Fact]
    public void An_item_for_either_hand_goes_where_it_is_asked_and_a_non_gun_lowers_the_aim_layers()
    {
        var torch = Item("Torch", ItemLogic.PreferredHand.Either, ItemLogic.ItemType.Other);
        driver.AttachItem(torch, ItemLogic.PreferredHand.Left);
        Assert.Same(torch, driver.m_itemInHandL);
        Assert.Null(driver.m_itemInHandR);
        Assert.Equal(-1, driver.m_gun_type);
        Assert.Equal(0f, animator.GetLayerWeight(animator.GetLayerIndex("WeaponFireAdditive")));

        // Toggling hides and shows the item without letting go of it: the hand slot still holds
        // the same torch afterwards.
        driver.Toggle(ItemLogic.PreferredHand.Left);
        Assert.False(torch.gameObject.activeSelf);
        driver.Toggle(ItemLogic.PreferredHand.Left);
        Assert.True(torch.gameObject.activeSelf);
        Assert.Same(torch, driver.m_itemInHandL);
    }

    [Fact]
    public void A_two_handed_item_drops_both_hands_and_a_left_preferring_right_item_moves_left()
    {
        var knife = Item("Knife", ItemLogic.PreferredHand.Left, ItemLogic.ItemType.Other);
        var pistol = Item("Pistol", ItemLogic.PreferredHand.Right, ItemLogic.ItemType.Pistol);
        driver.AttachItem(knife, ItemLogic.PreferredHand.Left);
        driver.AttachItem(pistol, ItemLogic.PreferredHand.Right);
        var sniper = Item("Sniper", ItemLogic.PreferredHand.Right, ItemLogic.ItemType.SniperRifle, both: true);
        driver.AttachItem(sniper, ItemLogic.PreferredHand.Right);
        Frames(1);
        Assert.True(knife == null && pistol == null);
        Assert.Same(sniper, driver.m_itemInHandR);

        // The slots are written directly, past AttachItem, to get a state it would not leave
        // behind: an item preferring the left hand held in the right. CheckHands then has to move
        // it.
        driver.m_itemInHandR = Item("Shield", ItemLogic.PreferredHand.Left, ItemLogic.ItemType.Other);
        driver.m_itemInHandL = null;
        driver.CheckHands();
        Assert.Equal("Shield", driver.m_itemInHandL!.name);
        Assert.Null(driver.m_itemInHandR);
    }

    [Fact]
    public void Death_resets_the_playback_speed_and_sets_the_dead_pose()
    {
        // The speed is set away from 1 first, so that the reset on death can be seen.
        animator.speed = 0.3f;
        driver.IsDead = true;
        Assert.Equal(1f, animator.speed);
        Assert.True(animator.GetBool("IsDead"));
        driver.Prone();
        Assert.Equal(2, animator.GetInteger("MoveState"));
    }

    [Fact]
    public void A_state_behaviour_clears_its_bool_when_its_state_is_entered()
    {
        // The behaviour is called by hand with the animator, so no state change has to be played
        // to reach it.
        var clear = new AnimationSetBool { m_boolName = "Zombie" };
        animator.SetBool("Zombie", true);
        clear.OnStateEnter(animator, "Idle");
        Assert.False(animator.GetBool("Zombie"));
    }
}
