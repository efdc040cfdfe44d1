namespace Tovak;

/// <summary>
/// A resource's spawn point. While the player is near, a node from the pool stands on it; while he is away, it remembers the node's health.
/// </summary>
public sealed partial class TestObject : Component
{
    private int pickingUniqueID;
    private int pickingCreateDay = 1;
    private int pickingTempDay = 1;
    private int pickingFoundDay = 1;
    private PickingObject? currentObj;

    /// <summary>The node has appeared at least once.</summary>
    private bool isCreate;

    /// <summary>The node has been used up.</summary>
    private bool isDestroy;

    private int unitHP;
    private int unitMaxHP;

    /// <summary>The place that is stored. An animal carries its spawn point along, but starts from here again in a continued run.</summary>
    private Vector3 oldPos;

    public int CeilIndex { get; set; }

    public int PickingIndex { get; set; }

    public int PickingUniqueID => pickingUniqueID;

    /// <summary>The node that stands here now, if any.</summary>
    public PickingObject? CurrentObj => currentObj.OrNull();

    private static UserDataManager User => UserDataManager.Instance;

    public void Init(int _ceilIndex, int _index) => (CeilIndex, PickingIndex) = (_ceilIndex, _index);

    public void Init(int _ceilIndex, int _index, int _pickingUniqueID)
    {
        Init(_ceilIndex, _index);
        pickingUniqueID = _pickingUniqueID;
        oldPos = Position;
    }

    /// <summary>The node has died, and is no longer this point's.</summary>
    public void DestroyPicking()
    {
        isDestroy = true;
        currentObj = null;
    }

    protected override void OnTriggerEnter(Collider _other)
    {
        if (CurrentObj != null || (isCreate && isDestroy)
            || ObjectPoolManager.Spawn(PickingObject.PoolKey(pickingUniqueID), Position, null)?.Get<PickingObject>() is not { } node)
        {
            return;
        }

        currentObj = node;
        node.Clear();
        node.Init(this);
        if (isCreate)
        {
            pickingFoundDay = User.Days;
        }
        else
        {
            (isCreate, isDestroy, pickingCreateDay) = (true, false, User.Days);

            // The player sees further than the cells that are written round him, and what he has seen must be there when he returns.
            User.KeepCell(CeilIndex);
        }

        // None is remembered at the first appearance, nor from a record that lacks it.
        if (unitHP > 0)
        {
            (node.UnitHP, node.UnitMaxHP) = (unitHP, Math.Max(unitHP, unitMaxHP));
        }

        Save(false);
    }

    protected override void OnTriggerExit(Collider _other)
    {
        if (CurrentObj is { Object.IsActiveSelf: true } node)
        {
            (unitHP, unitMaxHP) = (node.UnitHP, node.UnitMaxHP);
            node.Clear();
            node.Object.SetActive(false);
            currentObj = null;
        }

        if (isCreate && isDestroy)
        {
            Discard();
            MapManager.Instance.RemovePickingObject(CeilIndex, PickingIndex);
        }
    }

    private void Discard()
    {
        Object.SetActive(false);
        Object.Destroy();
    }
}
