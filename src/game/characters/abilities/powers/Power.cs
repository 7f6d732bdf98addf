namespace Thornwake.Game;

/// <summary>An ability that works while its button is held.</summary>
public class Power
{
    public string type = "Default";

    public void Initialize(SceneObject aParent)
    {
        type = GetType().Name;
        InitializeSpecific(aParent);
    }

    public virtual void InitializeSpecific(SceneObject aParent) { }

    /// <summary>Whether the power is in use.</summary>
    public virtual bool Update(bool aPowerOn) => false;

    public virtual void Destroy() { }
}
