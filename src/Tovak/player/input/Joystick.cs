namespace Tovak;

/// <summary>The stick: a ring that appears under the pointer, or WASD and the arrows. The gathering button reports to it too.</summary>
public sealed partial class Joystick : Component, IPressHandler, IDragHandler
{
    /// <summary>The knob's travel in canvas pixels: 0.4 units of the world.</summary>
    public const float Travel = 88.32f;

    /// <summary>A point on the screen's edge that only a window's backdrop covers. The keys work while a press would get through here.</summary>
    private static readonly Vector2 KeyGate = new(-618, -400);

    /// <summary>The ring, shown while a press lasts.</summary>
    public required SceneObject joystickBackObject;

    /// <summary>The knob, a child of the ring.</summary>
    public required SceneObject joystickObject;

    /// <summary>The window that the stick works on top of, if any.</summary>
    private SceneObject? hostPanel;
    private Vector2 deflection;
    private Vector2 dragDir;
    private bool isClick;
    private bool isKeyed;
    private bool wasStopped;

    public static Joystick? Instance => Shared<Joystick>.Value;

    /// <summary>The deflection, of length 0 to 1.</summary>
    public static Vector2 stickDir => Instance?.deflection ?? Vector2.Zero;

    /// <summary>Locks the stick, at most until its scene ends.</summary>
    public static bool IsStop
    {
        get => Wiring.IsStop;
        set => Wiring.IsStop = value;
    }

    /// <summary>The stick reads the pointer itself, wherever the interface lets it through, instead of hearing from a touch area.</summary>
    public bool IsTutorial { get; set; }

    private static Subscriptions Wiring => Shared<Subscriptions>.Value ??= new Subscriptions();

    public static void SetJoystickEvent(Action? _dragEvent, Action? _upEvent) => (Wiring.OnDrag, Wiring.OnUp) = (_dragEvent, _upEvent);

    public static void SetButtonEvent(Action? _buttonAEvent) => Wiring.OnButtonA = _buttonAEvent;

    public static bool IsPointerOverGameObject() => Ui.IsPointerOver;

    /// <summary>Lets the stick show and work on top of a window, or with none takes it back.</summary>
    public void SetPanel(SceneObject? _panel)
    {
        hostPanel = _panel;
        joystickBackObject.SetParent(_panel ?? Object);
    }

    public void OnButtonA() => Wiring.OnButtonA?.Invoke();

    public void OnPointerDown(PointerEvent _pointer) => OnActiveStick(true, _pointer.Position);

    public void OnPointerUp(PointerEvent _pointer) => OnActiveStick(false, _pointer.Position);

    public void OnPointerDrag(PointerEvent _pointer) => OnStickMove(_pointer.Position);

    /// <summary>Ends the press, although the pointer may still be down.</summary>
    public void MouseUp() => Release();

    /// <summary>Begins a press at a point of the canvas, or ends it.</summary>
    public void OnActiveStick(bool _active, Vector2 _pos)
    {
        if (IsStop)
        {
            return;
        }

        if (_active)
        {
            isClick = true;
            joystickBackObject.Position = _pos.WithZ(0);
            joystickBackObject.SetActive(true);
        }
        else
        {
            Release();
        }
    }

    public void OnStickMove(Vector2 _pos)
    {
        if (isClick && !IsStop)
        {
            var offset = _pos - joystickBackObject.Position.XY;
            deflection = dragDir = offset / MathF.Max(Travel, offset.Length());
            joystickObject.LocalPosition = (dragDir * Travel).WithZ(0);
        }
    }

    void IDragHandler.OnDragBegin(PointerEvent _pointer) { }

    void IDragHandler.OnDrag(PointerEvent _pointer) => OnPointerDrag(_pointer);

    void IDragHandler.OnDragEnd(PointerEvent _pointer) { }

    protected override void OnCreate() => Shared<Joystick>.Value = this;

    protected override void OnDestroy() => IsStop = false;

    protected override void OnUpdate()
    {
        EndPickingOnPause();
        var hasLockChanged = wasStopped != IsStop;
        wasStopped = IsStop;
        if (IsStop)
        {
            if (hasLockChanged && (isClick || isKeyed))
            {
                Wiring.OnUp?.Invoke();
            }

            return;
        }

        // Whatever moved the player under the lock, from here on only what is really held does.
        if (hasLockChanged)
        {
            Wiring.OnUp?.Invoke();
            CatchUpPicking();
        }

        ReadPointer(hasLockChanged);
        ReadKeys();
        if ((isClick || isKeyed) && Time.Scale > 0 && PlayerObject.Instance?.IsPicking != true)
        {
            Wiring.OnDrag?.Invoke();
        }
    }

    private static int Axis(Key _less, Key _lessArrow, Key _more, Key _moreArrow) =>
        (Input.IsHeld(_more) || Input.IsHeld(_moreArrow) ? 1 : 0) - (Input.IsHeld(_less) || Input.IsHeld(_lessArrow) ? 1 : 0);

    /// <summary>Whether the stick may have a press at a point of the canvas. The player can walk while he reads the map.</summary>
    private bool TakesPress(Vector2 _pos) => TutorialManager.IsAt(TutorialKeys.MoveCenter)
        || Ui.ObjectAt(_pos) is not { } pressed || (hostPanel != null && pressed.IsInside(hostPanel));

    private void ReadPointer(bool _wasJustFreed)
    {
        if (!Input.IsHeld(Key.Pointer))
        {
            if (isClick)
            {
                Release();
            }
        }
        else if (IsTutorial && isClick)
        {
            OnStickMove(Input.Pointer);
        }
        else if (IsTutorial && (_wasJustFreed || Input.WasPressed(Key.Pointer)) && TakesPress(Input.Pointer))
        {
            OnActiveStick(true, Input.Pointer);
        }
    }

    private void ReadKeys()
    {
        var keys = new Vector2(Axis(Key.A, Key.Left, Key.D, Key.Right), Axis(Key.S, Key.Down, Key.W, Key.Up));
        var wasKeyed = isKeyed;
        isKeyed = keys != Vector2.Zero && (Ui.ObjectAt(KeyGate) == Object || TakesPress(KeyGate));
        deflection = isKeyed ? keys.Normalized : dragDir;
        if (wasKeyed && !isKeyed)
        {
            Wiring.OnUp?.Invoke();
        }
    }

    private void Release()
    {
        (isClick, dragDir, deflection) = (false, Vector2.Zero, Vector2.Zero);
        joystickObject.LocalPosition = Vector3.Zero;
        joystickBackObject.SetActive(false);
        Wiring.OnUp?.Invoke();
    }

    /// <summary>What may be set before a scene's stick is created, or in a scene that has none.</summary>
    private sealed class Subscriptions
    {
        public bool IsStop;
        public Action? OnDrag;
        public Action? OnUp;
        public Action? OnButtonA;
    }
}
