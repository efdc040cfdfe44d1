namespace Tovak;

/// <summary>A garden, which gives back two of each crop that is planted in it.</summary>
public sealed class GardenObject : TimerObject
{
    private const int Sprout = 0;
    private const int HalfGrown = 1;
    private const int Ripe = 2;

    /// <summary>The plants are half grown once less time than this is left.</summary>
    private const float HalfGrownSeconds = 6;

    /// <summary>One for each spot.</summary>
    public required SpriteRenderer[] plantRenderer;
    public required SceneObject[] fertilizer;

    private int growIndex;

    /// <summary>The seeds that a planting takes, and as much dung if it is fertilised.</summary>
    public int PlantCount => plantRenderer.Length;

    /// <summary>The current planting is fertilised.</summary>
    public bool IsPoo { get; set; }

    protected override float BubbleLift => RaisedBubble;

    protected override int ProductCount => 2 * PlantCount;

    protected override int RoomNeeded => ProductCount;

    protected override MatInfo[] Salvage => [(MakingID, IsComplete ? ProductCount : PlantCount)];

    public override float GetMakingTime() => MakingID > 0 ? GardenUI.GetGrowTime(IsPoo) : 0;

    public override void ShowUI()
    {
        var window = PlantCount > 1 ? GUIManager.Instance.LargeGardenUI : GUIManager.Instance.SmallGardenUI;
        window.SetGarden(this);
        window.Show();
    }

    public override string Save()
    {
        base.Save();
        Save("growIndex", growIndex);
        Save("isPoo", IsPoo);
        return "";
    }

    public override bool Load()
    {
        growIndex = Math.Clamp(Load("growIndex", Sprout), Sprout, Ripe);
        IsPoo = Load("isPoo", false);
        return base.Load();
    }

    public void UpdatePlant()
    {
        var plant = DataTable.Item.GetPlantData(MakingID)?.GetGrowSprite(growIndex);
        foreach (var spot in plantRenderer)
        {
            spot.Object.SetActive(IsMaking);
            spot.Sprite = plant;
        }
    }

    protected override void ShowJob()
    {
        Array.ForEach(fertilizer, heap => heap.SetActive(IsPoo));
        UpdatePlant();
    }

    protected override void OnTick(float _progress)
    {
        base.OnTick(_progress);
        if (growIndex == Sprout && MakingTime < HalfGrownSeconds)
        {
            Grow(HalfGrown);
        }
    }

    protected override void OnComplete() => Grow(Ripe);

    protected override void EndJob()
    {
        (growIndex, IsPoo) = (Sprout, false);
        base.EndJob();
    }

    private void Grow(int _stage)
    {
        growIndex = _stage;
        UpdatePlant();
        Save();
    }
}
