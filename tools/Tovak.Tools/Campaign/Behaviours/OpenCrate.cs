namespace Tovak.Tools.Campaign;

/// <summary>Opens every crate that it has a key for. They hold most of the rare materials.</summary>
internal sealed class OpenCrate(Bot bot) : Visit(bot)
{
    private AirdropObject? crate;

    protected override SceneObject? Host => (crate = Array.Find(Run.airdropObject, CanOpen))?.Object;

    protected override void Use()
    {
        if (crate!.isLock)
        {
            Game.Choose("YES");
        }

        Diary.Count(crate.isLock ? "locked crates" : "open crates");
    }

    private static bool CanOpen(AirdropObject crate) => crate is { IsOut: true, HasPaid: false } && (!crate.isLock || User.IsHasKey(1));
}
