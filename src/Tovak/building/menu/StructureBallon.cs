namespace Tovak;

/// <summary>A balloon that floats over a structure in build mode, and keeps itself on the screen.</summary>
public abstract class StructureBallon : UIScale
{
    /// <summary>The visible body, which slides sideways to stay on the screen.</summary>
    public required UiRect ballonPanel;

    /// <summary>Stays over the structure when the body slides.</summary>
    public required SceneObject tail;

    /// <summary>How far above the structure's foot the balloon stands, in world units.</summary>
    public float height = 0.9f;

    private const float ScreenMargin = 12;

    /// <summary>The tail keeps this far from the body's rounded corners.</summary>
    private const float TailInset = 64;

    private SceneObject? target;

    public override void Show()
    {
        if (!IsShow)
        {
            SoundManager.Play("tovak_sound_ui_balloon_on", 1, true);
            base.Show();
        }
    }

    /// <summary>Closes it without its hide action, which would cancel something.</summary>
    public void Dismiss()
    {
        SetHideEvent(null);
        Hide();
    }

    /// <summary>Keeps the balloon over an object, whatever it and the camera do.</summary>
    public void SetTargetPos(SceneObject _target) => target = _target;

    protected override void OnLateUpdate()
    {
        if (!target.Exists() || Camera.Main is not { } camera)
        {
            return;
        }

        var spot = camera.WorldToCanvas(target.Position.XY + Vector2.UnitY * height);
        ballonPanel.LayOut();
        var halfWidth = ballonPanel.Size.X / 2;
        var room = DrawList.CanvasSize.X / 2 - halfWidth - ScreenMargin;
        var shift = Math.Clamp(spot.X, -room, room) - spot.X;
        Position = spot.WithZ(0);
        ballonPanel.Object.LocalPosition = new Vector3(shift, 0, 0);
        tail.LocalPosition = tail.LocalPosition with { X = Math.Clamp(-shift, TailInset - halfWidth, halfWidth - TailInset) };
    }
}
