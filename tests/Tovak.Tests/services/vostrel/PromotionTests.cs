/*
 * Plays the game against a test server that promotes another game, and checks the requests sent,
 * the links opened and what stands on the screen. A test sets the answer with Server.Promote, then
 * runs the game with Start, or with Launch and Settle where something must happen in between.
 * Start, Settle, Click and Restart hand back the requests, so an exact list also proves that
 * nothing else was sent. Restart keeps the data folder, which lets the tests tell a cached picture
 * or a remembered badge from a fresh one.
 */
using Vostrel;
using Vostrel.View;

namespace Tovak.Tests;

public sealed class PromotionTests : LibraryFixture
{
    private const string Store = "View in store";

    private static readonly string[] Slides = ["icon_gem", "icon_key", "kit_tick"];

    [Fact]
    public void AnImageIsShownClickedAndClosed()
    {
        Server.Promote("video", ["icon_gem"]);
        // Picture requests are in the list too, so it is narrowed to those under the device's
        // path; the last of them must report the showing.
        Assert.Equal(Device + "/e/i/5?rid=77", Start().Last(request => request.StartsWith(Device)));
        Assert.DoesNotContain("Menu", Game.Clickables());

        Assert.Equal([Device + "/c/i/5?rid=77"], Click(Store));
        Assert.Equal([new Uri("https://store.example/five")], Game.Links);

        Click("Close");
        Assert.False(Game.Shows(Store));
        AssertPlayable();
    }

    [Theory]
    [InlineData("http://store.example/five")]
    [InlineData("file:///bin/sh")]
    [InlineData("/bin/sh")]
    public void OnlyAnHttpsStoreAddressIsOpened(string address)
    {
        Server.Promote("image", ["icon_gem"], address);
        Start();
        Assert.Empty(Click(Store));
        Assert.Empty(Game.Links);
    }

    [Fact]
    public void ACachedPictureIsFetchedAgainOnlyWhenItIsDamaged()
    {
        Server.Promote("image", ["icon_gem"]);
        Assert.Contains("/art/icon_gem", Start());
        var downloaded = ShownPixels();

        Assert.DoesNotContain("/art/icon_gem", Restart());
        Assert.Equal(downloaded, ShownPixels());

        // Text in place of the picture forces one new download. The start after that asks for
        // nothing, which proves that the good picture was stored again.
        File.WriteAllText(Path.Combine(Game.DataFolder, "cache", "icon_gem.png"), "no picture");
        Assert.Contains("/art/icon_gem", Restart());
        Assert.Equal(downloaded, ShownPixels());
        Assert.DoesNotContain("/art/icon_gem", Restart());

        // Single fails if there is a second picture view, and ToArray copies the pixels so that
        // they can be compared after a restart.
        static byte[] ShownPixels() => Scene.FindAll<ImageView>().Single().Object.Require<Image>().Texture!.Pixels.ToArray();
    }

    [Fact]
    public void NoAddressNamesAFileOutsideTheCache()
    {
        Server.Promote("image", [@"icon_gem?..\..\C:evil"]);
        Start();
        SaveFolder.Current.Drain();

        Game.Expect(Store);
        // Single also fails on an empty result, as when the file landed outside the data folder.
        // The pattern then allows one separator, right after cache, so a name that kept its
        // backslashes would not match.
        var cached = Directory.GetFiles(Game.DataFolder, "*evil*", SearchOption.AllDirectories).Single();
        Assert.Matches(@"^cache[/\\][A-Za-z0-9._%-]+\.png$", Path.GetRelativePath(Game.DataFolder, cached));
    }

