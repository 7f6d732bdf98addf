/*
 * Draws the sky as one dome mesh, coloured by a shader that gets the cloud colours, cloud cover
 * and star strength packed into two vectors. The dome is built once, and its device copy is filled
 * at the first Draw.
 */
namespace Thornwake.Desktop;

/// <summary>Fills whatever the solid things left empty with the sky.</summary>
sealed unsafe class SkyPainter(GpuTextures textures) : IDisposable
{
    const int Around = 32;

    /// <summary>The dome's rings in degrees, closest where the colour changes fastest.</summary>
    static readonly float[] Rings = [-90, -30, 0, 2, 4, 7, 11, 16, 22, 29, 37, 46, CloudPanorama.TopDegrees, 75, 90];

    readonly ShaderFamily shaders = new("sky");
    readonly Texture clouds = Texture.Repaintable(CloudPanorama.Paint);
    readonly Mesh dome = BuildDome();
    readonly GpuMesh copy = new();

    public void Draw(Sky sky)
    {
        var program = shaders[sky.Stars > 0f ? ShaderFeatures.Stars : ShaderFeatures.None];
        program.Use();
        program.SetSettings(
            new Vector4(sky.CloudLight.Rgb, sky.CloudCover),
            new Vector4(sky.CloudShade.Rgb, sky.Stars)
        );
        Gl.BindTexture(Gl.Texture2D, textures.Id(clouds));
        Gl.Disable(Gl.CullFace);
        copy.Draw(dome);
    }

    /// <summary>
    /// The clouds' device copy belongs to the cache passed in, so it is not freed here.
    /// </summary>
    public void Dispose()
    {
        shaders.Dispose();
        copy.Dispose();
    }

    /// <summary>
    /// Each of the 15 rings has 33 corners for 32 steps. The last corner lies where the first does
    /// but has u = 1 instead of 0, so the picture does not run backwards across the closing strip.
    /// The picture's top row meets the 56 degree ring and its bottom row the horizon.
    /// </summary>
    static Mesh BuildDome()
    {
        const int Row = Around + 1;
        var grid = Rings
            .SelectMany(_ => Enumerable.Range(0, Row), (height, step) => (Height: height, Turn: step / (float)Around))
            .ToList();
        // Corner 32 ends a ring and starts no quad; the top ring has none above it to join.
        var corners = Enumerable.Range(0, grid.Count - Row).Where(corner => corner % Row < Around);
        return new()
        {
            Name = "Sky",
            Positions =
            [
                .. grid.Select(at => Quaternion.FromEuler(-at.Height, at.Turn % 1f * 360f, 0f) * Vector3.Forward),
            ],
            Uvs =
            [
                .. grid.Select(at => new Vector2(at.Turn, Maths.InverseLerp(CloudPanorama.TopDegrees, 0f, at.Height))),
            ],
            Indices = [.. corners.SelectMany(a => new[] { a, a + Row, a + 1, a + 1, a + Row, a + Row + 1 })],
        };
    }
}
