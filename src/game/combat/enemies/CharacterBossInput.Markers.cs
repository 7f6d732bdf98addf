/*
 * Reads the boss's route from the scene and turns its markers into states. GetStages collects the
 * stages once, GetDummys then loads the markers and health threshold of the current one, and
 * CheckDummy decides whether he must walk to the current marker or can do what it says. All of
 * them work through bossData.
 */
using System.Globalization;

namespace Thornwake.Game;

// A stage is a row of markers named "Dummy1Move", "Dummy2Attack" and so on, up to one that says "StageSwitch".
public sealed partial class CharacterBossInput
{
    const string Marker = "Dummy";
    const string Threshold = "StageSwitchHealth";
    const float NearMarker = 1.5f;

    /// <summary>
    /// The spawners are only enabled or disabled here, and stay inactive either way until
    /// SpawnEnemies sets spawnerActive.
    /// </summary>
    static void SetSpawnersInDummysActive(SceneObject marker, bool state)
    {
        foreach (var spawner in marker.GetAllInChildren<Spawner>())
            (spawner.spawnerActive, spawner.Enabled) = (false, state);
    }

    static Vector3 TargetPosition(SceneObject marker) =>
        Physics.CastRay(marker.Position + Vector3.Up, Vector3.Down, out var ground, 100f, GroundMask)
            ? ground.Point
            : marker.Position;

    /// <summary>
    /// "Dummy3Wait" loses "Dummy" and then its digits, which leaves "Wait". The prefix is cut by
    /// length, so the name has to start with it.
    /// </summary>
    static string GetBehaviourFromDummy(SceneObject marker) =>
        marker.Name.Contains("Attack")
            ? "Attack"
            : marker.Name.AsSpan(Marker.Length).TrimStart("0123456789").ToString();

    void GetStages()
    {
        string path = $"BossMission{MissionManager.missionData.mission}/BossDummies/Stage";
        var stages = bossData.stageList = [];
        // Counting stops at the first missing number: with Stage1, Stage2 and Stage4, only two are
        // taken.
        while (Scenes.Find(path + (stages.Count + 1)) is { } stage)
        {
            stages.Add(stage);
            SetSpawnersInDummysActive(stage, false);
        }
        bossData.amountOfStages = stages.Count;
        if (stages.Count == 0)
            throw new InvalidOperationException($"The scene has no \"{path}1\" for '{Owner}'.");
    }

    void GetDummys()
    {
        var markers = bossData.dummyList = [];
        foreach (var part in bossData.stageList[bossData.currentStage].Subtree())
        {
            // Only the next number in turn is accepted, so the markers must stand in the subtree
            // in ascending order.
            if (part.Name.Contains(Marker + (markers.Count + 1)))
                markers.Add(part);
            // "StageSwitchHealth50" splits into an empty piece and "50". A stage without such an
            // object keeps the threshold of the one before.
            if (part.Name.Split(Threshold) is [_, var percentage])
                bossData.switchStageHealth = float.Parse(percentage, CultureInfo.InvariantCulture);
        }
        bossData.amountOfDummys = markers.Count + 1;
    }

    void NextDummy()
    {
        bossData.currentDummy++;
        CheckDummy();
    }

    void CheckDummy()
    {
        // Running past the last marker throws, so a row has to end in one that does not lead on to
        // a next, such as StageSwitch.
        var marker = bossData.targetDummy = bossData.dummyList[bossData.currentDummy];
        bossData.targetPosition = TargetPosition(marker);
        bool there = Vector3.Distance(Owner.Position, bossData.targetPosition) <= NearMarker;
        SetState(there ? GetBehaviourFromDummy(marker) : "Move");
    }

    void SetState(string behaviour)
    {
        previousState = state;
        switch (behaviour)
        {
            case "Attack":
                (state, bossData.amountOfHitsTaken) = (States.ATTACK, 0);
                break;
            case "SpawnEnemies":
                state = States.SPAWNENEMIES;
                SetSpawnersInDummysActive(bossData.targetDummy, true);
                break;
            case "Taunt":
                state = States.TAUNT;
                Jeer();
                break;
            case "Wait":
                state = States.WAIT;
                break;
            // A marker 2 higher gives a jump of 3. On level ground the value is about 0, and Jump
            // replaces it when something is in the way.
            case "Move":
                (state, characterMotor.jumping.baseHeight) = (States.MOVE, JumpToTarget);
                break;
            case "StageSwitch":
                state = States.STAGESWITCH;
                break;
        }
    }
}
