namespace Thornwake.Content;

/// <summary>
/// What a street fight offers to throw: a kitchen knife and a stone. Each has its grip at the origin and points along
/// +Z, as a hand socket holds it.
/// </summary>
static class StreetWeaponModels
{
    static readonly Colour Blade = Palette.Steel.Shaded(1.45f);
    static readonly Colour Handle = Palette.Wood.Shaded(0.6f);

    /// <summary>A broad blade with a bright edge, a brass guard and a dark handle.</summary>
    public static void Knife(MeshBuilder m) =>
        m.Matt(Handle)
            .Box(new(0, 0, -0.03f), new(0.034f, 0.04f, 0.14f), 0.008f)
            .Matt(Palette.Gold)
            .Box(new(0, 0, 0.05f), new(0.04f, 0.085f, 0.02f))
            .Matt(Blade)
            .ExtrudeSide(
                [new(0.06f, 0.03f), new(0.3f, 0.032f), new(0.4f, 0.006f), new(0.3f, -0.03f), new(0.06f, -0.026f)],
                0.012f
            )
            .Matt(Palette.White)
            .ExtrudeSide([new(0.08f, -0.028f), new(0.3f, -0.032f), new(0.39f, -0.002f), new(0.3f, -0.024f)], 0.014f);

    /// <summary>A lump of broken kerb, the same for the same seed.</summary>
    public static void Stone(MeshBuilder m, int seed) =>
        m.Matt(Palette.Concrete.Shaded(0.85f))
            .Lump(new(0, 0, 0.07f), new(0.12f, 0.1f, 0.13f), seed, sides: 7, roughness: 0.25f)
            .Matt(Palette.Slate)
            .Lump(new(0.03f, 0.05f, 0.05f), new(0.07f, 0.06f, 0.08f), seed + 1, sides: 5, roughness: 0.3f);
}
