using System.Diagnostics.CodeAnalysis;

namespace Tovak.Engine;

/// <summary>Presence tests in which something destroyed counts as absent.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <summary>The component, or null once it is destroyed, for use before <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? component) where T : Component => component.Exists() ? component : null;
}
