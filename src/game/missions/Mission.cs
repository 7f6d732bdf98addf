namespace Thornwake.Game;

/// <summary>Runs the clock of the mission.</summary>
public sealed class Mission : Component
{
    public MissionData missionData = null!;
    public List<MissionData> missionProgress = [];

    // Dropping each frame's fraction would make the clock lose 4% at 60 frames a second, and more on a faster screen.
    float carriedMilliseconds;

    public void Initialize(MissionData aMissionData, List<MissionData> aMissionProgress) =>
        (missionData, missionProgress) = (aMissionData, aMissionProgress);

    protected override void OnFrame()
    {
        if (!MissionManager.missionInProgress)
            return;
        carriedMilliseconds += Clock.Delta * 1000f;
        int whole = (int)carriedMilliseconds;
        missionData.time += whole;
        carriedMilliseconds -= whole;
    }

    // A level can be left from its pause screen without the mission ever ending.
    protected override void OnDestroy() => MissionManager.missionInProgress = false;
}
