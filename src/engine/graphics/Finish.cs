namespace Thornwake.Engine;

/// <summary>How a lit surface mirrors the sky.</summary>
public enum Finish
{
    Matt,

    /// <summary>Paint, glass and metal, by <see cref="Material.Gloss"/>.</summary>
    Glossy,

    /// <summary>
    /// The texture's alpha marks the windows. It is 0 on the wall; from 0.25 up it is glass, which stays almost dark at
    /// dusk; towards 1 it is lit ever more brightly by <see cref="Sky.WindowGlow"/>.
    /// </summary>
    Windows,

    /// <summary>Moving ripples on a level surface, which needs neither texture nor more than a few vertices.</summary>
    Water,
}
