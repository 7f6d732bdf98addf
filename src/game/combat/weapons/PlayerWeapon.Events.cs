namespace Thornwake.Game;

// Called by the hero's drawing and holstering clips.
public sealed partial class PlayerWeapon
{
    const string HolsteredPistol = "DesertEagle_Prefab";

    Quorrel Hero => Owner.Require<Quorrel>();
    Animator Animator => Hero.animator;

    public void CallNextWeapon()
    {
        Animator.SetBool("DrawWeapon", false);
        Animator.SetBool("UnDrawWeapon", true);
        Hero.NextWeapon();
    }

    public void DrawPistol()
    {
        Animator.SetBool("UnDrawPistol", false);
        // The same clip ends at bare hands when the next weapon wraps round: then nothing leaves a holster.
        if (Hero.currentWeapon == Quorrel.BareHands)
            return;
        OffThisWeapon(HolsteredPistol);
        Hero.weapon.SetWeaponActive(true);
    }

    public void UnDrawPistol()
    {
        OnThisWeapon(HolsteredPistol);
        Hero.weapon.SetWeaponActive(false);
        Animator.SetBool("DrawPistol", false);
    }

    public void CallFromUnDrawMagnum() => FinishHolstering("Magnum");

    public void CallFromUnDrawReg() => FinishHolstering("Reg");

    public void CallFromUnDrawAk47() => FinishHolstering("Ak47");

    public void CallFromUnDrawRpg() => FinishHolstering("Rpg");

    /// <summary>Puts the gun away, and starts drawing whichever other was asked for meanwhile.</summary>
    void FinishHolstering(string gun)
    {
        // He may have been killed with the clip still playing.
        if (Owner.Get<Quorrel>() is not { } hero)
            return;
        hero.weapon.SetWeaponActive(false);
        Animator.SetBool("UnDraw" + gun, false);
        Serve(ref hero.EquipPistolCall, "Magnum");
        Serve(ref hero.EquipRegCall, "Reg");
        Serve(ref hero.EquipAk47Call, "Ak47");
        Serve(ref hero.EquipRpgCall, "Rpg");
        hero.CallForIdle = false;
        OnThisWeapon(hero.weapon.type + "_Prefab");

        void Serve(ref bool requested, string other)
        {
            if (!requested || other == gun)
                return;
            requested = false;
            Animator.SetBool("Draw" + other, true);
        }
    }
}
