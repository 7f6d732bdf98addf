namespace Thornwake.Journeys;

// Shooting at what stands still, and gathering what falls out.
public abstract partial class Journey
{
    protected static IEnumerable<PickUp> PickUps => PickUpManager.pickUps.Select(thing => thing.Require<PickUp>());

    /// <summary>The nearest prop or building of a kind that still stands.</summary>
    protected static Destructible Nearest(string kind, Vector3 to) =>
        Scenes
            .FindComponents<Destructible>()
            .Where(thing => thing.destructible == kind && !thing.destructibleData.destroyed)
            .MinBy(thing => Vector3.Distance(thing.Owner.Position, to))!;

    /// <summary>Fires the gun in hand at a point until the thing there gives way.</summary>
    protected static Act ShootDown(Destructible thing, Vector3? at = null)
    {
        var point = at ?? thing.Owner.Require<Collider>().Bounds.Centre;
        return Face(point)
            .Then(Track(() => point).With(Hold(Key.MouseLeft)).Until(() => thing.destructibleData.destroyed));
    }

    /// <summary>Runs at a pick-up until it is his.</summary>
    protected static Act Collect(SceneObject pickUp) => RunAt(() => pickUp.Position).Until(() => !pickUp.Exists());
}
