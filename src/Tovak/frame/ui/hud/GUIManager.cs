namespace Tovak;

/// <summary>The game scene's registry of windows, and the owner of the day strip. It draws what the run tells it.</summary>
public sealed partial class GUIManager : Component
{
    public static GUIManager Instance => Shared<GUIManager>.Required;

    protected override void OnCreate()
    {
        Shared<GUIManager>.Value = this;
        nightPanel.Proportion = 0;
        SetHomeButton(false);
    }
}
