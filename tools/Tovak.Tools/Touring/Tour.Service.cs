/*
 * Launches the game once for each promotion, against a server set up to show it. The first launch
 * refuses consent through its chain of windows and the others agree at once, so both answers are
 * covered. AwaitService runs before the consent window is used and again before the promotion is
 * read.
 */
namespace Tovak.Tools;

// What Vostrel's service brings up over the title, for a player in Europe: the consent windows and each kind of promotion.
internal sealed partial class Tour
{
    private void WithService()
    {
        foreach (var promotion in (string[])["image", "slide", "update"])
        {
            using var server = VostrelServer.Showing(promotion);
            using var launch = Start(server.Serving(new PlayOptions(), "en-IE"));
            AwaitService();
            if (promotion == "image")
            {
                Refuse();
            }
            else
            {
                game.Choose("동의");
            }

            AwaitService();
            See($"promotion-{promotion}");
        }
    }

    private void Refuse()
    {
        See("consent");
        game.Choose("동의 안 함");
        See("consent-wait");
        game.Choose("그래도 거부");
        See("consent-guidance");
        game.Choose("설정 열기");
        See("consent-setting");
        // This control goes by its translated text, so the name is looked up first.
        game.Choose(LocalizingDataManager.GetText("관심 기반 광고 받지 않기"), "OK");
    }

    private void AwaitService()
    {
        // Repeats the wait, so that a request sent after an earlier answer is awaited too.
        for (var round = 0; round < 3; round++)
        {
            game.AwaitAnswers();
            game.Wait(1);
        }
    }
}
