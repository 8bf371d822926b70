namespace Solitaire;

// The one animation that the table leaves to the scene: the magic wand.
public sealed partial class GameScene
{
    private static bool OnPlayExternalTableAnimation(string tag, ActionVoid finishedCallback, object[] args)
    {
        if (tag != TableTag.kMagic)
            return false;
        if (args is [Vector2 position, bool faceUp, ActionVoid<GameObject> cardAnimation])
            MagicWandEffect.Show(position, faceUp, cardAnimation, finishedCallback.Invoke);
        else if (args is [Vector2 target, ..])
            MagicWandEffect.Show(target, finishedCallback.Invoke);
        else
            finishedCallback();
        return true;
    }

    // The wand's effect always plays to its end, and removes itself.
    private static void OnStopExternalTableAnimation(string tag) { }
}
