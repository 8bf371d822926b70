namespace Solitaire;

/// <summary>The game's entry point and its scenes.</summary>
public static class GameApp
{
    /// <summary>Loading this scene again starts the game over, as after a change of language.</summary>
    public const string kFirstScene = "preloading";

    public const string kLoadingScene = "loading";
    public const string kGameScene = "gameNL";

    private const string kSecondLookSuffix = " 1.4";

    public static void Start()
    {
        GameObject.Create(CrashReporter.Template);
        Scenes.Register(kFirstScene, PreLoadingScene.Template);
        Scenes.Register(kLoadingScene, () => LoadingScene.Template(isSecondLook: false));
        Scenes.Register(kLoadingScene + kSecondLookSuffix, () => LoadingScene.Template(isSecondLook: true));
        Scenes.Register(kGameScene, GameScene.Template);
        Scenes.Register(kGameScene + kSecondLookSuffix, GameScene.Template);
        Scenes.Load(kFirstScene);
    }

    /// <summary>Loads the variant of a scene that the player's A/B group sees.</summary>
    public static void LoadVariant(string scene) => Scenes.Load(ABTestMgr.S.isSecondUiOn ? scene + kSecondLookSuffix : scene);
}
