namespace Tovak.Scenes;

/// <summary>Lowers the camera while a canvas is shown, so that what stands in the world rises clear of that canvas's sheet.</summary>
public sealed class ViewLift : Component
{
    public required Canvas While { get; init; }

    /// <summary>In units of the world.</summary>
    public required float Height { get; init; }

    /// <summary>It glides up behind the sheet, but drops back at once: nothing would cover the picture's lower edge.</summary>
    protected override void OnLateUpdate() =>
        Position = Position with { Y = While.IsHidden ? 0 : Maths.Lerp(Position.Y, -Height, 1 - MathF.Exp(-14 * Time.RealDelta)) };
}
