namespace Tovak;

/// <summary>A carcass in the run's stored list.</summary>
public sealed class AnimalSaveInfo
{
    public string SaveID = "";

    /// <summary>The carcass's id in the unit table.</summary>
    public int PrefabIndex;
}
