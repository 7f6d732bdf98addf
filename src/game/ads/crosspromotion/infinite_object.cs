namespace Thornwake.Game;

#pragma warning disable CS8981 // The scenes know it by this name.

/// <summary>Keeps the first copy of its object for the whole run; a later copy removes itself.</summary>
public sealed class infinite_object : Component
{
    static bool objCreated;

    protected override void OnCreate()
    {
        if (objCreated)
        {
            Owner.Destroy();
            return;
        }
        Owner.KeptAcrossScenes = true;
        objCreated = true;
    }
}
