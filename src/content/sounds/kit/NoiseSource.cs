namespace Thornwake.Content;

/// <summary>A random source quick enough to call for every sample, and private to the sound being made.</summary>
struct NoiseSource(int seed)
{
    uint state = (uint)seed * 2654435761u | 1;

    public float Between(float low, float high)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return low + (high - low) * (state >> 8) * (1f / (1 << 24));
    }
}
