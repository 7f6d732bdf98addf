namespace Thornwake.Content;

/// <summary>Places whose first visit plays a short slow shot of the view, each from the camera mark named after it.</summary>
static class CinematicShots
{
    const float Reach = 2.5f;

    public static void Add()
    {
        var holder = new SceneObject("CinematicShots");
        // The terrace looks across the park at the towers; the shot looks past the hero at them.
        var lookout = CityPlan.Thornwake.Lookout;
        Add(holder, "Lookout", lookout.Moved(0, 0, up: 1), lookout.Moved(1, 7.5f, up: 3.6f).Turned(180), pitch: 11);
    }

    static void Add(SceneObject holder, string name, Spot place, Spot camera, float pitch)
    {
        var trigger = holder.AddChild(name, place.Position);
        trigger.Add<SphereCollider>(volume => (volume.Radius, volume.IsTrigger) = (Reach, true));
        trigger.Add<TriggerInterface>();
        holder.AddChild(name + "Camera_Dummy", camera.Position).Rotation = Quaternion.FromEuler(pitch, camera.Yaw, 0);
    }
}
