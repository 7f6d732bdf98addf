namespace Thornwake.Content;

/// <summary>One kind of car. Its origin is on the ground under its middle, and it faces +Z.</summary>
/// <param name="Name">Its row in the "Vehicles" table.</param>
public sealed record CarDesign(string Name, Hull Hull, Cabin Cabin, Axles Axles, params Colour[] Paints)
{
    /// <summary>A row of "CarHandling" gives it sprung wheels and doors that open.</summary>
    public string? Handling { get; init; }

    public Colour? Roof { get; init; }

    /// <summary>A band along the flanks.</summary>
    public Colour? Stripe { get; init; }

    /// <summary>The flanks below the band.</summary>
    public Colour? Skirt { get; init; }
    public Colour Bumpers { get; init; } = CarParts.Trim;

    /// <summary>Where it ends, if that is behind the hull: a lorry's hull is only its cab.</summary>
    public float Tail { get; init; } = Hull.Back;

    /// <summary>Large shapes, seen from any distance. They are handed the car's paint.</summary>
    public Action<MeshBuilder, Colour>? Load { get; init; }

    /// <summary>Small ones, left out from afar.</summary>
    public Action<MeshBuilder, Colour>? Details { get; init; }

    /// <summary>The height of what it carries behind the cab, for things to hit.</summary>
    public float LoadTop { get; init; }

    public float Track => Hull.HalfWidth - Axles.TyreWidth / 2 + 0.055f;
    public Vector3 Hinge => new(Hull.HalfWidth, 0, Cabin.FrontFoot);
}
