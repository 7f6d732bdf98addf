namespace Thornwake.Game;

public enum UNITSTATE
{
    IDLE,
    WALK,
    RUN,
    JUMPING,
    LAND,
    JUMPKICK,
    PUNCH,
    KICK,
    ATTACK,
    DEFEND,
    HIT,
    DEATH,
    THROW,
    PICKUPITEM,
    KNOCKDOWN,
    KNOCKDOWNGROUNDED,
    GROUNDPUNCH,
    GROUNDKICK,
    GROUNDHIT,
    STANDUP,
    USEWEAPON,
    GRAB,

    /// <summary>The single grab attack.</summary>
    GrabCombo,

    /// <summary>The chain of grab attacks.</summary>
    GRABCOMBO,
    MAGICKICK,
}
