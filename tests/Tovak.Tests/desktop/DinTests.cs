/*
 * Checks how Din.Admit scales a clip's volume by what it admitted shortly before; the caller
 * passes in the time, so no clock is needed.
 */
using Tovak.Desktop;

namespace Tovak.Tests;

public sealed class DinTests
{
    private readonly Din din = new();
    private readonly AudioClip[] clips = [.. AudioClip.Names.Take(40).Select(AudioClip.FindOptional).OfType<AudioClip>()];

    [Fact]
    public void CopiesInOneMomentPlayOnce() =>
        Assert.Equal([0.5f, 0, 0, 0.5f], new[] { 0, 0, 0.03, 0.1 }.Select(now => din.Admit(clips[0], 0.5f, now)));

    [Fact]
    public void ACrowdIsTurnedDownUntilItHasDiedAway()
    {
        // Every clip asks at time 0, so only call order makes later ones quieter.
        var volumes = Array.ConvertAll(clips, clip => din.Admit(clip, 1, 0));

        Assert.Equal([1, 1, 1, 1], volumes[..4]);
        Assert.InRange(volumes[^1], 0.1f, 0.5f);
        Assert.Equal(1, din.Admit(clips[0], 1, 2));
    }
}
