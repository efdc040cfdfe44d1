namespace Vostrel.View;

/// <summary>Opens the carousel on its first slide.</summary>
public sealed class SlideToFirst : OverlayPart
{
    public required ScrollView scrollRect;

    protected override void onShow() => scrollRect.Progress = 0;
}
