namespace Tovak.Dev;

/// <summary>Runs the prototype of the home, where structures are arranged and never repaired.</summary>
public sealed class HomeManager : Component
{
    public required SceneObject spawnTrans;
    public PlayerObject? playerObject;

    public static HomeManager? Instance => Shared<HomeManager>.Value;

    /// <summary>What the camera may show.</summary>
    public static Rect Yard => new(new Vector2(-4.557f, -5.16f), new Vector2(3.662f, 7.3902f));

    public PlayerObject SpawnCharacter(int uniqueID, Vector3 pos)
    {
        var player = Homestead.MoveIn(uniqueID, pos, isHome: true);
        Homestead.LimitCamera(Yard);
        return player;
    }

    public void OnLobby() => Scene.Load(PrototypeScenes.Lobby);

    protected override void OnCreate() => Shared<HomeManager>.Value = this;

    protected override void OnStart() => playerObject = SpawnCharacter(UserDataManager.Instance.CurrentCharacterID, spawnTrans.Position);
}
