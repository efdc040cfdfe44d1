namespace Tovak;

/// <summary>A <see cref="Social"/> that outlives its scene.</summary>
public sealed class SocialManager : Social
{
    public static SocialManager? Instance => Shared<SocialManager>.Value;

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.KeepAcrossScenes();
        Shared<SocialManager>.Value = this;
    }
}
