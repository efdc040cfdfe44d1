namespace Tovak.Tests;

public class PlayTests
{
    [Fact]
    public void AnErrorFailsTheNextStepUnlessItIsExpected()
    {
        using var game = Play.Stage(() => { });
        Log.Error("[VOSTREL] E : offline");
        game.ExpectError("known");
        Log.Error("a known fault");
        game.Frames();

        Log.Error("a surprise");
        Assert.Contains("a surprise", Assert.Throws<PlayException>(() => game.Frames()).Message);
    }

    [Fact]
    public void ARestartKeepsTheDiskAndNothingElse()
    {
        using var game = Play.Stage(() => { });
        Preferences.Current.SetInt("kept", 7);
        Time.Scale = 0;

        game.Restart();

        Assert.Equal((7, 1f), (Preferences.Current.GetInt("kept"), Time.Scale));
    }
}
