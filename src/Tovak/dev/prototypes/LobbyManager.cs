namespace Tovak.Dev;

/// <summary>The prototype lobby's buttons. They load their scenes at once, without a loading screen.</summary>
public sealed class LobbyManager : Component
{
    public void OnClickHome() => Scene.Load(PrototypeScenes.PetHome);

    public void OnClickPlay() => Scene.Load(SceneNames.Game);

    public void OnClickAirplane() => Scene.Load(SceneNames.Select);
}
