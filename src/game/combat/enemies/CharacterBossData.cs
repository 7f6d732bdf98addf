namespace Thornwake.Game;

/// <summary>How far a boss has got through the stages that the scene lays out for him.</summary>
public sealed class CharacterBossData
{
    /// <summary>He has been woken.</summary>
    public bool active;
    public string prefab = "";
    public List<SceneObject> stageList = [];
    public int amountOfStages = 1;
    public int currentStage;

    /// <summary>The percentage of his health at which the next stage starts.</summary>
    public float switchStageHealth;

    /// <summary>The markers of this stage, in order.</summary>
    public List<SceneObject> dummyList = [];
    public SceneObject targetDummy = null!;
    public Vector3 targetPosition;

    /// <summary>One more than there are markers.</summary>
    public int amountOfDummys = 1;
    public int currentDummy;
    public float attackTimer;
    public int amountOfHitsTaken;
    public SoundSource? tauntSound;
    public float tauntSoundTimer;
    public float tauntTimer;
}
