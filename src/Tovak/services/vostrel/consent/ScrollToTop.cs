namespace Vostrel.View;

/// <summary>Takes the policy, which its object scrolls, back to its first line.</summary>
public sealed class ScrollToTop : Component
{
    public void repositionScrollbar() => Object.Require<ScrollView>().Progress = 0;
}
