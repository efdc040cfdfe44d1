using Vostrel;
using Vostrel.Event;
using Vostrel.Tween;
using Vostrel.View;
using static Tovak.Scenes.Kit;

namespace Tovak.Scenes;

/// <summary>Vostrel's client library, which lives as long as the application. Without a game id it lies idle.</summary>
public static class VostrelLibrary
{
    public static void Build()
    {
        var root = new SceneObject("CrossPromotion");
        root.KeepAcrossScenes();

        var thirdParties = new SceneObject("ThirdParties");
        thirdParties.KeepAcrossScenes();
        thirdParties.SetActive(!Config.IsEnabled);
        thirdParties.Add<SocialManager>();

        var controller = root.Add(new CrossPromotion
        {
            privacyPopup = ConsentScreen.Build(root, thirdParties),
            forceUpdatePopup = UpdateWindow(root),
            textureLifeCycle = root.Add<TextureLifeCycle>(),
            interstitial = root.Add<Interstitial>(),
        });
        var session = root.Add(new SessionLifeCycle
        {
            crossPromotion = controller,
            uuidLoader = root.Add<UUIDLoader>(),
            accessDataLoader = root.Add<AccessDataLoader>(),
            referrerRequester = root.Add<AndroidReferrerRequester>(),
        });
        session.referrerRequester.onMessageReceive = [session.onGetReferrer];
        root.Add(new LocalReferrer { requester = session.referrerRequester });
        root.Add<TrackingEventBridge>();

        if (Config.IsEnabled)
        {
            root.Add(new TargetFrameControl { crossPromotion = controller });
            root.Add(new ViewLifeCycle { crossPromotion = controller });
            root.Add(new CrossPromotionUIEventHandler { crossPromotion = controller, clickTracker = root.Add<ClickTracker>() });
            PromotionScreen.Build(root, session);
        }

        root.Add<CPManager>();
    }

    /// <summary>For a menu: the button that reopens the consent window. It shows only to those who were asked.</summary>
    public static TovakButton PrivacyButton()
    {
        var button = Button("개인정보", Tovak.PrivacyButton.showPrivacy, Tone.Wood).Sized(340, 104);
        button.Object.Add<PrivacyButton>();
        return button;
    }

    /// <summary>For a menu: the icon of another of Vostrel's games. It shows only when the service has one.</summary>
    public static Vostrel.Badge.Badge GameBadge()
    {
        var icon = Make("GameBadge", new Image { Color = View.NOT_VISIBLE }).Sized(180, 180);
        var badge = icon.Object.Add(new Vostrel.Badge.Badge { showTween = icon.Object.Add<ColorTween>() });
        icon.Clickable(badge.onClick, 1.1f).BlocksPointer = false;
        return badge;
    }

    /// <summary>Fades in over the whole game, and takes the pointer and the keys from it while it blocks.</summary>
    internal static ColorTween Backdrop(bool blocks = false)
    {
        var cover = Cover(Color.Clear);
        cover.BlocksPointer = blocks;
        cover.Object.Add<Modal>();
        return cover.Object.Add(new ColorTween { fromColor = Color.Clear, toColor = Color.Black.WithAlpha(0.75f) });
    }

    /// <summary>Makes a widget one that is too small to see until its tween plays.</summary>
    internal static ScaleTween Pop(Component widget, float delay = 0)
    {
        widget.Object.LocalScale = Vector2.Zero;
        return widget.Object.Add(new ScaleTween { startDelay = delay, animCurve = Curve.OutQuart });
    }

    private static ForceUpdate UpdateWindow(SceneObject root)
    {
        var canvas = Canvas.Make("ForceUpdate", CanvasOrder.Consent, root).Hidden();
        canvas.With(
            Backdrop(blocks: true).As(out var backdrop),
            Pop(Titled(
                Text("새 버전", 60),
                Row(Icon("app_icon", 240)),
                Text("계속 플레이하려면 최신 버전으로 업데이트해 주세요.", 46),
                Row(Button("업데이트", ForceUpdate.OpenUpdateURL, Tone.Amber).Wide(480))).Spaced(36)).As(out var frame));
        return canvas.Object.Add(new ForceUpdate { showBackgroundColorTweener = backdrop, showFrameScaleTweener = frame });
    }
}
