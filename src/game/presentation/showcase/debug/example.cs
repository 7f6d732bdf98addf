namespace Thornwake.Game;

/// <summary>For developers: colours its renderer red, to show that it ran.</summary>
#pragma warning disable CS8981 // The name is all lower case.
public sealed class example : Component
#pragma warning restore CS8981
{
    protected override void OnCreate() => Owner.Get<Renderer>()?.OwnMaterial.Colour = Colour.Red;
}

/// <summary>For developers: takes its animator, and nothing more.</summary>
#pragma warning disable CS8981 // The name is all lower case.
public sealed class anim : Component
#pragma warning restore CS8981
{
    public Animator? animator;

    protected override void OnFirstFrame() => animator = Owner.Get<Animator>();
}

/// <summary>For developers: does nothing at all, as a stand-in.</summary>
#pragma warning disable CS8981 // The name is all lower case.
public sealed class test : Component
#pragma warning restore CS8981
{ }
