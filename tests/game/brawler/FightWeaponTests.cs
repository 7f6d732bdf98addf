/*
 * Follows weapons through a street fight: a stone thrown by a thug, a knife lost in a knock-down,
 * and a stone that the fighter picks up and throws. The thrower is armed by hand, the knifeman's
 * template brings its own knife, and the fighter acts only through input events. Changes due at
 * once are checked right after the call, and the rest after a wait.
 */
namespace Thornwake.Game.Tests;

public sealed class FightWeaponTests : FightTest
{
    [Fact]
    public void A_blow_on_a_thug_who_has_just_thrown_does_not_leave_the_others_standing_still()
    {
        StartFight();
        var (thrower, other) = (Foes[0], Foes[1]);
        // The stone is spawned on the weapon bone and the flag set along with it, which puts the
        // thug in the state of having picked it up before Throw_Weapon is called.
        thrower.PlayerWeapon = Assets.Require<Template>("Prefabs/Brawler/Hand_Stone").Spawn(thrower.weaponBone);
        thrower.Picked_Item = true;

        thrower.Throw_Weapon();
        Assert.False(other.enableAI, "all hold still while it flies");
        Seconds(0.5f);
        // The hit comes half a second after the throw and so can interrupt the thrower. The others
        // must still be released, and not only if he finishes undisturbed.
        thrower.Hit(new DamageObject(1, Fighter));
        Seconds(2);
        Assert.True(other.enableAI && thrower.enableAI);
    }

    [Fact]
    public void A_knifeman_knocked_down_drops_his_knife_which_is_gone_a_moment_later()
    {
        StartFight();
        var shiv = Assets
            .Require<Template>("Prefabs/Brawler/Enemy4")
            .Spawn(Fighter.Position + Vector3.Left * 1.2f, Quaternion.Identity)
            .Require<EnemyAI>();
        Frames(2);
        var knife = shiv.PlayerWeapon!;
        Assert.True(knife.Tag == "Hand_Knife" && knife.IsWithin(shiv.weaponBone!) && shiv.Is_Equip);

        shiv.Hit(new DamageObject(1, Fighter) { knockDown = true });
        Frames(2);
        Assert.False(knife.IsWithin(shiv.Owner), "still in his hand");
        Seconds(2);
        Assert.True(shiv.isDead && !knife.Exists());
    }

    [Fact]
    public void A_stone_at_his_feet_is_taken_up_with_a_punch_and_thrown_with_the_next()
    {
        StartFight();
        // The pickup component sits on a child, while the tag and the position to stand at belong
        // to its parent.
        var lying = Scenes.FindComponents<WeaponPickup>().Single(item => item.Owner.Parent!.Tag == "Stone");
        Fighter.Require<RigidBody>().Position = lying.Owner.Parent!.Position;
        Seconds(0.2f);

        InputManager.OnTouchScreenInputEvent("Punch", BUTTONSTATE.PRESS);
        Assert.Equal(UNITSTATE.PICKUPITEM, Combat.State);
        Seconds(0.5f);
        Assert.True(!lying.Exists() && Combat.HeldWeapon?.Tag == "Hand_Stone", "not in his hand");

        // The same button now does something else: with a stone at his feet and empty hands it
        // picks up, with the stone in hand it throws.
        InputManager.OnTouchScreenInputEvent("Punch", BUTTONSTATE.PRESS);
        Assert.Equal(UNITSTATE.USEWEAPON, Combat.State);
        Seconds(0.6f);
        // After 0.6 s the stone may still be flying or may have struck something, and either is
        // accepted as long as it has left his hand.
        Assert.True(
            Combat.HeldWeapon is null
                && Scenes.FindComponent<ThrownWeapon>() is { InFlight: true } or { Struck: not null }
        );
    }
}
