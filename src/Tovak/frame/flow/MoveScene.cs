namespace Tovak;

/// <summary>The boot scene's one job: to hand over to the next scene of the build order.</summary>
public sealed class MoveScene : Component
{
    protected override void OnStart()
    {
        Object.KeepAcrossScenes();
        MyHelper.Instance.WaitCallEvent(0.2f, () => Scene.Load(1));
    }
}
