namespace Thornwake.Game;

// What is seen and heard of the driving.
public sealed partial class CarPhysics
{
    public const int Gears = 5;

    const float SkidFrom = 2.5f;
    const float FullSkid = 8f;

    (Skidmarks Marks, SceneObject Smoke, int Last)[] skids = [];
    float squeal;
    bool engineOff;

    /// <summary>From 1; the dashboard shows it and the engine's note follows it, but the pull does not.</summary>
    public int Gear => ForwardSpeed < 0f ? 1 : Math.Clamp((int)(Pace * Gears) + 1, 1, Gears);

    /// <summary>0 when idling, 1 at the top of a gear.</summary>
    public float Revs => Maths.Clamp01(Pace * Gears / Gear);

    float Pace => MathF.Abs(ForwardSpeed) / Handling.topSpeed;
    CarVoice Voice => field ??= Owner.GetOrAdd<CarVoice>();

    /// <summary>The engine of a car in the city runs while the hero sits in it.</summary>
    public void enginesoundon_off()
    {
        engineOff = !Scripts.interfaceScript.in_car;
        if (engineOff)
            Voice.StopEngine();
        else
            Voice.StartEngine(Handling.soundSet);
    }

    /// <summary>0 silences the car, and 1 lets it be heard again.</summary>
    public void Pause_All_Sounds(int i)
    {
        if (i is 0 or 1)
            Voice.Carrier.Active = i == 1;
    }

    void SoundEngine()
    {
        if (!engineOff && !Voice.IsEngineRunning)
            Voice.StartEngine(Handling.soundSet);
        Voice.Follow(Revs, Pace, canControl ? 0.5f + gasInput / 2f : 0.5f, squeal);
    }

    void ShowSkids()
    {
        squeal = 0f;
        if (Data.pause)
            return;
        float pace = Body.Velocity.Length();
        bool locked = (canControl && handbrakeInput > 0f) || wheels[0].Brake > Handling.braking * 0.9f;
        for (int i = 0; i < wheels.Length; i++)
        {
            var wheel = wheels[i];
            float slip = MathF.Max(MathF.Abs(wheel.SideSlip), locked && i >= 2 ? pace * 0.4f : 0f);
            float skid = wheel.IsGrounded ? Maths.InverseLerp(SkidFrom, FullSkid, slip) : 0f;
            squeal = MathF.Max(squeal, skid);
            if (skid > 0f && skids.Length == 0)
                skids = [.. wheels.Select(NewSkid)];
            if (skids.Length == 0)
                continue;
            ref var track = ref skids[i];
            track.Last =
                skid > 0f
                    ? track.Marks.AddSkidMark(wheel.Tread, wheel.Ground.Normal, 0.08f + skid * 0.2f, track.Last)
                    : -1;
            track.Smoke.SetEmissionInChildren(skid > 0.4f && i >= 2);
        }
    }

    (Skidmarks, SceneObject, int) NewSkid(SprungWheel wheel)
    {
        var smoke = Loader.LoadGameObject("Effects/CarDriftSmoke_Prefab", wheel.Owner)!;
        smoke.LocalPosition = Vector3.Down * wheel.Radius / 3f;
        smoke.SetEmissionInChildren(false);
        return (Skidmarks.Create(), smoke, -1);
    }

    void EndSkids()
    {
        foreach (ref var track in skids.AsSpan())
        {
            track.Last = -1;
            track.Smoke.SetEmissionInChildren(false);
        }
    }

    void RemoveSkids()
    {
        foreach (var track in skids)
            track.Marks.Owner.Destroy();
    }
}
