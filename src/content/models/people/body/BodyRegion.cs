namespace Thornwake.Content;

/// <summary>What a shape belongs to, which decides how it is fitted to a physique and which bones it follows.</summary>
enum BodyRegion
{
    Trunk,
    Head,
    Arm,
    Hand,
    Leg,
    Foot,
    Skirt,
    Cloth,
}
