/*
 * Builds one canvas with two overlays, one for each promotion type, and each with its own
 * backdrop, close button and Hider. Both get their pictures from Poster, which adds the image, its
 * texture loader and the store button. Buttons are given an empty handler, because binder
 * components on the same objects take over their click events. In the carousel, slides and dots
 * are built from templates, and one CenterOnChild ties the scroll view, the snapping and the dots
 * together.
 */
using Vostrel;
using Vostrel.Tween;
using Vostrel.View;
using static Tovak.Scenes.Kit;
using static Tovak.Scenes.VostrelLibrary;

namespace Tovak.Scenes;

/// <summary>The overlay that promotes another game: one picture, or a carousel of them.</summary>
internal static class PromotionScreen
{
    /// <summary>
    /// The two delays stagger the entrance: when all tweens start together, the buttons follow the
    /// picture by 0.45 - 0.15 = 0.3 seconds.
    /// </summary>
    private const float PictureDelay = 0.15f;
    private const float ButtonDelay = 0.45f;

    /// <summary>
    /// The dots fade in from this colour at zero alpha, so only their opacity changes and not their
    /// hue.
    /// </summary>
    private static readonly Color UnlitDot = Color.FromHex(0x80796f);

    /// <summary>
    /// Called by VostrelLibrary.Build, and there only when Config.IsEnabled. The session is passed
    /// on to both Hiders.
    /// </summary>
    public static void Build(SceneObject root, SessionLifeCycle session)
    {
        var canvas = Canvas.Make("Promotion", CanvasOrder.Promotion, root);
        canvas.Object.Add<CanvasScaler>();
        canvas.With(
            Overlay("TypeImage", PromotionType.IMAGE, session, SinglePicture()),
            Overlay("TypeSlide", PromotionType.SLIDE, session, Carousel()));
    }

    /// <summary>
    /// The type given here goes to the background, the close button and the Hider. It must be the
    /// same one that the body's own views carry, as SinglePicture does with IMAGE and the slides
    /// and dots with SLIDE.
    /// </summary>
    private static Hider Overlay(string name, PromotionType type, SessionLifeCycle session, Component body)
    {
        var backdrop = Backdrop();
        backdrop.Object.Add(new BackgroundView { type = type, tweener = backdrop });

        var close = CloseButton(LeftToBinder);
        // Takes the button's click event, since the handler passed to CloseButton does nothing.
        close.Object.Add(new XButtonEventBinder { onClick = close.clickEvent });
        return Box(backdrop, body, Popping(close, type, new Vector2(490, 740))).Named(name).Fill().Object
            .Add(new Hider { type = type, session = session });
    }

    /// <summary>
    /// The horizontal size is 0.7 of the vertical one, the same factor that Popping uses for
    /// positions, so picture and buttons keep their proportions to each other.
    /// </summary>
    private static ImageView SinglePicture()
    {
        var picture = Box().Object;
        return picture.Add(new ImageView
        {
            type = PromotionType.IMAGE,
            textureLoader = Poster(picture, PromotionType.IMAGE),
            showScaleTweener = Pop(picture.UiRect, PictureDelay),
            showColorTweener = picture.Add(new ColorTween { startDelay = PictureDelay }),
            verticalInitSize = SlideView.VIEW_SIZE,
            horizontalInitSize = SlideView.VIEW_SIZE * 0.7f,
        });
    }

    private static UiRect Carousel()
    {
        // Slides are added under this box by the generator, which builds each one from the
        // template with the Slide method.
        var content = Box().Named("Content").At(Anchor.Left);
        content.Object.Add<ContentWidth>();
        content.Object.Add(new SlideViewGenerator { template = new Template("Slide", Slide) });

        var scroll = Make("Slides", new ScrollView { Content = content, Axis = Axis.Horizontal }).Fill().With(content);
        scroll.Object.Add(new SlideToFirst { scrollRect = scroll });
        // Made before the snapper and the dots, because both must be given this same instance to
        // agree on which slide is in the middle.
        var centre = scroll.Object.Add(new CenterOnChild { scrollRect = scroll });
        scroll.Object.Add(new ScrollSnapper { scrollRect = scroll, centerOnChild = centre });

        var dots = Make("Navigation", new NavigationGenerator { template = new Template("Dot", Dot), centerOnChild = centre });
        return Box(scroll, dots).Fill();
    }

    /// <summary>
    /// Initializers run in the order they are written, and that order matters here: Poster adds the
    /// Image that Require finds for distanceFade. With distanceFade moved above textureLoader there
    /// would be no image to find. The fade starts out disabled.
    /// </summary>
    private static void Slide(SceneObject slide) => slide.Add(new SlideView
    {
        type = PromotionType.SLIDE,
        textureLoader = Poster(slide, PromotionType.SLIDE),
        showScaleTweener = Pop(slide.UiRect, PictureDelay),
        showColorTweener = slide.Add(new ColorTween { startDelay = PictureDelay }),
        distanceFade = slide.Add(new OverlayCenterXAlphaMax { target = [slide.Require<Image>()], Enabled = false }),
    });

    /// <summary>
    /// Each dot carries two colour tweens: one brings it in from transparent to unlit, the other
    /// starts from the unlit colour and takes 0.15 seconds. The second is given no target colour
    /// here.
    /// </summary>
    private static void Dot(SceneObject dot)
    {
        dot.Add(new Image { Sprite = Sprite.Find("kit_disc") }).Sized(40, 40);
        dot.Add(new NavigationView
        {
            type = PromotionType.SLIDE,
            showScaleTweener = Pop(dot.UiRect),
            showColorTweener = dot.Add(new ColorTween { fromColor = UnlitDot.WithAlpha(0), toColor = UnlitDot }),
            slideTweener = dot.Add(new ColorTween { fromColor = UnlitDot, duration = 0.15f }),
        });
    }

    /// <summary>Makes an object a picture of the service's, which leads to the store as the button on it does.</summary>
    private static TextureLoader Poster(SceneObject picture, PromotionType type)
    {
        // The button and the picture behind it each get a binder with their own click event, so a
        // click on either is reported with the same type.
        var store = Button("스토어에서 보기", LeftToBinder, Tone.Amber).Sized(560, 140);
        store.Object.Add(new CheckButtonEventBinder { type = type, onClick = store.clickEvent });

        picture.Add<Image>().With(Popping(store, type, new Vector2(0, -620)));
        picture.Add(new CheckButtonEventBinder { type = type, onClick = picture.Add<TintButton>().Clicked });
        return picture.Add<TextureLoader>();
    }

    // The view is a box round the button, since a button scales itself while it is held.
    private static ButtonView Popping(TovakButton button, PromotionType type, Vector2 place)
    {
        // The scale tween goes on the box and the colour tween on the button itself. The place is
        // for the vertical layout, and the horizontal one is 0.7 of it: the close button's (490,
        // 740) becomes (343, 518).
        var box = Box(button);
        return box.Object.Add(new ButtonView
        {
            type = type,
            showScaleTweener = Pop(box, ButtonDelay),
            showColorTweener = button.Object.Add(new ColorTween { startDelay = ButtonDelay }),
            verticalInitPos = place,
            horizontalInitPos = place * 0.7f,
        });
    }

    /// <summary>
    /// Fills the handler that a button has to be given, where a binder listens to the click event
    /// instead.
    /// </summary>
    private static void LeftToBinder() { }
}
