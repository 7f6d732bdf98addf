namespace Thornwake.Game;

/// <summary>Dissolves one renderer into view or out of it, in step with its sound when it has one.</summary>
public sealed class Beam : Component
{
    public const string Amount = "_DisintegrateAmount";

    /// <summary>Past the threshold, so that nothing at all is left.</summary>
    public const float Gone = 1.01f;

    public SoundSource? EffectSource;
    public SoundClip? EffectSound;
    public Renderer? SourceRenderer;

    /// <summary>The renderer's own copy, so that the others that share its material stay as they are.</summary>
    public Material[] EffectMaterials = [];
    public float EffectLength = 3f;

    protected override void OnCreate() => TakeMaterials();

    public void SetMaterialParms(float amount)
    {
        if (EffectMaterials.Length == 0)
            TakeMaterials();
        foreach (var material in EffectMaterials)
            material.SetNumber(Amount, amount);
    }

    public void BeamIn() => Start(dissolving: false, destroy: false);

    public void BeamIn(float Length)
    {
        EffectLength = Length;
        BeamIn();
    }

    public void BeamOut(bool doDestroy) => Start(dissolving: true, doDestroy);

    public void BeamOut(float Length, bool doDestroy)
    {
        EffectLength = Length;
        BeamOut(doDestroy);
    }

    void TakeMaterials()
    {
        SourceRenderer ??= Owner.Get<Renderer>();
        if (SourceRenderer.Exists())
            EffectMaterials = [SourceRenderer.OwnMaterial];
    }

    void Start(bool dissolving, bool destroy)
    {
        StopSequences();
        if (EffectSource is not null && EffectSound is not null)
        {
            EffectLength = EffectSound.Length;
            EffectSource.PlayOnce(EffectSound, Data.sfxVolume);
        }
        Run(Dissolve(dissolving, destroy));
    }

    IEnumerator<Wait> Dissolve(bool dissolving, bool destroy)
    {
        for (float left = EffectLength; left > 0f; left -= Clock.Delta)
        {
            float share = left / EffectLength;
            SetMaterialParms(dissolving ? 1f - share : share);
            yield return Wait.Frame;
        }
        SetMaterialParms(dissolving ? Gone : 0f);
        if (dissolving && destroy)
            Owner.Destroy();
    }
}
