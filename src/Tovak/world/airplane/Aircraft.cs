namespace Tovak;

/// <summary>An airplane that can fly: it idles on the ground, and takes off in real time, since the game may stand still for it.</summary>
public sealed class Aircraft : Component
{
    private const string Motor = "tovak_sound_ingame_airplane_motor_";
    private const int Tries = 3;
    private const float ClimbSeconds = 3;

    /// <summary>The idling motor is heard this far.</summary>
    private const float Earshot = 7;

    /// <summary>All that leaves the ground.</summary>
    public required SceneObject hull;
    public required SceneObject rotor;
    public required SpriteRenderer shadow;
    public required SpriteRenderer exhaust;
    public required AudioSource sound;

    /// <summary>Where the climb ends, from where it stands, and how large it looks there.</summary>
    public Vector2 course;
    public float endScale = 1;

    /// <summary>Takes the player, his pets and his drones out of sight.</summary>
    public static void Board(PlayerObject _player)
    {
        _player.StopAllRoutines();
        foreach (var passenger in (Component[])[_player, .. _player.GetPetArray(), .. Scene.FindAll<DroneObject>()])
        {
            foreach (var picture in passenger.Object.GetAll<SpriteRenderer>())
            {
                picture.Enabled = false;
            }
        }
    }

    /// <summary>The motor coughs three times and catches, and the airplane climbs away.</summary>
    /// <param name="_liftEvent">Runs when the motor catches.</param>
    public IEnumerator<Wait> TakeOff(Action? _liftEvent = null)
    {
        rotor.KillTweens();
        yield return Wait.RealSeconds(0.2f);

        for (var attempt = 1; attempt <= Tries; attempt++)
        {
            SoundManager.Play($"{Motor}try_{attempt}", 1, true);
            Cough(attempt);
            yield return Wait.RealSeconds(1);
        }

        SoundManager.Play($"{Motor}on", 1, true);
        Climb();
        _liftEvent?.Invoke();
        yield return Wait.RealSeconds(ClimbSeconds);
    }

    protected override void OnEnable()
    {
        Spin(0.5f);
        OnUpdate();
        sound.Play();
        if (!SoundManager.IsSoundOnOff)
        {
            sound.Pause();
        }
    }

    protected override void OnDisable() => sound.Stop();

    protected override void OnUpdate() =>
        sound.Volume = 0.4f * (1 - Vector2.Distance(Position.XY, PlayerObject.Instance?.Position.XY ?? Position.XY) / Earshot);

    private void Spin(float _secondsPerTurn)
    {
        rotor.KillTweens();
        rotor.RotateTo(-360, _secondsPerTurn).Relative().Ease(Curve.Linear).Loop().RealTime();
    }

    private void Cough(int _strength)
    {
        rotor.RotateTo(-300 * _strength, 0.85f).Relative().RealTime();
        hull.Shake(0.015f * _strength, 0.6f, 40).RealTime();

        var puff = exhaust.Object;
        (puff.LocalPosition, puff.LocalScale, exhaust.Color) = (Vector3.Zero, new Vector2(0.4f), exhaust.Color.WithAlpha(1));
        puff.MoveLocalTo(new Vector3(0.3f, 0.7f, 0), 0.9f).RealTime();
        puff.ScaleTo(0.9f + 0.35f * _strength, 0.9f).RealTime();
        exhaust.FadeTo(0, 0.9f).Ease(Curve.InQuad).RealTime();
    }

    /// <summary>It rolls first, and lifts its nose once it has some speed.</summary>
    private void Climb()
    {
        const float RollSeconds = 0.6f;

        Spin(0.13f);
        hull.MoveLocalXTo(course.X, ClimbSeconds).Ease(Curve.InOutSine).RealTime();
        hull.MoveLocalYTo(course.Y, ClimbSeconds - RollSeconds).Ease(Curve.InOutSine).Delay(RollSeconds).RealTime();
        hull.ScaleTo(endScale, ClimbSeconds - RollSeconds).Ease(Curve.InOutSine).Delay(RollSeconds).RealTime();
        hull.RotateTo(-14, 1).Ease(Curve.InOutSine).Delay(RollSeconds).RealTime();
        shadow.Object.MoveLocalXTo(course.X, ClimbSeconds).Ease(Curve.InOutSine).RealTime();
        shadow.FadeTo(0, 0.6f).Delay(RollSeconds).RealTime();
    }
}
