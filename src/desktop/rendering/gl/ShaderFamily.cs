namespace Thornwake.Desktop;

/// <summary>The variants of one shader, each compiled on first use with only the features that it needs.</summary>
sealed class ShaderFamily(string name) : IDisposable
{
    readonly Dictionary<ShaderFeatures, ShaderProgram> variants = [];

    public ShaderProgram this[ShaderFeatures features] =>
        variants.TryGetValue(features, out var program) ? program : variants[features] = new(name, features);

    public void Dispose()
    {
        foreach (var program in variants.Values)
            program.Dispose();
    }
}
