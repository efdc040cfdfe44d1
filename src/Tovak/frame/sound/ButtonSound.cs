namespace Tovak;

/// <summary>Makes the button on its object play a sound when it is clicked.</summary>
public sealed class ButtonSound : Component
{
    public required string soundName;
    public TintButton? button;
    public TovakButton? tovakButton;

    /// <summary>Takes the buttons of this object where none is set.</summary>
    public void Setting()
    {
        button ??= Object.Get<TintButton>();
        tovakButton ??= Object.Get<TovakButton>();
    }

    protected override void OnCreate()
    {
        Setting();
        button?.Clicked.AddRunTime(Play);
        tovakButton?.AddEvent(Play);
    }

    private void Play() => SoundManager.Play(soundName, 1, true);
}
