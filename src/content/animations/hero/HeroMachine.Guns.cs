namespace Thornwake.Content;

static partial class HeroMachine
{
    /// <param name="Name">As the flags and events of its draw and holster spell it.</param>
    /// <param name="Slot">Its place among the hero's weapons, which the draw's event passes on.</param>
    /// <param name="InHand">The flags that its weapon sets while it is shown.</param>
    sealed record Gun(string Name, int Slot, GunStance Stance, params string[] InHand);

    static void AddGuns(StateLayer arms)
    {
        Gun[] guns =
        [
            new("Magnum", 1, GunStance.Pistol, "DesertEagle", "Magnum"),
            new("Reg", 2, GunStance.Shotgun, "Remington"),
            new("Ak47", 3, GunStance.Rifle, "AK47"),
            new("Rpg", 4, GunStance.Launcher, "Rpg"),
        ];
        var bare = arms.Add("Unarmed");

        // Whatever is in his hand goes away before the next is drawn.
        foreach (var gun in guns)
        {
            var name = $"UnDraw{gun.Name}";
            var holster = gun.Stance.PutAway().Raise($"CallFrom{name}").Hold(0.03f);
            Request(arms, name, holster).Then(bare, 0.2f);
        }
        var holds = guns.Select(gun => AddGun(arms, gun, bare)).ToList();
        AddCycling(arms, bare);

        foreach (var (gun, hold) in guns.Zip(holds))
        foreach (var flag in gun.InHand)
            bare.To(hold, 0.15f, When.On(flag), When.Off("ThrowWeb"), When.Off("StartSwing"), When.Off("OnWall"));
    }

    static AnimationState AddGun(StateLayer arms, Gun gun, AnimationState bare)
    {
        var hold = arms.Add(gun.Stance.Hold($"Hold{gun.Name}"));
        var shot = arms.Add(gun.Stance.Recoil.Once($"Fire{gun.Name}"));
        Request(arms, $"Draw{gun.Name}", gun.Stance.Draw("NextWeaponDraw", gun.Slot))
            .Then(shot, 0.04f, 0.6f, When.On("Fire1"))
            .Then(hold, 0.05f);

        foreach (var aiming in (AnimationState[])[hold, shot])
            aiming
                .To(bare, 0.2f, [.. gun.InHand.Select(When.Off)])
                .To(bare, 0.08f, When.On("ThrowWeb"))
                .To(bare, 0.08f, When.On("StartSwing"))
                .To(bare, 0.08f, When.On("OnWall"));
        hold.To(shot, 0, When.On("Fire1"));
        // The weapon restarts this state for each further shot.
        shot.Then(hold, 0.05f, 1, When.Off("Fire1"));
        return hold;
    }

    /// <summary>The next-weapon key: he reaches for the holster, and the weapons change there.</summary>
    static void AddCycling(StateLayer arms, AnimationState bare)
    {
        void Swap(string flag, Timeline change) =>
            Request(arms, flag, change.Hold(0.04f).Raise("ResetAnimation", "UnDrawWeapon")).Then(bare, 0.15f);

        Swap("DrawWeapon", GunStance.Rifle.PutAway().Raise("CallNextWeapon"));
        Swap("DrawPistol", GunStance.Pistol.PutAway().Raise("UnDrawPistol").Raise("CallNextWeapon"));
        Swap("UnDrawPistol", GunStance.Rifle.PutAway().Raise("CallNextWeapon").Raise("DrawPistol"));
    }

    /// <summary>A state that a flag asks for. Its event clears the flag, so it has to be played through.</summary>
    static AnimationState Request(StateLayer arms, string flag, Timeline movement)
    {
        var state = arms.AnyTo(arms.Add(movement.Once(flag)), 0.08f, When.On(flag));
        state.Uninterruptible = true;
        return state;
    }
}
