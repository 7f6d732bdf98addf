using System.Runtime.InteropServices;

namespace Thornwake.Engine;

/// <summary>A sky as the texture that a <see cref="SkyDome"/> takes. Anywhere else it shows as the sky's gradient.</summary>
public sealed class SkyTexture : Texture
{
    public SkyTexture(Sky sky)
        : base(1, 2, MemoryMarshal.AsBytes<uint>([sky.Zenith.Packed, sky.Horizon.Packed]).ToArray())
    {
        Sky = sky;
        Repeats = false;
    }

    public Sky Sky { get; }
}
