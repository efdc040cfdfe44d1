namespace Vostrel;

/// <summary>Remembers in which scene the promotion was asked for, so that a late one does not burst into another.</summary>
public sealed class SceneChecker : Component
{
    private const int NotAsked = -1;

    private int levelOfCallShow = NotAsked;

    private static int currentLevel => Scene.CurrentIndex;

    public bool isShowableScene() => didCalledShow() && isCurrentSceneSameWithCallingShowScene();

    public bool didCalledShow() => levelOfCallShow != NotAsked;

    public bool isCurrentSceneSameWithCallingShowScene() => levelOfCallShow == currentLevel;

    public void saveCalledShowScene() => levelOfCallShow = currentLevel;
}
