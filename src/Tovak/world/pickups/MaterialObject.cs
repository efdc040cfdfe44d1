namespace Tovak;

/// <summary>An item in the world, for ten seconds. It is thrown out, then flies to the bag or lies until it is touched.</summary>
public sealed class MaterialObject : Component
{
    /// <summary>The name of the pool, and the path of the template.</summary>
    public const string PoolKey = "material_object";

    private const float LifeSeconds = 10;
    private const float DropSoundDelay = 0.4f;
    private const float GemFlightSeconds = 0.4f;
    private const int AirborneOrder = 10;

    public required SpriteRenderer spriteRenderer;
    public required Collider matCollider;

    /// <summary>Seconds of the flight into the bag.</summary>
    public float moveToBagSpeed = 0.3f;

    /// <summary>The sideways bulge of a flight.</summary>
    public Curve animCurve = Curve.Arc;

    private ItemData itemData = null!;
    private int count;
    private bool isGet;

    public Vector2 StartScale { get; private set; }

    public int UniqueID => itemData.UniqueID;

    private static UserDataManager User => UserDataManager.Instance;

    private static PlayerGUIManager? Hud => PlayerGUIManager.Present;

    private static float RandomBulge => Chance.Range(-0.5f, 0.5f);

    /// <summary>Gives the scene its pool of pickups, with so many made in advance.</summary>
    public static void RegistPool(int _count) => ObjectPoolManager.Regist(PoolKey, Template.Load(PoolKey)!, _count);

    /// <summary>Takes a pickup from the pool and lays it down; null when the pool has none to give.</summary>
    public static MaterialObject? Create(int _uniqueID, int _count, Vector3 _pos)
    {
        var pickup = ObjectPoolManager.Spawn(PoolKey, _pos, null)?.Require<MaterialObject>();
        pickup?.Init(_uniqueID, _count);
        return pickup;
    }

    public void Init(int _uniqueID, int _count)
    {
        Object.Destroy(LifeSeconds);
        (itemData, count, StartScale) = (DataTable.Item[_uniqueID], _count, Object.LocalScale);
        spriteRenderer.Sprite = itemData.ItemSprite;
        matCollider.Enabled = true;
    }

    /// <summary>Jumps away from a point. With <paramref name="_isTimeScale"/> it moves in real time.</summary>
    public void Push(Vector3 _origin, bool _isTimeScale, bool _isAutoGet)
    {
        var target = Position + (Position - _origin).Normalized * Chance.Range(0.2f, 0.5f);
        matCollider.Enabled = false;
        spriteRenderer.Order = AirborneOrder;
        MyHelper.Instance.WaitCallEvent(DropSoundDelay, () => SoundManager.Play(itemData.DropSoundNamePath, 1, true));
        Object.JumpTo(target, Chance.Range(0.2f, 0.5f), Chance.Range(0.3f, 0.5f)).Ease(Curve.Linear).RealTime(_isTimeScale).Then(() =>
        {
            matCollider.Enabled = true;
            if (_isAutoGet)
            {
                Collect(_isTimeScale);
            }
        });
    }

    /// <summary>Goes into the bag, or stays where it is when the bag has no room for it.</summary>
    public void Get(bool _isTimeScale)
    {
        // One that stands for several gives as many as fit.
        for (; count > 1 && User.IsAddInventory(UniqueID, 1); count--)
        {
            Store(1);
        }

        if (!User.IsAddInventory(UniqueID, count))
        {
            Hud?.ShowInventoryShake();
            spriteRenderer.Order = 0;
            return;
        }

        TakeOff();
        Store(count);
        var bag = Hud == null ? Object : WidgetTarget.Under(Hud.GetInventoryButtonTrans());
        if (_isTimeScale)
        {
            MyHelper.Instance.ShootUnTimeScale(Object, bag, RandomBulge, moveToBagSpeed, animCurve, Arrive);
        }
        else
        {
            MyHelper.Instance.Shoot(Object, bag, RandomBulge, moveToBagSpeed, animCurve, Arrive);
        }

        void Arrive()
        {
            Hud?.ShowInventoryButtonEffect();
            Object.Destroy();
        }
    }

    /// <summary>Flies to the gem counter. The gems are paid on arrival, even if their picture is gone by then.</summary>
    public void Get(SceneObject _target)
    {
        TakeOff();
        var counter = Hud == null ? _target : WidgetTarget.Under(Hud.GetJewelPanelTrans());
        MyHelper.Instance.ShootUnTimeScale(_target, counter, RandomBulge, GemFlightSeconds, animCurve, () =>
        {
            User.AddJewel(count, true);
            _target.Destroy();
        });
    }

    protected override void OnTriggerEnter(Collider _other)
    {
        if (!isGet && _other.Object.Get<PlayerObject>() != null)
        {
            Collect(false);
        }
    }

    private void Collect(bool _isTimeScale)
    {
        if (UniqueID == ItemIds.Gem)
        {
            Get(Object);
        }
        else
        {
            Get(_isTimeScale);
        }
    }

    private void Store(int _count)
    {
        User.AddInventory(UniqueID, _count);
        User.SetMissionValue(MissionType.Get, UniqueID);
    }

    private void TakeOff()
    {
        isGet = true;
        spriteRenderer.Order = AirborneOrder;
        spriteRenderer.IsAboveHud = true;
    }
}
