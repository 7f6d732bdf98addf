namespace Thornwake.Game;

/// <summary>What a unit is doing, and the places around it to which others are moved.</summary>
public sealed class UnitState : Component
{
    public SceneObject[] points_For_enemy = [];
    public SceneObject point_for_Grab = null!;
    public SceneObject move_Position = null!;
    public SceneObject Pos_For_Enemy_Magic_Kick = null!;
    public Animator Player_Animator = null!;
    public SceneObject Back_Wall_Pos = null!;
    public SceneObject Front_Wall_Pos = null!;
    public UNITSTATE currentState;

    public void SetState(UNITSTATE state) => currentState = state;
}
