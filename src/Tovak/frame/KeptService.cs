namespace Tovak;

/// <summary>The rule of the services that live as long as the application.</summary>
public static class KeptService
{
    /// <summary>The first of its kind becomes the instance and survives scene loads; a later copy is destroyed.</summary>
    public static void KeepFirstInstance<T>(this T _service) where T : Component
    {
        if (Shared<T>.Value != null)
        {
            _service.Object.Destroy();
            return;
        }

        Shared<T>.Value = _service;
        _service.Object.KeepAcrossScenes();
    }
}
