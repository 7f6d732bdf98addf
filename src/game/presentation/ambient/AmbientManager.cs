/*
 * Reads one style from the table into static fields, then passes it on to the skybox, the sun and
 * the fog density. The skybox and sun objects are looked up by name at each call, so the scene has
 * to be there first; one that is not found is left out.
 */
namespace Thornwake.Game;

/// <summary>Sets the hour and the weather from a row of the "AmbientStyle" table.</summary>
public static class AmbientManager
{
    public const string Table = "AmbientStyle";
    const float ShadowBias = 0.15f;

    public static string ambientStyleString = "";
    public static Dictionary<string, DicEntry> ambientStyle = [];
    public static Colour sunColor = Colour.Hex(0xFFF9DA);
    public static float sunIntensity = 0.55f;
    public static float shadowStrength = 0.5f;
    public static Material? skyboxMaterial;
    public static Texture? skyboxTexture;

    // Defaults kept for styles to come; no row of the table sets them yet, and the fog takes the sky's horizon.
    public static Colour ambientColor = Colour.Hex(0x283737);
    public static Colour backgroundColor = Colour.Black;
    public static Colour fogColor = Colour.Hex(0xB1AA9C);
    public static float fogDensity = 0.0025f;

    public static string SkyPath(string suffix) => $"Textures/World/Skybox{suffix}_Texture";

    public static void SetAmbientStyle(string style)
    {
        (ambientStyleString, ambientStyle) = (style, Data.Shared[Table][style].d);
        skyboxTexture = Assets.Require<Texture>(SkyPath(ambientStyle["SBT"].s));
        sunColor = GenericFunctionsScript.ColorFromList(ambientStyle["SLC"].l);
        (sunIntensity, shadowStrength) = (ambientStyle["SLI"].f, ambientStyle["HSS"].f);
        // Fog is the one optional key: without it the usual density returns, instead of the
        // previous style's staying on. The other keys are read through the indexer, which throws
        // if one is missing.
        Lighting.FogDensity = ambientStyle.GetValueOrDefault("Fog")?.f ?? Lighting.UsualFogDensity;

        // Turns null when the scene has no skybox object, so no material of an earlier scene
        // lingers here.
        skyboxMaterial = Scenes.Find("Skybox_Prefab")?.Require<Renderer>().OwnMaterial;
        skyboxMaterial?.Texture = skyboxTexture;
        if (Scenes.Find("SunLight")?.Require<Light>() is { } sun)
            (sun.Colour, sun.Intensity, sun.ShadowStrength, sun.ShadowBias) = (
                sunColor,
                sunIntensity,
                shadowStrength,
                ShadowBias
            );
    }
}
