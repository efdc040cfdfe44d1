namespace Tovak;

/// <summary>Two looks of one button, shown one at a time.</summary>
public sealed record MyActiveButton(SceneObject CreateOnButton, SceneObject CreateOffButton)
{
    public void SetActive(bool _isActive)
    {
        CreateOnButton.SetActive(_isActive);
        CreateOffButton.SetActive(!_isActive);
    }
}
