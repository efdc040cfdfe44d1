namespace Tovak.Tools.Campaign;

/// <summary>Watches the mole's video for its gems.</summary>
internal sealed class MeetMole(Bot bot) : Visit(bot)
{
    protected override SceneObject Host => Run.moleObject.Object;

    protected override void Use() => WatchVideo();
}
