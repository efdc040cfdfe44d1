namespace Tovak.Scenes;

/// <summary>Fades out a part of the HUD that build mode freezes or keeps the pointer from.</summary>
public sealed class HiddenWhileBuilding : Component
{
    private UiGroup group = null!;

    protected override void OnCreate() => group = Object.Add<UiGroup>();

    protected override void OnLateUpdate() =>
        group.Alpha = Maths.Clamp01(group.Alpha + (Shared<CraftManager>.Value?.IsBuild == true ? -1 : 1) * Time.RealDelta / 0.15f);
}
