/*
 * Sorts the city's land into kinds, which ground colours and building rules switch on.
 */
namespace Thornwake.Content;

public enum District
{
    Downtown,
    Midtown,
    BrickQuarter,
    Terraces,
    Park,
    Docks,
    MilitaryYard,
    Waterfront,
}
