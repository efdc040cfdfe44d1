namespace Tovak;

/// <summary>A station on which its product lies in view from the start of a job until it is collected.</summary>
public abstract class WorkbenchObject : TimerObject
{
    public SpriteRenderer? itemRenderer;

    protected override void ShowJob()
    {
        itemRenderer?.Object.SetActive(IsMaking);
        itemRenderer?.Sprite = DataTable.Item.GetData(MakingID)?.ItemSprite;
    }
}
