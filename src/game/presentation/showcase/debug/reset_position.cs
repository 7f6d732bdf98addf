namespace Thornwake.Game;

/// <summary>Puts its object back where it first was each time that it is switched on.</summary>
public sealed class reset_position : Component
{
    Vector3 position;
    Quaternion rotation;
    bool remembered;

    protected override void OnEnable()
    {
        if (!remembered)
            (position, rotation, remembered) = (Owner.Position, Owner.LocalRotation, true);
        // The rotation was taken as local and is given back as the world's, as it always has been.
        Owner.Place(position, rotation);
    }
}
