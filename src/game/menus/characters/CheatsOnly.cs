namespace Thornwake.Game;

/// <summary>Shows its children only while the debug keys are on.</summary>
public sealed class CheatsOnly : Component
{
    protected override void OnEnable()
    {
        foreach (var child in Owner.Children)
            child.Active = Data.cheats;
    }
}
