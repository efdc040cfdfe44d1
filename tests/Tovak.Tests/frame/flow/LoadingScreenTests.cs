/*
 * Steps through a load frame by frame and checks that the tip's lower edge stays above the opening
 * and shutting panel's.
 */
namespace Tovak.Tests;

public class LoadingScreenTests
{
    [Fact]
    public void TheTipStaysInsideItsCardWhileThatOpensAndShuts()
    {
        using var game = Play.Stage(() => { });
        var screen = LoadingManager.Instance;
        screen.LoadScene(Scene.Current.Name, false);
        for (game.Frames(); screen.IsLoading; game.Frames())
        {
            Assert.InRange(screen.loadingTipText.UiRect.Bounds.Min.Y - screen.loadingPanel.Bounds.Min.Y, -0.01f, 100);
        }
    }
}
