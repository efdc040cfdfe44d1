/*
 * Builds a hidden panel on a canvas that outlives its scene, and puts the ad network and its two
 * companions on that same canvas object. The network drives the panel, the gauge's bar and the
 * gauge's text through the references it gets here.
 */
using static Tovak.Scenes.Kit;

namespace Tovak.Scenes;

/// <summary>The rewarded videos: the stand-in network with its panel, and the bridge to it.</summary>
public static class VideoScreen
{
    public static void Build()
    {
        var canvas = Canvas.Make("Videos", CanvasOrder.Video).Object;
        canvas.KeepAcrossScenes();

        // The picture is 1764 high in a box 1000 tall, so the mask is needed to cut off the rest.
        var still = Box(Picture("title_picture").Sized(992, 1764).At(Anchor.Center, 0, 100)).Tall(1000);
        still.Object.Add(new Mask());
        var panel = Cover(Palette.Outline).Named("Video").Hidden().In(canvas).With(
            Titled(
                Text("잠깐 쉬어 가요", 60),
                still,
                Text("영상이 끝나면 보상을 받습니다."),
                Gauge(Tone.Amber, height: 72).As(out var gauge)));
        panel.Object.Add(new Modal { StopsTime = true });

        canvas.Add(new LocalAdNetwork { panel = panel.Object, progressBar = gauge.Bar, countdownText = gauge.Text });
        canvas.Add<AdEventObject>();
        canvas.Add<AdCommunicator>();
    }
}
