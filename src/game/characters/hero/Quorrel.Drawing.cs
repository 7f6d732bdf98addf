using static Thornwake.Game.WeaponManager;

namespace Thornwake.Game;

// Drawing and holstering. The buttons say what he should hold, and the clips get him there one move at a time, so no
// press is lost however fast they come.
public sealed partial class Quorrel
{
    // The animator's flags, by slot from the pistol on.
    static readonly string[] DrawFlags = ["DrawMagnum", "DrawReg", "DrawAk47", "DrawRpg"];
    static readonly string[] HolsterFlags = ["UnDrawMagnum", "UnDrawReg", "UnDrawAk47", "UnDrawRpg"];
    static readonly string[] ChangeFlags = [.. DrawFlags, .. HolsterFlags, "DrawWeapon", "DrawPistol", "UnDrawPistol"];

    // What the buttons asked for, kept until the gun in his hand is put away.
    public bool EquipPistolCall;
    public bool EquipRpgCall;
    public bool EquipRegCall;
    public bool EquipAk47Call;
    public bool CallForIdle;

    /// <summary>No weapon is drawn, or about to be.</summary>
    public bool IamIdle = true;

    /// <summary>What he will hold once the clips have caught up with the buttons.</summary>
    public WEAPONS wantedWeapon;

    public bool IsChangingWeapon
    {
        get
        {
            foreach (string flag in ChangeFlags)
            {
                if (animator.GetBool(flag))
                    return true;
            }
            return false;
        }
    }

    public void EquipPistol() => Want(WEAPONS.Magnum);

    public void EquipRegmintom() => Want(WEAPONS.Remington);

    public void EquipAk47() => Want(WEAPONS.AK47);

    public void EquipRPG() => Want(WEAPONS.Rpg);

    public void IdleClicked()
    {
        if (IamIdle)
            return;
        Scripts.gamePanel.OffWeaponButtons();
        Want(BareHands);
    }

    /// <summary>The event of a draw clip: his hand has closed on the gun.</summary>
    public void NextWeaponDraw(int weaponAsInt)
    {
        foreach (string flag in DrawFlags)
            ResetAnimation(flag);
        if (Owns((WEAPONS)weaponAsInt))
            MakeCurrent((WEAPONS)weaponAsInt, drawn: weaponAsInt != (int)BareHands);
        CallLater(nameof(Hello), 1f);
        ReachForWantedWeapon();
    }

    public void Hello()
    {
        if (!IamIdle)
            Scripts.gamePanel.OnWeaponButtons();
    }

    void Want(WEAPONS slot)
    {
        if (characterData.playerDead || !Owns(slot))
            return;
        (wantedWeapon, IamIdle) = (slot, slot == BareHands);
        NoteRequest();
        ReachForWantedWeapon();
    }

    void NoteRequest()
    {
        WEAPONS? next = InHand != BareHands && InHand != wantedWeapon ? wantedWeapon : null;
        CallForIdle = next == BareHands;
        EquipPistolCall = next == WEAPONS.Magnum;
        EquipRegCall = next == WEAPONS.Remington;
        EquipAk47Call = next == WEAPONS.AK47;
        EquipRpgCall = next == WEAPONS.Rpg;
    }

    void ReachForWantedWeapon()
    {
        if (InHand == wantedWeapon || IsChangingWeapon)
            return;
        NoteRequest();
        SetAnimation(InHand == BareHands ? DrawFlags[(int)wantedWeapon - 1] : HolsterFlags[(int)InHand - 1]);
    }
}
