/*
 * Gives the physics tests their scene builders, a way to advance by physics steps and a component
 * that records callbacks. Place makes the bare object, the shape builders add a collider to it,
 * and Crate and Ball add a body on top. Block varies the geometry behind one outward shape, so a
 * test fed from BlockKinds runs against each kind.
 */
namespace Thornwake.Tests;

/// <summary>Builders for the small scenes that the physics tests play in.</summary>
public abstract class PhysicsTest : WorldTest
{
    protected static SceneObject Place(Vector3 position) => new("Thing") { Position = position };

    protected static BoxCollider Box(Vector3 centre, Vector3 size) =>
        Place(centre).Add<BoxCollider>(box => box.Size = size);

    /// <summary>As wide as the city, with its top at height 0.</summary>
    protected static BoxCollider Ground() => Box(new(0, -1, 0), new(1000, 2, 1000));

    protected static RigidBody Crate(Vector3 centre, float size = 1f) => Box(centre, new(size)).Owner.Add<RigidBody>();

    protected static RigidBody Ball(Vector3 centre, float radius = 0.5f) =>
        Place(centre).Add<SphereCollider>(ball => ball.Radius = radius).Owner.Add<RigidBody>();

    /// <summary>A box made in one of the three ways that have their own geometry.</summary>
    protected static Collider Block(string kind, Vector3 centre, Vector3 size)
    {
        // Size comes from the object's scale on a unit shape, not from the collider, so scaling is
        // exercised too. A kind other than "box" or "hull" becomes a triangle mesh.
        var block = Place(centre);
        block.LocalScale = size;
        return kind == "box"
            ? block.Add<BoxCollider>()
            : block.Add<MeshCollider>(mesh => (mesh.Mesh, mesh.IsConvex) = (UnitCube(), kind == "hull"));
    }

    public static TheoryData<string> BlockKinds => ["box", "hull", "triangles"];

    /// <summary>
    /// Each frame lasts exactly one physics step of time.
    /// </summary>
    protected void Steps(int count = 1)
    {
        for (var i = 0; i < count; i++)
            World.Frame(Clock.PhysicsStep);
    }

    /// <summary>
    /// Bits 0, 1 and 2 of a corner's number are its x, y and z, so corner 5 is (0.5, -0.5, 0.5).
    /// Each digit of the index string is a corner number, three to a triangle.
    /// </summary>
    static Mesh UnitCube() =>
        new()
        {
            Positions =
            [
                .. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f)),
            ],
            Indices = [.. "023031457476015054267273046062137175".Select(corner => corner - '0')],
        };

    protected sealed class Listener : Component
    {
        /// <summary>The callbacks in order, with runs of the same one folded.</summary>
        public List<string> Heard { get; } = [];
        public List<Contact> Contacts { get; } = [];
        public List<ControllerHit> Hits { get; } = [];

        protected override void OnTriggerBegin(Collider other) => Heard.Add("enter");

        protected override void OnTriggerStay(Collider other) => Fold("inside");

        protected override void OnTriggerEnd(Collider other) => Heard.Add("leave");

        protected override void OnContactBegin(Contact contact)
        {
            Heard.Add("begin");
            Contacts.Add(contact);
        }

        protected override void OnContactStay(Contact contact) => Fold("stay");

        protected override void OnContactEnd(Contact contact) => Heard.Add("end");

        protected override void OnControllerHit(ControllerHit hit) => Hits.Add(hit);

        /// <summary>
        /// Needs an earlier entry, because Heard[^1] throws on an empty list: a begin or enter has
        /// to come before the first stay.
        /// </summary>
        void Fold(string callback)
        {
            if (Heard[^1] != callback)
                Heard.Add(callback);
        }
    }
}
