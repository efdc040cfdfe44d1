namespace Tovak;

/// <summary>One view of a creature, put together from the parts of its picture, which it moves smoothly from pose to pose.</summary>
public sealed class Figure : Component
{
    /// <summary>Parts are this far apart in drawing order, so that a weapon or a hat fits between them.</summary>
    public const int OrderStep = 10;

    private readonly List<(SceneObject Limb, Func<Pose, float> Angle)> joints = [];
    private SceneObject trunk = null!;
    private Pose from;
    private Pose to;
    private float seconds;
    private double startedAt;
    private bool isAtRest = true;

    /// <summary>Builds the figure of a sprite under an object.</summary>
    public static Figure Assemble(SceneObject _view, string _spriteName)
    {
        var figure = _view.Add<Figure>();
        figure.trunk = _view.AddChild("trunk");
        if (Sprite.Find(_spriteName) is not { } picture)
        {
            return figure;
        }

        var order = 0;
        foreach (var part in picture.Parts.Count > 0 ? picture.Parts : [picture])
        {
            var name = part.PartName ?? "body";
            var limb = (name == "shadow" ? _view : figure.trunk).AddChild(name, part.Joint.X, part.Joint.Y);
            if (!part.IsPoint)
            {
                limb.Add(new SpriteRenderer { Sprite = part, Order = order += OrderStep });
            }

            if (AngleOf(name) is { } angle)
            {
                figure.joints.Add((limb, angle));
            }
        }

        figure.Carry("hand", "arm_left");
        figure.Carry("hat", "head");
        figure.Carry("antlers", "head");
        figure.Carry("muzzle", "head");
        return figure;
    }

    /// <summary>The object of a part or point ("hand", "hat", "muzzle"); the trunk when the picture has no such part.</summary>
    public SceneObject Part(string _name) => Object.Find(_name) ?? trunk;

    /// <summary>Reaches a pose in that much game time, or at once.</summary>
    public void MoveInto(in Pose _pose, float _seconds = 0)
    {
        (from, to, seconds, startedAt, isAtRest) = (CurrentPose(), _pose, _seconds, Time.Now, false);
        if (_seconds <= 0)
        {
            OnLateUpdate();
        }
    }

    protected override void OnLateUpdate()
    {
        if (isAtRest)
        {
            return;
        }

        var pose = CurrentPose();
        isAtRest = Time.Now >= startedAt + seconds;
        trunk.LocalPosition = new Vector3(-pose.Forward, pose.Lift, 0);
        trunk.LocalRotation = pose.Lean;
        trunk.LocalScale = new Vector2(1 - pose.Stretch / 2, 1 + pose.Stretch);
        foreach (var (limb, angle) in joints)
        {
            limb.LocalRotation = angle(pose);
        }
    }

    private static Func<Pose, float>? AngleOf(string _part) => _part switch
    {
        "head" => pose => pose.Head,
        "tail" or "flame" => pose => pose.Tail,
        "leg_left" or "hind_right" => pose => -pose.Stride,
        "leg_right" or "hind_left" => pose => pose.Stride,
        "arm_left" => pose => pose.LeadArm,
        "arm_right" => pose => pose.RearArm,
        "hand" => pose => pose.Hand,
        "wing_left" => pose => -pose.Wings,
        "wing_right" => pose => pose.Wings,
        _ => null,
    };

    private Pose CurrentPose() => seconds > 0 ? Pose.Lerp(from, to, Maths.Clamp01((float)(Time.Now - startedAt) / seconds)) : to;

    /// <summary>Makes a point follow the limb that it lies on.</summary>
    private void Carry(string _point, string _limb) => trunk.Find(_point)?.SetParent(trunk.Find(_limb) ?? trunk);
}
