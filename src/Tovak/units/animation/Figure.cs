namespace Tovak;

/// <summary>One view of a creature, put together from the parts of its picture, which it moves smoothly from pose to pose.</summary>
public sealed class Figure : Component
{
    /// <summary>Parts are this far apart in drawing order, so that a weapon or a hat fits between them.</summary>
    public const int OrderStep = 10;

    private readonly List<(SceneObject Limb, Swing Swing)> joints = [];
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

            if (SwingOf(name) is { } swing)
            {
                figure.joints.Add((limb, swing));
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
        var now = Time.Now;
        (from, to, seconds, startedAt, isAtRest) = (PoseAt(now), _pose, _seconds, now, false);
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

        var now = Time.Now;
        var pose = PoseAt(now);
        isAtRest = now >= startedAt + seconds;
        trunk.LocalPosition = new Vector3(-pose.Forward, pose.Lift, 0);
        trunk.LocalRotation = pose.Lean;
        trunk.LocalScale = new Vector2(1 - pose.Stretch / 2, 1 + pose.Stretch);
        foreach (var (limb, swing) in joints)
        {
            limb.LocalRotation = Angle(pose, swing);
        }
    }

    private static Swing? SwingOf(string _part) => _part switch
    {
        "head" => Swing.Head,
        "tail" or "flame" => Swing.Tail,
        "leg_left" or "hind_right" => Swing.StrideBack,
        "leg_right" or "hind_left" => Swing.Stride,
        "arm_left" => Swing.LeadArm,
        "arm_right" => Swing.RearArm,
        "hand" => Swing.Hand,
        "wing_left" => Swing.WingsBack,
        "wing_right" => Swing.Wings,
        _ => null,
    };

    private static float Angle(in Pose _pose, Swing _swing) => _swing switch
    {
        Swing.Head => _pose.Head,
        Swing.Tail => _pose.Tail,
        Swing.StrideBack => -_pose.Stride,
        Swing.Stride => _pose.Stride,
        Swing.LeadArm => _pose.LeadArm,
        Swing.RearArm => _pose.RearArm,
        Swing.Hand => _pose.Hand,
        Swing.WingsBack => -_pose.Wings,
        _ => _pose.Wings,
    };

    private Pose PoseAt(double _now) => seconds > 0 ? Pose.Lerp(from, to, Maths.Clamp01((float)(_now - startedAt) / seconds)) : to;

    /// <summary>Makes a point follow the limb that it lies on.</summary>
    private void Carry(string _point, string _limb) => trunk.Find(_point)?.SetParent(trunk.Find(_limb) ?? trunk);

    /// <summary>Which angle of a pose turns a limb; a limb on the far side swings the other way.</summary>
    private enum Swing
    {
        Head,
        Tail,
        Stride,
        StrideBack,
        LeadArm,
        RearArm,
        Hand,
        Wings,
        WingsBack,
    }
}
