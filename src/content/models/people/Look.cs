namespace Thornwake.Content;

/// <summary>What a person looks like: a body, and what it wears from the inside out.</summary>
public sealed record Look(string Name, Physique Physique, Colour Skin, params Garment[] Wears);
