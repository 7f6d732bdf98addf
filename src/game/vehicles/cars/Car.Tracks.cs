/*
 * Makes a skid mark strip and a smoke effect for each wheel when the hero gets in, feeds them each
 * frame while he drifts, and destroys them when he gets out. The arrays run parallel to wheelList,
 * so one index serves the wheel, its marks and its smoke.
 */
namespace Thornwake.Game;

// The skid marks and smoke of a drift, which exist only while the hero drives.
public sealed partial class Car
{
    public Skidmarks[] pSkidMarkScript = [];
    public int[] pSkidMarkLastIndex = [];
    public SceneObject[] pDriftSmokeObject = [];

    public bool IsDrifting => hovering && controller.drift;

    void CreateTracks()
    {
        pSkidMarkScript = [.. wheelList.Select(_ => Skidmarks.Create())];
        // -1 means that there is no earlier mark to join on to.
        pSkidMarkLastIndex = [.. wheelList.Select(_ => -1)];
        pDriftSmokeObject = new SceneObject[wheelList.Count];
        for (int i = 0; i < wheelList.Count; i++)
        {
            var smoke = pDriftSmokeObject[i] = Loader.LoadGameObject("Effects/CarDriftSmoke_Prefab", Owner)!;
            smoke.Position = Tread(i);
            smoke.SetEmissionInChildren(false);
        }
    }

    void UpdateTracks()
    {
        // Reaches its cap of 0.7 at a speed of 70, in reverse too.
        float intensity = MathF.Min(0.7f, MathF.Abs(carData.currentSpeed) * 0.01f);
        for (int i = 0; i < pSkidMarkScript.Length; i++)
        {
            ref int last = ref pSkidMarkLastIndex[i];
            // Falling back to -1 between drifts keeps the next strip from being joined to the
            // last.
            last = IsDrifting ? pSkidMarkScript[i].AddSkidMark(Tread(i), Vector3.Up, intensity, last) : -1;
            // Hiding the object would take the smoke that is already in the air with it.
            pDriftSmokeObject[i].SetEmissionInChildren(IsDrifting);
        }
    }

    void RemoveTracks()
    {
        foreach (var marks in pSkidMarkScript)
            marks.Owner.Destroy();
        // Emptying the arrays afterwards matters: the car may still roll once the hero is out, and
        // UpdateTracks then finds nothing to loop over.
        foreach (var smoke in pDriftSmokeObject)
            smoke.Destroy();
        (pSkidMarkScript, pDriftSmokeObject) = ([], []);
    }

    Vector3 Tread(int wheel) => wheelList[wheel].Position + Vector3.Down * wheelRadiusList[wheel];
}
