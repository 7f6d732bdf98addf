namespace Thornwake.Game;

#pragma warning disable CS8981 // The scenes know it by this name.

/// <summary>The "i" button: brings the privacy-policy button out, and puts it away again at the next press.</summary>
public sealed class i_button_listner_script : Component
{
    /// <summary>Hidden at first; it plays its own entrance when shown.</summary>
    public SceneObject privacy_policy_button = null!;
    public bool alter;

    public void i_button_listner()
    {
        alter = !alter;
        privacy_policy_button.Active = alter;
    }
}
