namespace Tovak;

// Items that arrive close together are added up, so that the HUD shows one toast for each kind.
public sealed partial class UserDataManager
{
    private const float DropToastSeconds = 0.2f;

    private readonly Dictionary<int, int> addDropItemDic = [];

    /// <summary>It ends with its scene, so a scene change cannot leave a toast pending for good.</summary>
    private Routine? dropToastWait;

    private void AnnounceDrop(int _uniqueID, int _count)
    {
        if (Hud == null)
        {
            return;
        }

        if (dropToastWait is not { IsRunning: true })
        {
            addDropItemDic.Clear();
            dropToastWait = MyHelper.Instance.WaitCallEvent(DropToastSeconds, ShowDropToasts);
        }

        addDropItemDic[_uniqueID] = addDropItemDic.GetValueOrDefault(_uniqueID) + _count;
    }

    private void ShowDropToasts()
    {
        foreach (var (id, count) in addDropItemDic)
        {
            Hud?.AddDropItem(new PlayerItemData { UniqueID = id, Count = count });
        }
    }
}
