namespace Tovak;

// Fades to black, over everything in the scene.
public sealed partial class LoadingManager
{
    public required Image fadeImage;

    /// <summary>Darkens, runs the action, stays dark and clears again, each for the duration.</summary>
    public void Fade(float _duration, Action? _event) => FadeIn(_duration, () =>
    {
        _event?.Invoke();
        FadeOut(_duration, null);
    });

    /// <summary>Darkens and runs the action. The screen stays dark.</summary>
    public void FadeIn(float _duration, Action? _event)
    {
        fadeImage.Object.KillTweens();
        fadeImage.Object.SetActive(true);
        fadeImage.FadeTo(1, _duration).RealTime().Then(_event);
    }

    /// <summary>Stays dark for the duration, clears in as long again, and runs the action.</summary>
    public void FadeOut(float _duration, Action? _event) => fadeImage.FadeTo(0, _duration).Delay(_duration).RealTime().Then(() =>
    {
        fadeImage.Object.SetActive(false);
        _event?.Invoke();
    });
}
