namespace Tovak;

/// <summary>The parts of one view of the character that can be dressed.</summary>
public sealed class PlayerAnimPartObject : Component
{
    /// <summary>Where a held thing's grip goes.</summary>
    public required SceneObject weaponPivot;
    public required SpriteRenderer hatRenderer;

    /// <summary>The arm that holds the weapon.</summary>
    public required SpriteRenderer armRenderer;
    public required SpriteRenderer bodyRenderer;

    /// <summary>They would stick through a hat.</summary>
    public SceneObject? antlers;
    public SpriteRenderer? maskRenderer;
    public SceneObject? torchObject;

    private SceneObject? held;

    /// <summary>Puts a picture in the hand, just under the fingers, in place of what was there.</summary>
    public WeaponInfoObject? Hold(Template? _weaponPrefab)
    {
        held?.SetActive(false);
        held?.Destroy();
        held = _weaponPrefab?.Spawn(weaponPivot);
        var info = held?.Require<WeaponInfoObject>();
        info?.SetOrder(armRenderer.Order - 1);
        return info;
    }

    public void SetHat(Sprite? _sprite)
    {
        hatRenderer.Sprite = _sprite;
        antlers?.SetActive(_sprite == null);
    }

    public void SetArm(Sprite? _sprite) => armRenderer.Sprite = _sprite;

    public void SetMask(Sprite? _sprite) => maskRenderer?.Sprite = _sprite;

    public void SetTorch(bool _isActive) => torchObject?.SetActive(_isActive);

    public void SetColor(Color _color)
    {
        hatRenderer.Color = armRenderer.Color = bodyRenderer.Color = _color;
        maskRenderer?.Color = _color;
    }
}
