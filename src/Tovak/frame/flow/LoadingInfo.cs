namespace Tovak;

/// <summary>A tip of the loading screen: its picture and its text's key.</summary>
public sealed record LoadingInfo(SceneObject InfoObj, string InfoText);
