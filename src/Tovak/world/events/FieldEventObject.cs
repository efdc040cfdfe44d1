namespace Tovak;

/// <summary>Something that turns up in the field with a reward, and is gone when the player has taken it or walked away.</summary>
public abstract class FieldEventObject : Component
{
    public required InteractionObject interaction;

    public bool IsOut => Object.IsActiveSelf;

    /// <summary>The player has the reward, although the object may still be seen.</summary>
    public bool HasPaid { get; private set; }

    protected static UserDataManager User => UserDataManager.Instance;

    public void Appear(Vector3 _pos)
    {
        (Position, HasPaid, interaction.Enabled) = (_pos, false, true);
        Object.SetActive(true);
    }

    /// <summary>Gems reach the disk at once, so the run that says who paid them must follow.</summary>
    protected void MarkPaid()
    {
        HasPaid = true;
        GameManager.Instance?.SaveToDisk();
    }

    protected void FadeAway(SpriteRenderer _renderer, float _seconds) => _renderer.FadeTo(0, _seconds).Then(() => Object.SetActive(false));

    /// <summary>One whose prompt has been used up is busy paying, and leaves by itself.</summary>
    protected override void OnTriggerExit(Collider _other)
    {
        if (interaction.Enabled && _other.Object.Get<MapObjectListener>() != null)
        {
            Object.SetActive(false);
        }
    }
}
