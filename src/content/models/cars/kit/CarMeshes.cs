namespace Thornwake.Content;

/// <summary>
/// A car in one paint. Close up it is a body with separate wheels and doors; from further off those are part of one
/// mesh, so that a parked car is a single draw.
/// </summary>
public sealed record CarMeshes(
    Mesh Body,
    Mesh Whole,
    Mesh Far,
    Mesh RightWheel,
    Mesh LeftWheel,
    Mesh RightDoor,
    Mesh LeftDoor
)
{
    public static CarMeshes Of(CarDesign car, Colour paint)
    {
        var (near, far) = (new Coachwork(car, paint, fine: true), new Coachwork(car, paint, fine: false));
        var door = near.RightDoor();
        var shell = near.Body();
        var closed = new MeshBuilder().Add(shell).Mirrored(m => m.At(car.Hinge, m => m.Add(door))).Build(car.Name);
        var wheel = new MeshBuilder().Wheel(car.Axles).Build("Wheel");
        return new(
            car.Handling is null ? closed : new MeshBuilder().Add(shell).Interior(car).Build(car.Name),
            OnWheels(closed, sides: 10),
            OnWheels(far.Body(), sides: 6),
            wheel,
            Reflected(wheel),
            door,
            Reflected(door)
        );

        Mesh OnWheels(Mesh body, int sides) =>
            new MeshBuilder()
                .Add(body)
                .Mirrored(m =>
                {
                    foreach (float z in car.Axles.Places)
                        m.At(new(car.Track, car.Axles.Radius, z), m => m.PlainWheel(car.Axles, sides));
                })
                .Build(car.Name);
    }

    static Mesh Reflected(Mesh mesh) =>
        new MeshBuilder().With(Matrix4x4.CreateScale(-1, 1, 1), m => m.Add(mesh)).Build(mesh.Name);
}
