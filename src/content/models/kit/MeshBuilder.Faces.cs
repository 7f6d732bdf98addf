namespace Thornwake.Content;

// Single faces. Corners go clockwise as seen from the front.
public sealed partial class MeshBuilder
{
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        AddTriangle(AddVertex(a, normal, pen.Texel), AddVertex(b, normal, pen.Texel), AddVertex(c, normal, pen.Texel));
        return this;
    }

    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Quad(a, b, c, d, pen.Texel, pen.Texel);

    /// <summary>A face showing part of the texture, whose (0, 0) is the picture's top left.</summary>
    public MeshBuilder Quad(
        Vector3 bottomLeft,
        Vector3 topLeft,
        Vector3 topRight,
        Vector3 bottomRight,
        Vector2 uvTopLeft,
        Vector2 uvBottomRight
    )
    {
        var normal = Vector3.Cross(topRight - bottomLeft, bottomRight - topLeft);
        int first = AddVertex(bottomLeft, normal, new(uvTopLeft.X, uvBottomRight.Y));
        AddVertex(topLeft, normal, uvTopLeft);
        AddVertex(topRight, normal, new(uvBottomRight.X, uvTopLeft.Y));
        AddVertex(bottomRight, normal, uvBottomRight);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first, first + 2, first + 3);
        return this;
    }

    /// <summary>An upright or level rectangle. A level one has its height along Z.</summary>
    public MeshBuilder Panel(Vector3 centre, Vector2 size, Vector3 facing) =>
        Panel(centre, size, facing, pen.Texel, pen.Texel);

    public MeshBuilder Panel(Vector3 centre, Vector2 size, Vector3 facing, Vector2 uvTopLeft, Vector2 uvBottomRight)
    {
        var (right, up) = Across(-facing);
        right *= size.X / 2;
        up *= size.Y / 2;
        return Quad(
            centre - right - up,
            centre - right + up,
            centre + right + up,
            centre + right - up,
            uvTopLeft,
            uvBottomRight
        );
    }

    /// <summary>A flat face with any number of corners, which may be concave.</summary>
    public MeshBuilder Polygon(params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        if (normal.LengthSquared() < 1e-16f)
            return this;

        var (right, up) = Across(normal);
        var flattened = new Vector2[corners.Length];
        int first = positions.Count;
        for (int i = 0; i < corners.Length; i++)
        {
            flattened[i] = new(Vector3.Dot(corners[i] - corners[0], right), Vector3.Dot(corners[i] - corners[0], up));
            AddVertex(corners[i], normal, pen.Texel);
        }
        foreach (var (a, b, c) in Outline.Triangulate(flattened))
            AddTriangle(first + a, first + b, first + c);
        return this;
    }

    /// <summary>
    /// Open bands from each ring to the next. For rings that run clockwise from above, a band faces outwards where it
    /// rises and upwards where it closes in.
    /// </summary>
    public MeshBuilder Strip(params Vector3[][] rings)
    {
        FacetedSkin(rings);
        return this;
    }

    /// <summary>Makes the faces added inside visible from behind too: flags, leaves, fins.</summary>
    public MeshBuilder TwoSided(Action<MeshBuilder> faces)
    {
        int firstVertex = positions.Count;
        int firstIndex = indices.Count;
        With(Matrix4x4.Identity, faces);
        int added = positions.Count - firstVertex;
        for (int i = firstVertex; i < firstVertex + added; i++)
        {
            positions.Add(positions[i]);
            normals.Add(-normals[i]);
            uvs.Add(uvs[i]);
            colours.Add(colours[i]);
        }
        for (int i = indices.Count - 1; i >= firstIndex; i--)
            indices.Add(indices[i] + added);
        return this;
    }

    /// <summary>Right and up for someone looking along a direction.</summary>
    static (Vector3 Right, Vector3 Up) Across(Vector3 direction)
    {
        var forward = Vector3.Normalize(direction);
        var hint = MathF.Abs(forward.Y) > 0.999f ? new Vector3(0, 0, -MathF.Sign(forward.Y)) : Vector3.UnitY;
        var right = Vector3.Normalize(Vector3.Cross(hint, forward));
        return (right, Vector3.Cross(forward, right));
    }
}