    [Theory]
    [InlineData("missing", "missing_too")]
    [InlineData("../v3/privacyPolicy/no_picture", "icon_key")]
    public void APictureThatFailsDropsThePromotionOnce(string second, string third)
    {
        Server.Promote("slide", ["icon_gem", second, third]);
        Launch();
        var outcomes = new List<bool>();
        // Launch comes first because it brings the instance to listen to, Settle after because it
        // delivers the outcome. Even with two failing pictures the list must hold a single false.
        CrossPromotion.instance!.onLoadData += outcomes.Add;

        Assert.DoesNotContain(Settle(), request => request.Contains("/e/"));
        Assert.Equal([false], outcomes);
        AssertPlayable();
    }

    [Fact]
    public void TheCarouselTurnsByDragAndWheel()
    {
        Server.Promote("slide", Slides);
        Start();

        // Now from the cache, whose pictures come at once.
        Assert.Contains(Device + "/e/s/5?rid=77", Restart());
        var slides = Scene.FindAll<SlideView>().OrderBy(slide => slide.Position.X).ToList();
        var dots = Scene.FindAll<NavigationView>().OrderBy(dot => dot.Position.X).ToList();
        // The slides lie 1200 apart around their parent, so the first, at -1200, is in view when
        // the parent stands 1200 to the right.
        Assert.Equal([-1200, 0, 1200], slides.Select(slide => slide.Object.LocalPosition.X));
        Assert.Equal([-82, 0, 82], dots.Select(dot => dot.Position.X));
        Assert.Equal(new ImageTool().loadTextureFromCache(Slides[0])!.Pixels, slides[0].Object.Require<Image>().Texture!.Pixels);
        AssertOn(0);

        Game.Drag(new Vector2(150, 0), new Vector2(-150, 0), 0.05f);
        AssertOn(1);
        Game.Scroll(Vector2.Zero, -1);
        AssertOn(2);
        Game.Drag(new Vector2(-150, 0), new Vector2(150, 0));
        AssertOn(1);

        // Two clicks but one request: closing is not reported.
        Assert.Equal([Device + "/c/s/5?rid=77"], Click(Store, "Close"));
        AssertPlayable();

        void AssertOn(int page)
        {
            Game.Wait(1);
            Assert.InRange(slides[page].Position.X, -20, 20);
            // Single makes both checks strict: a second visible slide or a second white dot fails
            // as well.
            Assert.Equal(slides[page], slides.Single(slide => slide.Object.Require<Image>().Alpha > 0));
            Assert.Equal(dots[page], dots.Single(dot => dot.Object.Require<Image>().Color == Color.White));
        }
    }

    [Theory]
    [InlineData("1.0.0", true)]
    [InlineData("1.0.0.0", false)]
    public void TheNoAdsBundleSparesThePromotionButNotAForcedUpdate(string target, bool mustUpdate)
    {
        Server.Promote("image", ["icon_gem"], mustUpdate: target);
        Launch();
        // Set between Launch and Settle, so that the purchase is known before the promotion would
        // be shown.
        UserDataManager.Instance.IsBuyNoAds = true;

        Assert.DoesNotContain(Settle(), request => request.Contains("/e/"));
        Assert.False(Game.Shows(Store));
        if (mustUpdate)
        {
            Click("Update");
            Assert.Equal([new Uri(VostrelServer.StorePage)], Game.Links);
            Assert.DoesNotContain("Menu", Game.Clickables());
        }
        else
        {
            AssertPlayable();
        }
    }

    [Fact]
    public void ABadgeIsRememberedForAStartWithoutAPool()
    {
        Server.Promote("image", ["icon_gem"]);
        Start();

        // As on coming back to the menu, now that the pool is there.
        Scene.FindAll<Vostrel.Badge.Badge>(includeInactive: true).Single().Object.SetActive(true);
        Settle();

        // The record now has no pool and the restart asks for no picture, so the badge clicked
        // below comes from what the earlier run stored.
        Server.Access = "{}";
        Assert.Equal([Device + "/a"], Restart());
        Assert.Equal([Device + "/c/b/6"], Click("GameBadge"));
        Assert.Equal([new Uri("https://store.example/six")], Game.Links);
    }
}
