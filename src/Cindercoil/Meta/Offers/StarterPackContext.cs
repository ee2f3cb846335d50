/*
 * Names the preference keys of the starter packs; nameof ties each key to its constant's name, so
 * renaming a constant would lose the stored value.
 */
namespace Cindercoil.Meta;

/// <summary>The starter packs' preference keys.</summary>
public static class StarterPackContext
{
    public const string stringloadScene = nameof(stringloadScene);
    public const string stringendDateStarter = nameof(stringendDateStarter);
    public const string stringStarterOffer = nameof(stringStarterOffer);
    public const string stringloadstartoffScene = nameof(stringloadstartoffScene);
    public const string stringendDateStarterOffer = nameof(stringendDateStarterOffer);
}
