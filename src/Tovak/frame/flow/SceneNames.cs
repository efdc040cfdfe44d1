namespace Tovak;

/// <summary>The scenes that the game loads by name.</summary>
public static class SceneNames
{
    public const string Title = "TitleScene";
    public const string Select = "SelectScene";
    public const string Game = "GameScene";
    public const string Airplane = "AirplaneScene";
}
