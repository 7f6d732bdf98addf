/*
 * Draws skid marks as a strip of quads, rebuilt in one mesh when sections have been added.
 * AddSkidMark stores a section and links it to the one before by index; OnLateFrame then makes a
 * quad from each section and its predecessor. numMarks counts on without wrapping, and only its
 * remainder by maxMarks picks a slot, so an index also tells how old a section is.
 */
namespace Thornwake.Game;

/// <summary>The marks of one wheel or track: a ring of sections, in which the newest replace the oldest.</summary>
public sealed class Skidmarks : Component
{
    public const int maxMarks = 1024;

    public float markWidth = 0.5f;
    public float groundOffset = 0.02f;
    public int numMarks;
    public readonly markSection[] skidmarks = new markSection[maxMarks];
    public bool updated;

    readonly Mesh mesh = new() { Name = "Skidmarks", Used = (0, 0) };

    /// <summary>On a new object of its own, which stays at the world's origin.</summary>
    public static Skidmarks Create(string material = "Effects/Skidmarks_Material")
    {
        var marks = new SceneObject("Skidmark");
        marks.Add<MeshRenderer>(look => look.Material = Loader.LoadMaterial(material)!);
        return marks.Add<Skidmarks>();
    }

    /// <summary>Gives the index to pass as <paramref name="lastIndex"/> next time; -1 begins a new track.</summary>
    public int AddSkidMark(Vector3 pos, Vector3 normal, float intensity, int lastIndex)
    {
        // A negative intensity stores nothing, and the -1 makes the caller's next section start a
        // new track.
        if (intensity < 0f)
            return -1;
        ref var section = ref skidmarks[numMarks % maxMarks];
        section = new()
        {
            pos = pos + normal * groundOffset,
            normal = normal,
            intensity = MathF.Min(intensity, 1f),
            lastIndex = lastIndex,
        };
        if (lastIndex != -1)
        {
            ref var last = ref skidmarks[lastIndex % maxMarks];
            var across = Vector3.Cross(section.pos - last.pos, normal).Normalized * (markWidth / 2f);
            (section.posl, section.posr) = (section.pos + across, section.pos - across);
            // The first section has no direction of its own, so it takes its edges from the
            // second. Until then they are unset, which does no harm because a section without a
            // predecessor is not drawn.
            if (last.lastIndex == -1)
                (last.posl, last.posr) = (section.posl, section.posr);
        }
        updated = true;
        return numMarks++;
    }

    protected override void OnLateFrame()
    {
        if (!updated)
            return;
        updated = false;
        if (mesh.Indices.Length == 0)
            MakeRoom();

        int vertices = 0;
        foreach (ref var section in skidmarks.AsSpan(0, Math.Min(numMarks, maxMarks)))
        {
            // Skips sections whose predecessor has been overwritten or is the next to go. With
            // 1030 marks the ring holds 6 to 1029, and links to 6 or lower are dropped; otherwise
            // a quad would stretch to an unrelated newer mark.
            if (section.lastIndex == -1 || section.lastIndex <= numMarks - maxMarks)
                continue;
            PutEdge(skidmarks[section.lastIndex % maxMarks], vertices);
            PutEdge(section, vertices + 2);
            vertices += 4;
        }
        // Two quads use 8 vertices and 12 indices. Whatever older data lies beyond that is left in
        // the arrays.
        mesh.Used = (vertices, vertices / 4 * 6);
        mesh.MarkChanged();
        Owner.GetOrAdd<MeshRenderer>().Mesh = vertices > 0 ? mesh : null;
    }

    void PutEdge(in markSection section, int at)
    {
        (mesh.Positions[at], mesh.Positions[at + 1]) = (section.posl, section.posr);
        mesh.Normals[at] = mesh.Normals[at + 1] = section.normal;
        mesh.Colours[at] = mesh.Colours[at + 1] = Colour.Black.WithAlpha(section.intensity);
    }

    // Every quad has the same corners and triangles, so those are written once.
    void MakeRoom()
    {
        const int Vertices = maxMarks * 4;
        (mesh.Positions, mesh.Normals) = (new Vector3[Vertices], new Vector3[Vertices]);
        (mesh.Colours, mesh.Uvs, mesh.Indices) = (new Colour[Vertices], new Vector2[Vertices], new int[maxMarks * 6]);
        for (int i = 0; i < Vertices; i++)
            mesh.Uvs[i] = new(i % 2 * 0.25f, i / 2 % 2);
        ReadOnlySpan<int> quad = [0, 2, 1, 2, 3, 1];
        // Index 8 belongs to the second quad: 8 / 6 * 4 = 4, plus quad[2] = 1, gives vertex 5.
        for (int i = 0; i < mesh.Indices.Length; i++)
            mesh.Indices[i] = i / 6 * 4 + quad[i % 6];
    }
}
