/*
 * Passes the events of the ClipPlayer on the same object to the callbacks; one that is not set is
 * skipped.
 */
namespace Solitaire;

/// <summary>Relays the two events of the wand's stroke.</summary>
public sealed class MagicWandBehaviour : Component
{
    public Action? knockOnCallback { get; set; }

    public Action? destoryCallback { get; set; }

    public void OnMagicWandKnock() => knockOnCallback?.Invoke();

    public void OnMagicWandOver() => destoryCallback?.Invoke();

    protected override void OnCreated() => GameObject.Require<ClipPlayer>().EventReached += name =>
    {
        // Any other event name counts as the end of the stroke.
        if (name == nameof(OnMagicWandKnock))
            OnMagicWandKnock();
        else
            OnMagicWandOver();
    };
}
