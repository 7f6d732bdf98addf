namespace Thornwake.Game;

/// <summary>Shows one of two objects, by whether something has been bought.</summary>
public abstract class LockDisplay : Component
{
    public SceneObject locked_obj = null!;
    public SceneObject unlocked_obj = null!;

    protected abstract bool IsUnlocked { get; }

    public void activate_lock_unlock() => (locked_obj.Active, unlocked_obj.Active) = (!IsUnlocked, IsUnlocked);

    protected override void OnEnable() => activate_lock_unlock();

    protected override void OnFrame() => activate_lock_unlock();
}
