namespace Tovak.Scenes;

// Every button clicks audibly, sinks while it is held, and turns grey when it is not interactable.
public static partial class Kit
{
    private const string ClickSound = "tovak_sound_ui_btn_default";

    /// <summary>A 360 x 128 button with a localised caption, named for its key.</summary>
    public static TovakButton Button(string key, Action onClick, Tone tone = Tone.Green) =>
        Button(onClick, tone, Text(key, 50).Light()).Named(key);

    /// <summary>A 360 x 128 button whose face is a row of anything, such as an icon and a price.</summary>
    public static TovakButton Button(Action onClick, Tone tone, params Component[] face) =>
        Lipped("button", onClick, tone, Row(face).Spaced(10).Padded(26, 8, 26, 20)).Sized(360, 128);

    /// <summary>A screen's one large amber button, which pulses to be pressed.</summary>
    public static UiRect MainButton(string key, Action onClick, out TovakButton button)
    {
        button = Button(onClick, Tone.Amber, Text(key, 76).Light().OneLine()).Named(key).Fill();
        button.buttonImage!.BorderScale = button.buttonGrayImage!.BorderScale = 1.4f;
        return Box(button).Sized(640, 180).Breathing(1.03f, 1.03f, 1.8f);
    }

    /// <summary>A square button with an icon, named for it.</summary>
    public static TovakButton IconButton(string icon, Action onClick, Tone tone = Tone.Wood, float size = 128) =>
        Lipped("button", onClick, tone, Row(Icon(icon, size * 0.68f)).Padded(0, 0, 0, 12)).Sized(size, size).Named(icon);

    /// <summary>A round button with an icon, named for it.</summary>
    public static TovakButton RoundButton(string icon, Action onClick, Tone tone = Tone.Amber, float size = 160) =>
        Lipped("round", onClick, tone, Row(Icon(icon, size * 0.58f)).Padded(0, 0, 0, size * 0.07f)).Sized(size, size).Named(icon);

    public static TovakButton CloseButton(Action onClick) => RoundButton("kit_close", onClick, Tone.Red, 116).Named("Close");

    /// <summary>Makes any widget a <see cref="TovakButton"/> with the click sound. Wide things swell less than buttons do.</summary>
    public static T Clickable<T>(this T widget, Action onClick, float swell = 1.03f) where T : Component
    {
        var graphic = widget.Object.Get<Graphic>() ?? widget.Object.Add(new Image { Color = Color.Clear });
        graphic.BlocksPointer = true;
        widget.Object.Add(new TovakButton { clickEvent = [onClick], power = swell });
        widget.Object.Add(new ButtonSound { soundName = ClickSound });
        return widget;
    }

    /// <summary>A row of tabs with localised captions, named for their keys. The first starts selected.</summary>
    public static TabBar Tabs(Action<int> onClick, params string[] keys) =>
        Tabs(onClick, keys, static (key, isOn) => isOn ? Text(key, 44).Light() : Text(key, 40));

    /// <summary>A row of tabs with icons, named for them. The first starts selected.</summary>
    public static TabBar IconTabs(Action<int> onClick, params string[] icons) =>
        Tabs(onClick, icons, static (icon, isOn) => Icon(icon, isOn ? 88 : 72));

    private static TabBar Tabs(Action<int> onClick, string[] names, Func<string, bool, Component> face)
    {
        var on = Array.ConvertAll(names, name => Row(face(name, true)).Backed("kit_tab_on").Padded(16, 6, 16, 16).Fill());
        var off = Array.ConvertAll(names, name => Row(face(name, false)).Backed("kit_tab_off").Padded(16, 18, 16, 16).Fill());
        UiRect[] tabs = [.. names.Select((name, i) => Box(off[i], on[i]).Named(name).Grow().Clickable(() => onClick(i)))];
        var bar = Row(tabs).Named("Tabs").Spaced(10).Tall(120).Object.Add(new TabBar
        {
            Tabs = Array.ConvertAll(tabs, tab => tab.Object),
            On = Array.ConvertAll(on, look => look.Object),
            Off = Array.ConvertAll(off, look => look.Object),
        });
        bar.Select(0);
        return bar;
    }

    private static TovakButton Lipped(string shape, Action onClick, Tone tone, Component face)
    {
        var sprite = $"kit_{shape}_{tone.SpriteSuffix()}";
        var grey = Picture($"kit_{shape}_grey").Named("Disabled").Fill().Hidden();
        var back = Picture(sprite).Named("Button").With(grey, face.Named("Face").Fill()).Clickable(onClick, 1.1f);
        var button = back.Object.Require<TovakButton>();
        (button.buttonImage, button.buttonGrayImage) = (back, grey);
        back.Object.Add(new ButtonLook { Button = button, Face = face.Object.UiRect, Pressed = Sprite.Find(sprite + "_pressed") });
        return button;
    }

    private static string SpriteSuffix(this Tone tone) => tone.ToString().ToLowerInvariant();
}
