namespace Thornwake.Game;

/// <summary>On a street fight's scene: its hour and weather, and the ends of the street for the camera.</summary>
public sealed class StreetFightLevel : Component
{
    /// <summary>The row of the hour and weather.</summary>
    public string ambientStyle = "";

    /// <summary>The ends of the street, which the camera never looks past.</summary>
    public SceneObject? MinLeft;
    public SceneObject? MaxRight;

    /// <summary>After the scene's services, which it joins up with the street.</summary>
    protected override void OnCreate()
    {
        // The screens before may have cleared the air.
        (Lighting.Fog, Data.pausingAllowed) = (true, true);
        AmbientManager.SetAmbientStyle(ambientStyle);
        if (Scenes.FindComponent<CameraFollow>() is { } view)
            (view.MinLeft, view.MaxRight) = (MinLeft, MaxRight);
    }
}
