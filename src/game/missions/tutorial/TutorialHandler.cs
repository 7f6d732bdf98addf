namespace Thornwake.Game;

/// <summary>A box on the first mission's way that moves the hints on when the hero walks into it.</summary>
public sealed class TutorialHandler : Component
{
    public enum ColliderType
    {
        GernadeJump,
        Fire,
    }

    public List<Picture> ImagesToOn = [];
    public List<Picture> ImagesToOff = [];
    public List<Label> TextToOff = [];
    public List<Label> TextToOn = [];

    /// <summary>The next box, which waits until this one has been passed.</summary>
    public SceneObject? FireCubeCollider;
    public ColliderType Type;
    public SceneObject? JoystickPanel;
    public SceneObject? GernadeJumpPanel;
    public SceneObject? FirePanel;

    // The hint panels belong to the HUD, which may be built after the mission's ground. Whoever has yet to win the
    // mission is taught, also one who found a marker in the city first.
    protected override void OnFirstFrame()
    {
        if (MissionManager.missionData.completed)
        {
            Owner.Active = false;
            return;
        }
        var panel = Scripts.gamePanel;
        JoystickPanel ??= panel.TextOfJoystick;
        GernadeJumpPanel ??= panel.GernadeJumpPanel;
        FirePanel ??= panel.FirePanel;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        // Traffic and foes pass through without a lesson.
        if (!Scripts.quorrel.Exists() || !other.Owner.IsWithin(Scripts.quorrel.Owner))
            return;
        JoystickPanel?.Active = false;
        if (Type == ColliderType.GernadeJump)
        {
            GernadeJumpPanel?.Active = true;
            FireCubeCollider?.Active = true;
        }
        else
        {
            GernadeJumpPanel?.Active = false;
            FirePanel?.Active = true;
        }
        ImagesToOff.ForEach(image => image.Enabled = false);
        ImagesToOn.ForEach(image => image.Enabled = true);
        TextToOff.ForEach(text => text.Enabled = false);
        TextToOn.ForEach(text => text.Enabled = true);
        if (Type == ColliderType.GernadeJump)
            Owner.Destroy();
        else
        {
            Owner.Get<MeshRenderer>()?.Enabled = false;
            Owner.Get<Collider>()?.Enabled = false;
            Owner.Active = false;
        }
    }
}
