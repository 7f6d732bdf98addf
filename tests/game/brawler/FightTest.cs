namespace Thornwake.Game.Tests;

/// <summary>The real "Game" scene, switched from the free city to the street fight of a level.</summary>
public abstract class FightTest(bool phone = false) : PanelTest(phone)
{
    protected void StartFight(int level = 1)
    {
        game_data.Instance.level_no = level;
        var switcher = Scripts.interfaceScript.SwitcherScript;
        switcher.Run(switcher.StartFading());
        Seconds(1);
    }

    protected static Devices Devices => World.Current.Host.Devices;
    protected static SceneObject Fighter =>
        Scenes.FindAllTagged(FightTags.Player).Single(unit => unit.Get<PlayerCombat>() is not null);
    protected static PlayerCombat Combat => Fighter.Require<PlayerCombat>();
    protected static InputManager Hub => Scenes.FindComponent<InputManager>()!;
    protected static List<EnemyAI> Foes => EnemyManager.Tagged();

    /// <summary>Puts a foe on the ground just in front of the fighter, as a knock-down leaves him.</summary>
    protected static EnemyAI FoeDownInFront()
    {
        var foe = Foes[0];
        foe.enableAI = false;
        foe.rb.Position = Fighter.Position + new Vector3(Combat.currentDirection.Sign * 1.1f, 0, 0);
        foe.enemyState = UNITSTATE.KNOCKDOWNGROUNDED;
        return foe;
    }
}
