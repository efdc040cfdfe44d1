namespace Tovak.Dev;

/// <summary>Sends its scene straight on to the demonstration.</summary>
public sealed class GoToDemeScene : Component
{
    protected override void OnStart() => Scene.Load(PrototypeScenes.Demo);
}
