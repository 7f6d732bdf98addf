/*
 * Keeps shared colours as read-only fields, each made once from a hex number by Colour.Hex. Model
 * code hands them to MeshBuilder.Paint, and the builder writes them into the vertices, so a
 * changed value shows only in meshes built with it.
 */
namespace Thornwake.Content;

/// <summary>The game's colours. The city's are quieter than those of anything that moves.</summary>
public static class Palette
{
    // The hero, what to press, and what hurts.
    public static readonly Colour Teal = Colour.Hex(0x19B5A5);
    public static readonly Colour Charcoal = Colour.Hex(0x1B2129);
    public static readonly Colour Amber = Colour.Hex(0xFFB020);
    /// <summary>
    /// Also the ball on the gunship's nose, so a change here reaches that model too.
    /// </summary>
    public static readonly Colour Red = Colour.Hex(0xE5484D);

    // The city.
    public static readonly Colour Sand = Colour.Hex(0xDCC6A0);
    /// <summary>
    /// Not only for buildings: the rocket tips in the gunship's pods use it.
    /// </summary>
    public static readonly Colour Cream = Colour.Hex(0xF0E6D2);
    public static readonly Colour Brick = Colour.Hex(0xA8553F);
    public static readonly Colour Slate = Colour.Hex(0x5C6B7C);
    public static readonly Colour GlassBlue = Colour.Hex(0x6FA3C4);
    public static readonly Colour Concrete = Colour.Hex(0xB4B1A9);
    public static readonly Colour Asphalt = Colour.Hex(0x555A64);
    public static readonly Colour Copper = Colour.Hex(0x62A592);
    public static readonly Colour Grass = Colour.Hex(0x7DA84F);
    public static readonly Colour Leaf = Colour.Hex(0x55933F);
    public static readonly Colour Water = Colour.Hex(0x2A7F9E);

    // Stuff that things are made of.
    public static readonly Colour White = Colour.Hex(0xF4F3EE);
    /// <summary>
    /// The freighter's mast is painted with this, and the paint is still set when its folded blades
    /// are drawn.
    /// </summary>
    public static readonly Colour Steel = Colour.Hex(0x9AA4AE);
    public static readonly Colour Gunmetal = Colour.Hex(0x39414B);
    public static readonly Colour Rubber = Colour.Hex(0x202226);
    public static readonly Colour Wood = Colour.Hex(0xA57848);
    public static readonly Colour Rust = Colour.Hex(0x96502F);
    public static readonly Colour Olive = Colour.Hex(0x66713F);
    public static readonly Colour Khaki = Colour.Hex(0xB5A672);
    public static readonly Colour Navy = Colour.Hex(0x24395E);
    public static readonly Colour Gold = Colour.Hex(0xE2B74A);
}
